/*
 * Draws all the triangles into a depth buffer during construction; the queries afterwards only
 * read. Two arrays, laid out row by row, change in step: the smallest depth so far and the index
 * position of the triangle that gave it. The points array is kept, not copied, so it must stay
 * unchanged while Weights is in use.
 */
namespace Rivetmoor.Engine.Geometry;

/// <summary>Which triangle is nearest at each pixel, for points given as pixel x, pixel y and depth.</summary>
internal sealed class TriangleRaster
{
    private readonly int _width;
    private readonly int _height;
    private readonly Vector3[] _points;
    private readonly float[] _depths;
    private readonly int[] _firstIndices;

    public TriangleRaster(int width, int height, Vector3[] points, ReadOnlySpan<int> indices)
    {
        (_width, _height, _points) = (width, height, points);
        (_depths, _firstIndices) = (new float[width * height], new int[width * height]);
        Array.Fill(_depths, float.MaxValue);
        Array.Fill(_firstIndices, -1);
        for (int i = 0; i < indices.Length; i += 3)
        {
            Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], i);
        }
    }

    /// <summary>Where the pixel's triangle starts among the indices, or -1 where there is none.</summary>
    public int TriangleAt(int x, int y) => _firstIndices[(y * _width) + x];

    /// <summary>
    /// As unsigned numbers, negative coordinates become huge, so one comparison per axis rejects
    /// both sides.
    /// </summary>
    public float DepthAt(int x, int y) => (uint)x < _width && (uint)y < _height ? _depths[(y * _width) + x] : float.MaxValue;

    /// <summary>The share that each corner of a triangle has in a pixel.</summary>
    public Vector3 Weights(int x, int y, ReadOnlySpan<int> triangle) =>
        Weights(new Vector2(x + 0.5f, y + 0.5f), _points[triangle[0]], _points[triangle[1]], _points[triangle[2]]);

    /// <summary>
    /// Each share is the area opposite its corner over the whole. With corners (0,0), (4,0), (0,4)
    /// and pixel centre (0.5,0.5), the areas 12, 2, 2 give 0.75, 0.125, 0.125.
    /// </summary>
    private static Vector3 Weights(Vector2 pixel, Vector3 a, Vector3 b, Vector3 c)
    {
        var (toA, toB, toC) = (a.AsVector2() - pixel, b.AsVector2() - pixel, c.AsVector2() - pixel);
        var areas = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB));
        return areas / Vector3.Sum(areas);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, int firstIndex)
    {
        // Drops triangles that run clockwise with y up, and those without area, whose weights
        // would divide by zero.
        if (Vector2.Cross((b - a).AsVector2(), (c - a).AsVector2()) <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (int y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, _height - 1); y++)
        {
            for (int x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, _width - 1); x++)
            {
                var weights = Weights(new Vector2(x + 0.5f, y + 0.5f), a, b, c);
                float depth = Vector3.Dot(weights, depths);
                // A negative weight means the centre lies outside. At equal depth the earlier
                // triangle stays.
                if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero) && depth < _depths[(y * _width) + x])
                {
                    (_depths[(y * _width) + x], _firstIndices[(y * _width) + x]) = (depth, firstIndex);
                }
            }
        }
    }
}
