namespace Rivetmoor;

/// <summary>Turns the loading screen's spinner.</summary>
public sealed class LoadingController : Component
{
    public Node rotatingImage = null!;

    /// <summary>Degrees a second, clockwise.</summary>
    public float angle = 2f;

    protected override void OnPhysicsStep() =>
        rotatingImage.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle * Time.PhysicsStep * Maths.DegreesToRadians);
}
