/*
 * Owns SDL's video subsystem, one window and its OpenGL 3.3 core context, from creation to
 * Dispose. Open makes the visible window and refuses to run without a real display; OpenHidden
 * makes an unseen one for drawing off screen. Both set their hints, start the video subsystem and
 * then use the private constructor, which reports a missing window or context as a
 * StartupException.
 */
using Silk.NET.OpenGL;
using SDL;
using static SDL.SDL3;

namespace Rivetmoor.Desktop;

/// <summary>The window and its OpenGL context, which is current on the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Rivetmoor";
    public const int StencilBits = 8;

    /// <summary>
    /// Open refuses this driver, while OpenHidden asks for it on Linux.
    /// </summary>
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* _context;

    private Window((int Width, int Height) size, SDL_WindowFlags flags)
    {
        // These attributes must be set before the window is created, since they shape its pixel
        // format and context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window also leaves the context null, so the one check below covers both
        // failures.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // Read before the subsystem is shut down, as later SDL calls may replace the error.
            // Its line breaks are removed below to keep the message on one line.
            string reason = SDL_GetError() ?? "";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException(
                $"Rivetmoor needs OpenGL 3.3. Install or update your graphics driver. ({reason.ReplaceLineEndings(" ")})");
        }

        // Needs the context to be current, which creating it has just done.
        Gl = GL.GetApi(FindGlFunction);
    }

    public static (int Width, int Height) DefaultSize => (1280, 720);

    public GL Gl { get; }

    /// <summary>
    /// Differs from the window's size on a dense screen, so use this for viewports and
    /// framebuffers.
    /// </summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    public static Window Open((int Width, int Height) size)
    {
        SDL_SetAppMetadata(Title, Program.Version, "rivetmoor");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // EventPump handles fingers itself; without this hint each touch would also arrive as
        // mouse events.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Lets the click that brings the window to the front count as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
        {
            throw new StartupException("No display was found. Start Rivetmoor from a desktop session.");
        }

        var window = new Window(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // The minimum never exceeds the size asked for: 320x320 keeps a minimum of 320x320, not
        // 640x360.
        SDL_SetWindowMinimumSize(window.Handle, Math.Min(size.Width, 640), Math.Min(size.Height, 360));
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context that needs no display, for drawing into framebuffers.</summary>
    public static Window OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? OffscreenDriver : "");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new Window(DefaultSize, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"Drawing off screen is not possible here. ({SDL_GetError()})");
    }

    /// <summary>Answers no EGL name: asked through GLX, any name gets an address, and Skia would call it.</summary>
    public static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // Taken down in reverse: the bindings, the context, its window, and last the subsystem
        // they all rely on.
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
