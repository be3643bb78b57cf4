namespace Rivetmoor;

/// <summary>A splash's own mask, which the grinder blackens. It keeps count, so a stroke costs only its own area.</summary>
public sealed class RustMask
{
    /// <summary>What is out of sight is told apart in a grid of this many cells each way.</summary>
    public const int Cells = 24;

    private const float BlackestRust = TankRustSplash.PixelBlacknessTreshold * byte.MaxValue;

    private readonly bool[] _counts;
    private int _rustyPixels;
    private int _groundPixels;

    public RustMask(Texture original)
    {
        Texture = original.Copy();
        _counts = Array.ConvertAll(Texture.Pixels, pixel => Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) > BlackestRust);
        _rustyPixels = _counts.AsSpan().Count(true);
    }

    public Texture Texture { get; }

    /// <summary>How much of what was rusty is black now, from 0 to 1.</summary>
    public float GroundShare => Math.Max(1, _groundPixels) / (float)Math.Max(1, _rustyPixels);

    /// <summary>The rust that is left in this cell need not be ground.</summary>
    public void Excuse(int column, int row)
    {
        var (left, right) = (Texture.Width * column / Cells, Texture.Width * (column + 1) / Cells);
        for (int y = Texture.Height * row / Cells; y < Texture.Height * (row + 1) / Cells; y++)
        {
            var line = _counts.AsSpan((y * Texture.Width) + left, right - left);
            _rustyPixels -= line.Count(true);
            line.Clear();
        }
    }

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
                    Blacken((y * Texture.Width) + x);
                }
            }
        }

        Texture.MarkChanged(region);
    }

    private Vector2 BrushCentre(Vector2 place, int radius)
    {
        var (size, margin) = (new Vector2(Texture.Width, Texture.Height), new Vector2(radius + 1));
        return Vector2.Truncate(Vector2.Clamp(place * size, margin, size - margin));
    }

    private void Blacken(int pixel)
    {
        _groundPixels += _counts[pixel] ? 1 : 0;
        (Texture.Pixels[pixel], _counts[pixel]) = (Rgba.Black, false);
    }
}
