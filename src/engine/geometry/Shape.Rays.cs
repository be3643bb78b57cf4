namespace Rivetmoor.Engine.Geometry;

public sealed partial class Shape
{
    /// <summary>
    /// Where the ray first meets the outside of the shape, as a ray along the normal there; null when it misses.
    /// </summary>
    public Ray? Hit(Ray ray)
    {
        Ray? nearest = null;
        float limit = float.MaxValue;
        foreach (var (corners, indices) in Pieces.Select(piece => piece.Posed()))
        {
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                if (ray.Cross(a.Position, b.Position, c.Position) is var (distance, u, v) && distance < limit)
                {
                    limit = distance;
                    nearest =
                        new Ray(ray.At(distance), ((a.Normal * (1 - u - v)) + (b.Normal * u) + (c.Normal * v)).Normalized());
                }
            }
        }

        return nearest;
    }
}
