namespace Rivetmoor.Engine;

/// <summary>A half line. The direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Keeps a ray along the seam between two triangles from slipping through.</summary>
    private const float SeamSlack = 1e-4f;

    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>How far along it enters the triangle's front, and how far toward b and toward c that is.</summary>
    public (float Distance, float U, float V)? Cross(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float facing = -Vector3.Dot(Direction, normal);
        if (facing <= 0)
        {
            return null;
        }

        var sweep = Vector3.Cross(Origin - a, Direction) / facing;
        var (distance, u, v) = (Vector3.Dot(Origin - a, normal) / facing, Vector3.Dot(c - a, sweep), Vector3.Dot(a - b, sweep));
        return distance >= 0 && u >= -SeamSlack && v >= -SeamSlack && u + v <= 1 + SeamSlack ? (distance, u, v) : null;
    }
}
