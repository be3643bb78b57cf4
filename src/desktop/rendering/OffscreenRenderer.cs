using Silk.NET.OpenGL;
using SkiaSharp;

namespace Rivetmoor.Desktop;

/// <summary>
/// The real renderer without a window or a display, for pictures and timings. Use it on the thread that made it.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    // SDL's video is one for the whole process, so tests that draw take turns.
    private static readonly SemaphoreSlim _turn = new(1);

    private readonly Window _window;
    private DrawTarget? _screen;

    public OffscreenRenderer()
    {
        _turn.Wait();
        try
        {
            _window = Window.OpenHidden();
            Frames = new FrameRenderer(_window.Gl);
        }
        catch
        {
            _turn.Release();
            throw;
        }
    }

    public FrameRenderer Frames { get; }

    /// <summary>Draws the current host's frame and waits until it is finished.</summary>
    public void Draw()
    {
        if (_screen is null || (_screen.Width, _screen.Height) != (Display.Width, Display.Height))
        {
            _screen?.Dispose();
            _screen = DrawTarget.ColorAndDepth(_window.Gl, Display.Width, Display.Height);
        }

        Frames.Draw(_screen.Handle);
        _window.Gl.Finish();
    }

    /// <summary>Draws the current host's frame and returns its pixels, the top row first.</summary>
    public unsafe SKBitmap Capture()
    {
        Draw();
        var gl = _window.Gl;
        var bitmap = new SKBitmap(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _screen?.Bind();
        for (int row = 0; row < bitmap.Height; row++)
        {
            void* pixels = (void*)bitmap.GetAddress(0, bitmap.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return bitmap;
    }

    /// <summary>Draws the current host's frame into a PNG file.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        _screen?.Dispose();
        Frames.Dispose();
        _window.Dispose();
        _turn.Release();
    }
}
