/*
 * Tests a ray against the flat ends first, then against the curved side.
 */
namespace Rivetmoor.Engine.Physics;

/// <summary>An upright cylinder that stands on its node.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    public override Bounds LocalBounds => new(new Vector3(-radius, 0, -radius), new Vector3(radius, height, radius));

    private protected override (float Distance, Vector3 Normal)? Intersect(Ray ray, float entry)
    {
        var (start, heading) = (ray.At(entry) with { Y = 0 }, ray.Direction with { Y = 0 });
        float outside = start.LengthSquared() - (radius * radius);
        if (outside <= 0f)
        {
            return (entry, Vector3.UnitY);
        }

        // With radius 1, a start of (-1, 0, -0.6) and a heading of +X give outside 0.36,
        // discriminant 0.64 and a hit 0.2 past entry.
        float approach = -Vector3.Dot(start, heading);
        float discriminant = (approach * approach) - (heading.LengthSquared() * outside);
        // A vertical ray has approach 0 and stops here, before the division by its zero heading.
        if (approach <= 0f || discriminant < 0f)
        {
            return null;
        }

        float distance = entry + ((approach - MathF.Sqrt(discriminant)) / heading.LengthSquared());
        var point = ray.At(distance);
        // A slanted ray may pass above or below the side.
        return point.Y >= 0f && point.Y <= height ? (distance, point with { Y = 0 }) : null;
    }
}
