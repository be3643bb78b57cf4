using Rivetmoor.Content.Textures;

namespace Rivetmoor.Content.Paints;

/// <summary>The families of camouflage. The first colour of each is its base coat.</summary>
public static class Patterns
{
    public static Pattern Plain(uint color) => new(Color.Hex(color), _ => Color.Hex(color), size: 1);

    /// <summary>Interlocking lobes, one colour laid over another.</summary>
    public static Pattern Blotches(int seed, params uint[] colors) => new(Color.Hex(colors[0]), uv =>
    {
        var warped = Noise.Warp(uv, 9, 0.035f, seed);
        return Layers(colors, 0.56f, 0.008f, layer => Noise.Streaks(warped, 4, 6, 2, seed + (layer * 13), roughness: 0.35f));
    });

    /// <summary>Broad slanting bands with the soft edge of a spray gun, freckled with one another's colours.</summary>
    public static Pattern Dappled(int seed, params uint[] colors) => new(Color.Hex(colors[0]), uv =>
    {
        var slanted = new Vector2(uv.X + uv.Y, uv.Y);
        var bands = Layers(colors, 0.55f, 0.03f, layer => Noise.Streaks(slanted, 5, 3, 2, seed + (layer * 13), roughness: 0.3f));
        var spot = Noise.Mosaic(uv, 26, 26, seed);
        float freckle = spot.Chance < 0.45f ? Maths.SmoothStep(0.22f, 0.16f, spot.FromCentre) : 0;
        return Color.Lerp(bands, Color.Hex(colors[0]), freckle);
    });

    /// <summary>Long tapering stripes.</summary>
    public static Pattern Brushed(int seed, params uint[] colors) => new(Color.Hex(colors[0]), uv =>
    {
        var warped = Noise.Warp(new Vector2(uv.X + uv.Y, uv.Y), 10, 0.016f, seed);
        return Layers(colors, 0.6f, 0.014f, layer => Noise.Streaks(warped, 13, 3, 2, seed + (layer * 13), roughness: 0.3f));
    });

    /// <summary>Straight-edged shards.</summary>
    public static Pattern Splinters(int seed, params uint[] colors) => new(Color.Hex(colors[0]), uv =>
        Color.Hex(colors[(int)(Noise.Mosaic(new Vector2(uv.X + uv.Y, uv.Y), 6, 10, seed).Chance * colors.Length)]));

    /// <summary>Blotches broken into little squares.</summary>
    public static Pattern Tiles(int seed, params uint[] colors) => new(Color.Hex(colors[0]), uv =>
    {
        const int Squares = 64;
        var square = Vector2.Truncate(uv * Squares) / Squares;
        return Layers(colors, 0.58f, 0.001f, layer => Noise.Streaks(square, 5, 7, 3, seed + (layer * 13)));
    });

    /// <summary>Shards of bold stripes, each running its own way.</summary>
    public static Pattern Dazzle(int seed, params uint[] colors) => new(Color.Hex(colors[0]), uv =>
    {
        Vector2[] ways = [new(9, 9), new(-10, 6), new(4, -12), new(12, 3)];
        int shard = (int)(Noise.Mosaic(uv, 4, 5, seed).Chance * 64);
        float wave = float.SinPi(2 * Vector2.Dot(uv, ways[shard % ways.Length]));
        var stripe = Color.Hex(colors[1 + (shard / ways.Length % (colors.Length - 1))]);
        return Color.Lerp(Color.Hex(colors[0]), stripe, Maths.SmoothStep(-0.12f, 0.12f, wave));
    });

    /// <summary>Sweeping coach lines: a broad band with a thin one on either side.</summary>
    public static Pattern CoachLines(uint ground, uint band, uint line) => new(Color.Hex(ground), uv =>
    {
        float fromMiddle = MathF.Abs(((uv.X + uv.Y) * 2 % 1) - 0.5f);
        var color = Color.Lerp(Color.Hex(ground), Color.Hex(band), Maths.SmoothStep(0.094f, 0.086f, fromMiddle));
        return Color.Lerp(color, Color.Hex(line), Maths.SmoothStep(0.018f, 0.01f, MathF.Abs(fromMiddle - 0.135f)));
    });

    private static Color Layers(uint[] colors, float threshold, float softness, Func<int, float> field)
    {
        var color = Color.Hex(colors[0]);
        for (int layer = 1; layer < colors.Length; layer++)
        {
            // Later colours cover less, or they would bury the earlier ones.
            float edge = threshold + ((layer - 1) * 0.05f);
            color = Color.Lerp(color, Color.Hex(colors[layer]), Maths.SmoothStep(edge - softness, edge + softness, field(layer)));
        }

        return color;
    }
}
