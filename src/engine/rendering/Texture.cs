namespace Rivetmoor.Engine.Rendering;

public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>Pixels for a material, row after row: (x, y) is entry y × width + x, and row 0 lies at v = 0.</summary>
public sealed class Texture(int width, int height, Rgba[] pixels)
{
    private PixelRegion? _changed;

    public static Texture White { get; } = new(1, 1, [Rgba.White]);

    public int Width => width;

    public int Height => height;

    /// <summary>Call <see cref="MarkChanged"/> after writing, and write only to a texture that no other host shares.</summary>
    public Rgba[] Pixels { get; } = pixels.Length == width * height
        ? pixels
        : throw new ArgumentException($"{pixels.Length} pixels do not fill {width} × {height}.", nameof(pixels));

    public TextureWrap Wrap { get; init; }

    /// <summary>Whether smaller copies are kept for the distance. A texture that changes often is cheaper without.</summary>
    public bool HasMips { get; init; } = true;

    /// <summary>
    /// Asks <paramref name="colorAt"/> for the middle of each pixel, with u and v from 0 to 1, on many threads.
    /// </summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, TextureWrap wrap = TextureWrap.Repeat)
    {
        var pixels = new Rgba[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                pixels[(y * width) + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        });
        return new Texture(width, height, pixels) { Wrap = wrap };
    }

    /// <summary>A copy to write to. It has no mips.</summary>
    public Texture Copy() => new(width, height, [.. Pixels]) { Wrap = Wrap, HasMips = false };

    /// <summary>Has that region, and no more, uploaded again before the texture is next drawn.</summary>
    public void MarkChanged(PixelRegion region)
    {
        if (region.Within(new PixelRegion(0, 0, width, height)) is { IsEmpty: false } inside)
        {
            _changed = _changed?.Including(inside) ?? inside;
        }
    }

    /// <summary>For the renderer: all that was marked since it last asked.</summary>
    public PixelRegion? TakeChanges()
    {
        var changed = _changed;
        _changed = null;
        return changed;
    }
}
