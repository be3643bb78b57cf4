using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Physics;

/// <summary>The front faces of a mesh. A part is small enough that its bounds are the only shortcut needed.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>Lets a ray along the shared edge of two triangles hit one of them.</summary>
    private const float EdgeMargin = 1e-5f;

    public override Bounds LocalBounds => mesh.Bounds;

    private protected override (float Distance, Vector3 Normal)? Intersect(Ray ray, float entry)
    {
        (float Distance, Vector3 Normal)? nearest = null;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int first = 0; first < indices.Length; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            var side1 = vertices[indices[first + 1]].Position - corner;
            var side2 = vertices[indices[first + 2]].Position - corner;
            var normal = Vector3.Cross(side1, side2);
            float facing = -Vector3.Dot(ray.Direction, normal);
            if (facing <= 0f)
            {
                continue;
            }

            var toOrigin = ray.Origin - corner;
            var across = Vector3.Cross(toOrigin, ray.Direction);
            float u = Vector3.Dot(side2, across) / facing;
            float v = -Vector3.Dot(side1, across) / facing;
            float distance = Vector3.Dot(toOrigin, normal) / facing;
            if (u >= -EdgeMargin && v >= -EdgeMargin && u + v <= 1f + EdgeMargin && distance >= 0f && !(nearest?.Distance <= distance))
            {
                nearest = (distance, normal);
            }
        }

        return nearest;
    }
}
