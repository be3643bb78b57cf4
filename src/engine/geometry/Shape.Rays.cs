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
                if (Cross(ray, a.Position, b.Position, c.Position) is var (distance, u, v) && distance < limit)
                {
                    limit = distance;
                    nearest =
                        new Ray(ray.At(distance), ((a.Normal * (1 - u - v)) + (b.Normal * u) + (c.Normal * v)).Normalized());
                }
            }
        }

        return nearest;
    }

    /// <summary>How far along the ray it enters the triangle's front, and how far toward b and toward c that is.</summary>
    private static (float Distance, float U, float V)? Cross(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // A ray along the seam between two triangles must not slip through.
        const float Slack = 1e-4f;
        var normal = Vector3.Cross(b - a, c - a);
        float facing = -Vector3.Dot(ray.Direction, normal);
        if (facing <= 0)
        {
            return null;
        }

        var sweep = Vector3.Cross(ray.Origin - a, ray.Direction) / facing;
        var (distance, u, v) =
            (Vector3.Dot(ray.Origin - a, normal) / facing, Vector3.Dot(c - a, sweep), Vector3.Dot(a - b, sweep));
        return distance >= 0 && u >= -Slack && v >= -Slack && u + v <= 1 + Slack ? (distance, u, v) : null;
    }
}
