namespace Rivetmoor;

/// <summary>Casts a ray from the main camera. Nothing is found while the pointer is over the interface.</summary>
public sealed class ProvideObjectFromRay : IObjectProvider
{
    public Node? GetObject(Vector2 screenPosition, out Vector3 hitPoint, out Vector3 hitNormal)
    {
        var hit = GameInput.GetOverUI() ? null : Cast(screenPosition);
        (hitPoint, hitNormal) = (hit?.Point ?? default, hit?.Normal ?? default);
        return hit?.Collider.Node;
    }

    private static RayHit? Cast(Vector2 position) => (RaycastCameraSyncer.CurrentInstance, GameInput.mainCamera) switch
    {
        ({ } bridge, _) => bridge.Pick(position),
        (_, { } camera) => Collider.Raycast(camera.RayThrough(position), RaycastCameraSyncer.RaycastMask),
        _ => null,
    };
}
