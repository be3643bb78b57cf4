namespace Rivetmoor;

/// <summary>Turns the loading screen's spinner.</summary>
public sealed class LoadingController : Component
{
    public AnchoredRect rotatingImage = null!;

    /// <summary>Degrees a second, clockwise.</summary>
    public float angle = 2f;

    protected override void OnPhysicsStep() => rotatingImage.Rotation -= angle * Time.PhysicsStep;
}
