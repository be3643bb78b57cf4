using Rivetmoor.Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Rivetmoor.Desktop;

/// <summary>What the window takes from the current host: its icon, the hand over a button, and typing in a text field.</summary>
internal sealed unsafe class WindowManners : IDisposable
{
    private const string IconAsset = "branding/icon";
    private const int IconSize = 128;

    private readonly Window _window;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;
    private bool _takesText;

    public WindowManners(Window window)
    {
        _window = window;
        if (Assets.Exists(IconAsset))
        {
            Assets.LoadAsync<Artwork>(IconAsset, SetIcon);
        }
    }

    public void Update()
    {
        if (_showsHand != UserInterface.IsPointerOnButton)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        // Left on, it would bring up input methods and on-screen keyboards all through the game.
        if (_takesText != (UserInterface.Selected?.Find<TextField>() is not null))
        {
            _takesText = !_takesText;
            _ = _takesText ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    private void SetIcon(Artwork? icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (icon?.Raster(pixels.Info.Size).ReadPixels(pixels.Info, pixels.GetPixels()) ?? false)
        {
            var surface = SDL_CreateSurfaceFrom(
                IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetWindowIcon(_window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
