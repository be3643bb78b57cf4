/*
 * Takes a ray's entry into the bounds as the hit, since box and bounds coincide.
 */
namespace Rivetmoor.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override (float Distance, Vector3 Normal)? Intersect(Ray ray, float entry)
    {
        // Scaled so, a face lies 0.5 from the centre and the largest part names it: (-0.5, 0.1,
        // 0.2) gives -X.
        var offset = (ray.At(entry) - Center) / Size;
        var size = Vector3.Abs(offset);
        var face = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        return (entry, face * offset);
    }
}
