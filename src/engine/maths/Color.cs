/*
 * Plain colour arithmetic on immutable values, channel by channel and directly on the sRGB
 * numbers. Nothing is clamped, so results can leave the range from 0 to 1.
 */
namespace Rivetmoor.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha, so only RGB moves: 0.2 lightened by 0.25 becomes 0.4.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
