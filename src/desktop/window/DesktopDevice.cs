/*
 * Answers questions about the machine through .NET and SDL. The language is read once, at
 * construction, while the time and its offset are asked for afresh on each call.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rivetmoor.Desktop;

/// <summary>The real machine.</summary>
internal sealed unsafe class DesktopDevice(Window window) : IDevice
{
    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeSpan UtcOffset => TimeProvider.System.GetLocalNow().Offset;

    public string Language { get; } = PreferredLanguage() ?? "en";

    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning("No program was found to open the link with.");
        }
    }

    public void RequestAttention() => SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    private static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string before SDL_free releases the memory it lives
        // in. With no locale the result is null, and Language falls back to "en".
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}
