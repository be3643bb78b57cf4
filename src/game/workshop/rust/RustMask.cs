namespace Rivetmoor;

/// <summary>A splash's own copy of its mask, which the grinder blackens. It keeps count, so a stroke costs only its own area.</summary>
public sealed class RustMask
{
    private const float BlackestRust = TankRustSplash.PixelBlacknessTreshold * byte.MaxValue;

    private readonly int _initialMaskBlackPixels;
    private int _blackenedPixels;

    public RustMask(Texture original)
    {
        Texture = original.Copy();
        _initialMaskBlackPixels = Texture.Pixels.Count(IsBlack);
    }

    public Texture Texture { get; }

    /// <summary>How much of what was rusty is black now, from 0 to 1.</summary>
    public float GroundShare => Math.Max(1, _blackenedPixels) / (float)Math.Max(1, Texture.Pixels.Length - _initialMaskBlackPixels);

    /// <summary>Draws a round brush from one place to another, both from 0 to 1. The whole brush stays inside the mask.</summary>
    public void Grind(Vector2 from, Vector2 to, int brushSize)
    {
        int radius = brushSize / 2;
        var (start, end) = (BrushCentre(from, radius), BrushCentre(to, radius));
        var (low, high) = (Vector2.Min(start, end), Vector2.Max(start, end));
        var region = new PixelRegion((int)low.X, (int)low.Y, (int)high.X + 1, (int)high.Y + 1).Grown(radius);
        var stroke = end - start;
        var perLength = stroke / MathF.Max(1f, stroke.LengthSquared());
        for (int y = region.MinY; y < region.MaxY; y++)
        {
            for (int x = region.MinX; x < region.MaxX; x++)
            {
                var offset = new Vector2(x, y) - start;
                var aside = offset - (stroke * Maths.Clamp01(Vector2.Dot(offset, perLength)));
                if (aside.LengthSquared() <= radius * radius)
                {
                    Blacken(ref Texture.Pixels[(y * Texture.Width) + x]);
                }
            }
        }

        Texture.MarkChanged(region);
    }

    private static bool IsBlack(Rgba pixel) => Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) <= BlackestRust;

    private Vector2 BrushCentre(Vector2 place, int radius)
    {
        var (size, margin) = (new Vector2(Texture.Width, Texture.Height), new Vector2(radius + 1));
        return Vector2.Truncate(Vector2.Clamp(place * size, margin, size - margin));
    }

    private void Blacken(ref Rgba pixel)
    {
        _blackenedPixels += IsBlack(pixel) ? 0 : 1;
        pixel = Rgba.Black;
    }
}
