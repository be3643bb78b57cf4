/*
 * Converts a colour to Rgba first, because SKColor takes its four channels as bytes.
 */
using Rivetmoor.Engine.Rendering;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>Hands the engine's colours to Skia.</summary>
internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        Rgba bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
