/*
 * Finds a polygon's normal from its corners' order and cuts it into triangles by ear clipping.
 * Triangulate measures every turn against AreaNormal, so concave outlines work and the triangles
 * keep the polygon's winding.
 */
namespace Rivetmoor.Engine.Geometry;

/// <summary>Measures and triangulates flat polygons.</summary>
internal static class Polygons
{
    /// <summary>The polygon's normal, as long as twice its area.</summary>
    public static Vector3 AreaNormal(IReadOnlyList<Vector3> polygon)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < polygon.Count; i++)
        {
            // Triangles of the fan that fall outside a concave outline point the other way and
            // cancel out. A unit square sums to length 2.
            sum += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        }

        return sum;
    }

    /// <summary>Three corner numbers per triangle. Clips the ear with the shortest cut first, which avoids slivers.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector3> polygon)
    {
        var normal = AreaNormal(polygon).Normalized();
        List<int> left = [.. Enumerable.Range(0, polygon.Count)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // One corner goes each round, so six corners give four triangles. If no corner is an
            // ear, all tie and the first is cut, so the loop still ends.
            int ear = Enumerable.Range(0, left.Count).MinBy(CutLength);
            triangles.AddRange(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;

        int At(int index) => left[(index + left.Count) % left.Count];

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(polygon[b] - polygon[a], polygon[c] - polygon[a]), normal);

        float CutLength(int index)
        {
            var (a, b, c) = (At(index - 1), At(index), At(index + 1));
            bool isEar = Turn(a, b, c) > 1e-9f &&
                !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            return isEar ? Vector3.DistanceSquared(polygon[a], polygon[c]) : float.MaxValue;
        }
    }
}
