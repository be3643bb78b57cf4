/*
 * Runs the game in a desktop window, from opening its resources to the last frame. Run acquires
 * everything in order of need, boots the first scene and enters Loop, which pumps events, steps
 * the host and then paces the frame. Draw is registered for the host's draw phase and notes in
 * _drewFrame whether it drew, which Loop reads to choose the frame rate. A quit request from the
 * host or a system signal ends the loop, and the resources are then released in reverse order.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Rivetmoor.Engine.UI;

namespace Rivetmoor.Desktop;

/// <summary>A host in a window, stepped until the player or the system asks it to quit.</summary>
public sealed class WindowedGame
{
    /// <summary>With nothing to draw there is no vsync to wait for, so these rates set the pace.</summary>
    private const int IdleFrameRate = 60;
    private const int MinimisedFrameRate = 30;

    private static readonly PosixSignal[] _quitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly Window _window;
    private readonly Host _host;
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;
    /// <summary>
    /// Set by Draw on each call and read by Loop after the host's step.
    /// </summary>
    private bool _drewFrame;

    private WindowedGame(Window window, Host host, FrameRenderer renderer) =>
        (_window, _host, _renderer, _events) = (window, host, renderer, new EventPump(window, host));

    /// <param name="options">The command line.</param>
    /// <param name="assets">All that the host can load.</param>
    /// <param name="boot">Puts the first scene into the new host.</param>
    /// <exception cref="StartupException">There is no display, no OpenGL 3.3 or no data folder to be had.</exception>
    public static void Run(LaunchOptions options, AssetCatalog assets, Action<Host> boot)
    {
        // Using locals are disposed from last to first: the sound goes before the host, the
        // renderer before the window whose Gl it uses, and the folder lock after all of these.
        using var quit = new CancellationTokenSource();
        using var signals = Disposable.Combine([.. _quitSignals.Select(signal => CancelOn(signal, quit))]);
        var data = new DataFolder(options.DataPath);
        using var folderLock = DataFolderLock.Take(data);
        using var window = Window.Open(options.Size);
        using var renderer = new FrameRenderer(window.Gl) { StillsPerFrame = 1 };
        using var host = new Host(new HostOptions
        {
            Data = data,
            Device = new DesktopDevice(window),
            Seed = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))),
            Assets = assets,
            Debug = options.Debug,
            LogSink = entry => Print(entry, options.Debug),
        });
        using var sound = AudioOutput.Open(host);
        using var manners = new WindowManners(window);
        // The display gets the window's size in pixels before boot, so the first scene can already
        // lay itself out by it.
        Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
        boot(host);
        host.On(FramePhase.EndOfFrame, manners.Update);
        new WindowedGame(window, host, renderer).Loop(quit.Token);
    }

    private static PosixSignalRegistration CancelOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // This holds back the default handling, which would end the process at once. Loop sees
            // the cancelled token instead, and Run can release its resources.
            context.Cancel = true;
            quit.Cancel();
        });

    private static void Print(LogEntry entry, bool debug)
    {
        // Warnings and errors go to the error stream in every run; plain information is printed
        // only in debug mode.
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
        else if (debug)
        {
            Console.WriteLine(entry);
        }
    }

    private void Loop(CancellationToken quit)
    {
        _host.On(FramePhase.Draw, Draw);
        Scheduler.AtEndOfFrame(static () => Log.Info("The first frame is shown."));
        _host.LowMemory += _renderer.Trim;
        Button.AnyPressed.Subscribe(static button => Log.Info($"Pressed '{button.Node.Path}'."));
        var pacer = new FramePacer();
        // The first step advances by zero, as no frame has yet been timed.
        float seconds = 0f;
        while (!_host.QuitRequested && !quit.IsCancellationRequested)
        {
            _events.Pump();
            _host.Step(seconds);
            int restingRate = _window.IsMinimised ? MinimisedFrameRate : IdleFrameRate;
            // A drawn frame is paced at the display's target rate, one without drawing at 60 a
            // second, or 30 while minimised.
            seconds = pacer.EndFrame(_drewFrame ? Display.TargetFrameRate : restingRate);
        }

        Log.Info("Quitting.");
    }

    private void Draw()
    {
        // A minimised window is never drawn. Otherwise a frame needs a changed window or news from
        // the renderer; without either, nothing is presented and the last picture stays.
        _drewFrame = !_window.IsMinimised && (_events.WindowChanged || _renderer.HasNews);
        if (_drewFrame)
        {
            _renderer.Draw(framebuffer: 0);
            _window.Present();
        }
    }
}
