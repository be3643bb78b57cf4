using SkiaSharp;

namespace Rivetmoor.Engine.UI;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
