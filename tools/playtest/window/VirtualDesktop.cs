using System.Buffers.Binary;
using Rivetmoor.Desktop;
using SkiaSharp;

namespace Rivetmoor.Playtesting;

/// <summary>
/// An X server of its own with a scratch data folder, on which the real executable is played with a real mouse and keyboard.
/// The window fills the screen, and points count from its bottom left as they do in the game.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int DragSteps = 12;

    private readonly string _folder = Directory.CreateTempSubdirectory("rivetmoor-").FullName;
    private readonly (int Width, int Height) _size = Window.DefaultSize;
    private readonly ChildProcess _server;
    private readonly string _display;

    /// <param name="serverOptions">More for Xvfb's command line.</param>
    public VirtualDesktop(params string[] serverOptions)
    {
        string[] screen = ["-screen", "0", $"{_size.Width}x{_size.Height}x24", "-fbdir", _folder];
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", .. screen, .. serverOptions]);

        // The number of the display that it has found free is all it prints, but for warnings.
        while (_server.Output.Count == 0)
        {
            _server.WaitForLine("");
        }

        _display = ":" + _server.Output[0];
    }

    public string DataPath => Path.Combine(_folder, "data");

    /// <summary>Starts the real executable, with no sound, on that display or on none.</summary>
    public static ChildProcess StartGameOn(string? display, params string[] arguments) => Start("Rivetmoor", display, arguments);

    /// <summary>Starts the real executable here, printing its whole log.</summary>
    public ChildProcess StartGame() => StartGameOn(_display, "--data", DataPath, "--debug");

    /// <summary>Starts the <see cref="TrialScene"/> here.</summary>
    public ChildProcess StartTrial() => Start("Rivetmoor.Playtest", _display, ["trial"]);

    /// <summary>Presses and releases at once, as a touchpad does.</summary>
    public void Click(Vector2 point) => Send($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Drag(Vector2 from, Vector2 to)
    {
        var moves = Enumerable.Range(1, DragSteps).Select(step => MoveTo(Vector2.Lerp(from, to, step / (float)DragSteps)));
        Send($"{MoveTo(from)} mousedown 1 {string.Join(" sleep 0.03 ", moves)} mouseup 1");
    }

    /// <summary>By its X name, such as "Escape".</summary>
    public void PressKey(string key) => Send($"key {key}");

    /// <summary>Reads the file in which the server keeps its screen: a header, a colour table, then the rows.</summary>
    public SKBitmap Screenshot()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (headerBytes, colorCount) = (Field(0), Field(19));
        var bitmap = new SKBitmap(_size.Width, _size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        dump.AsSpan(headerBytes + (colorCount * 12), pixels.Length).CopyTo(pixels);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return bitmap;
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // A test run in the background ignores interrupts, and would pass that on to the program.
    private static ChildProcess Start(string program, string? display, string[] arguments) => new(
        "env",
        ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments],
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", null),
        ("XDG_RUNTIME_DIR", Path.GetTempPath()),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("LC_ALL", "C"));

    private string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {_size.Height - (int)point.Y}";

    private void Send(string commands) => ChildProcess.Run("xdotool", commands.Split(' '), ("DISPLAY", _display));
}
