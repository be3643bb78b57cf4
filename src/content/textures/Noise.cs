using System.Runtime.CompilerServices;

namespace Rivetmoor.Content.Textures;

/// <summary>Seeded noise that repeats every unit of <c>uv</c>, so that whatever is painted with it tiles.</summary>
/// <remarks>
/// The kernels run millions of times while the game starts, too early to wait for the runtime to optimise them.
/// </remarks>
public static class Noise
{
    /// <summary>A fixed chance from 0 to 1 for a cell of a grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed) => (Mix(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Soft blobs about 0.5, with that many cells along each side; each octave adds detail of half the size.</summary>
    public static float Clouds(Vector2 uv, int cells, int octaves, int seed, float roughness = 0.5f) =>
        Streaks(uv, cells, cells, octaves, seed, roughness);

    /// <summary>Like <see cref="Clouds"/>, drawn out along the side that has fewer cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Streaks(Vector2 uv, int across, int up, int octaves, int seed, float roughness = 0.5f)
    {
        var inTile = uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y));
        float sum = 0, weight = 1, squares = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * Gradient(inTile, across << octave, up << octave, seed + (octave * 101));
            squares += weight * weight;
            weight *= roughness;
        }

        return 0.5f + (sum * 0.8f / MathF.Sqrt(squares));
    }

    /// <summary>Moves a point about smoothly, which turns round blobs into lobes and straight lines into wavy ones.</summary>
    public static Vector2 Warp(Vector2 uv, int cells, float reach, int seed) =>
        uv + (new Vector2(Clouds(uv, cells, 1, seed) - 0.5f, Clouds(uv, cells, 1, seed + 7) - 0.5f) * reach * 2);

    /// <summary>The cell of a random mosaic that a point lies in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static MosaicCell Mosaic(Vector2 uv, int across, int up, int seed)
    {
        var point = uv * new Vector2(across, up);
        int column = (int)MathF.Floor(point.X), row = (int)MathF.Floor(point.Y);
        float nearest = 9, second = 9, chance = 0;
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                uint bits = Mix(((x % across) + across) % across, ((y % up) + up) % up, seed);
                var centre = new Vector2(x + ((bits & 0x3FF) / 1024f), y + (((bits >> 10) & 0x3FF) / 1024f));
                float distance = Vector2.Distance(point, centre);
                second = MathF.Min(second, MathF.Max(distance, nearest));
                if (distance < nearest)
                {
                    (nearest, chance) = (distance, (bits >> 20) / 4096f);
                }
            }
        }

        return new MosaicCell(chance, nearest, second - nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Gradient(Vector2 uv, int across, int up, int seed)
    {
        // Each octave is shifted by its seed, or the grid lines of all of them would meet and show.
        float px = (uv.X * across) + ((seed & 7) / 8f), py = (uv.Y * up) + (((seed >> 2) & 7) / 8f);
        int x = (int)px, y = (int)py;
        float dx = px - x, dy = py - y;
        (x, y) = (x >= across ? x - across : x, y >= up ? y - up : y);
        int nextX = x + 1 == across ? 0 : x + 1, nextY = y + 1 == up ? 0 : y + 1;
        float easeX = dx * dx * (3 - (2 * dx)), easeY = dy * dy * (3 - (2 * dy));
        float below = float.Lerp(Slope(x, y, seed, dx, dy), Slope(nextX, y, seed, dx - 1, dy), easeX);
        float above = float.Lerp(Slope(x, nextY, seed, dx, dy - 1), Slope(nextX, nextY, seed, dx - 1, dy - 1), easeX);
        return float.Lerp(below, above, easeY);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int x, int y, int seed, float dx, float dy)
    {
        uint bits = Mix(x, y, seed);
        return (((short)bits * dx) + ((short)(bits >> 16) * dy)) / 32768f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(int x, int y, int seed)
    {
        uint bits = ((uint)x * 0x9E3779B1) + ((uint)y * 0x85EBCA77) + ((uint)seed * 0xC2B2AE3D);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return bits ^ (bits >> 15);
    }
}

/// <summary>One cell of <see cref="Noise.Mosaic"/>, with distances in cells.</summary>
/// <param name="Chance">From 0 to 1, the same all over the cell.</param>
/// <param name="FromCentre">How far the point is from the cell's seed.</param>
/// <param name="FromEdge">Zero on the border with a neighbour.</param>
public readonly record struct MosaicCell(float Chance, float FromCentre, float FromEdge);
