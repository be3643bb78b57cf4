namespace Rivetmoor.Engine.Physics;

/// <summary>A shape that rays hit while it is enabled. A ray that starts inside a box passes out of it freely.</summary>
public abstract class Collider : Component
{
    private static readonly PerHost<List<Collider>> _running = new(() => []);

    /// <summary>The shape's extent in its node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    internal static List<Collider> Running => _running.Value;

    /// <summary>The nearest hit among the running colliders on the mask's layers that pass the test, if one is given.</summary>
    public static RayHit? Raycast(
        Ray ray,
        int layerMask = Layers.DefaultRaycastMask,
        float reach = float.PositiveInfinity,
        Predicate<Collider>? only = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Running)
        {
            if ((layerMask & Layers.MaskOf(collider.Node.Layer)) != 0 && only?.Invoke(collider) != false &&
                collider.Cast(ray, reach) is { } hit)
            {
                (nearest, reach) = (hit, hit.Distance);
            }
        }

        return nearest;
    }

    /// <summary>Where the ray meets this shape alone, enabled or not.</summary>
    public RayHit? Cast(Ray ray, float reach = float.PositiveInfinity)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The local direction keeps its length, so distances along it are still world metres.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!LocalBounds.Cross(local, out float entry, out _) || entry >= reach
            || Intersect(local, entry) is not var (distance, normal) || distance < 0f || distance >= reach)
        {
            return null;
        }

        return new RayHit(this, ray.At(distance), Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized(), distance);
    }

    /// <summary>The first meeting with a ray in the node's space, which enters the bounds at <paramref name="entry"/>.</summary>
    private protected abstract (float Distance, Vector3 Normal)? Intersect(Ray ray, float entry);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
