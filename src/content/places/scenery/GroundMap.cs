using System.Runtime.CompilerServices;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Places;

/// <summary>How much of each spot of a square of ground is covered by scenery, seen from one direction: a baked shadow.</summary>
/// <param name="size">The cells along a side.</param>
/// <param name="halfWidth">The square reaches this far from the origin.</param>
public sealed class GroundMap(int size, float halfWidth)
{
    private readonly float[] _cover = new float[size * size];
    private readonly float _cellsPerMetre = size / (2 * halfWidth);

    /// <summary>
    /// Drops the meshes' triangles on the ground the way the light travels, but none that lies wholly above the ceiling.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GroundMap Cover(IEnumerable<Mesh> meshes, Vector3 light, float ceiling = float.MaxValue)
    {
        foreach (var mesh in meshes)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) =
                    (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < ceiling)
                {
                    Fill(ToCells(Drop(a, light)), ToCells(Drop(b, light)), ToCells(Drop(c, light)));
                }
            }
        }

        return this;
    }

    /// <summary>Softens the edges over about that many metres.</summary>
    public GroundMap Blur(float metres)
    {
        int radius = Math.Max(1, (int)(metres * _cellsPerMetre / 3));
        float[] turned = new float[_cover.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            BlurRowsIntoColumns(_cover, turned, radius);
            BlurRowsIntoColumns(turned, _cover, radius);
        }

        return this;
    }

    /// <summary>From 0 in the open to 1, at a point (x, z) of the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector2 ground)
    {
        var at = Vector2.Clamp(ToCells(ground), Vector2.Zero, new Vector2(size - 1.001f));
        int x = (int)at.X, y = (int)at.Y, cell = (y * size) + x;
        return float.Lerp(
            float.Lerp(_cover[cell], _cover[cell + 1], at.X - x),
            float.Lerp(_cover[cell + size], _cover[cell + size + 1], at.X - x),
            at.Y - y);
    }

    /// <summary>Where on the ground the shadow of a point falls.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Drop(Vector3 point, Vector3 light) =>
        new Vector2(point.X, point.Z) - (new Vector2(light.X, light.Z) * (MathF.Max(point.Y, 0) / light.Y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 ToCells(Vector2 ground) => ((ground + new Vector2(halfWidth)) * _cellsPerMetre) - new Vector2(0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        int firstRow = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int lastRow = Math.Min(size - 1, (int)MathF.Floor(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (int row = firstRow; row <= lastRow; row++)
        {
            float left = size, right = -1;
            Cross(a, b, row, ref left, ref right);
            Cross(b, c, row, ref left, ref right);
            Cross(c, a, row, ref left, ref right);
            int first = Math.Max(0, (int)MathF.Ceiling(left)), last = Math.Min(size - 1, (int)MathF.Floor(right));
            if (first <= last)
            {
                _cover.AsSpan((row * size) + first, last - first + 1).Fill(1f);
            }
        }

        static void Cross(Vector2 from, Vector2 to, int row, ref float left, ref float right)
        {
            if (from.Y <= row != to.Y <= row)
            {
                float x = float.Lerp(from.X, to.X, (row - from.Y) / (to.Y - from.Y));
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BlurRowsIntoColumns(float[] from, float[] to, int radius)
    {
        for (int row = 0; row < size; row++)
        {
            var cells = from.AsSpan(row * size, size);
            float sum = 0;
            for (int x = -radius; x < radius; x++)
            {
                sum += cells[Math.Clamp(x, 0, size - 1)];
            }

            for (int x = 0; x < size; x++)
            {
                sum += cells[Math.Min(x + radius, size - 1)];
                to[(x * size) + row] = sum / ((2 * radius) + 1);
                sum -= cells[Math.Max(x - radius, 0)];
            }
        }
    }
}
