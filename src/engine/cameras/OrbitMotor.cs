namespace Rivetmoor.Engine.Cameras;

/// <summary>Circles its anchor at a distance, turned by the player's dragging or toward a target yaw and pitch.</summary>
public sealed class OrbitMotor : CameraMotor
{
    private (float Yaw, float Pitch, float Speed)? _target;

    public float Distance { get; set; } = 6f;

    /// <summary>Degrees about the anchor; at 0 the camera looks along Z.</summary>
    public float LocalYaw { get; set; }

    /// <summary>Degrees above the anchor's level.</summary>
    public float LocalPitch { get; set; } = 20f;

    /// <summary>Turns toward these angles at so many degrees a second, until they are cleared.</summary>
    public void SetTargetYawPitch(float yaw, float pitch, float speed) => _target = (yaw, pitch, speed);

    public void ClearTargetYawPitch() => _target = null;

    internal override void Begin(CameraRig rig) => _target = null;

    internal override void Drive(CameraRig rig) => rig.Aim(this, FocusIn(rig));

    internal Vector3 FocusIn(CameraRig rig) => Anchor is { IsDestroyed: false } anchor ? anchor.Position + rig.AnchorOffset : rig.Focus;

    internal void Turn(Vector2 degrees, float lowestPitch, float highestPitch)
    {
        if (_target is var (yaw, pitch, speed))
        {
            LocalYaw = Maths.MoveTowards(LocalYaw, yaw, speed * Time.Delta);
            LocalPitch = Maths.MoveTowards(LocalPitch, pitch, speed * Time.Delta);
        }

        // The scene follows the hand: dragging right turns it right, dragging down shows more of its top.
        LocalYaw += degrees.X;
        LocalPitch = Math.Clamp(LocalPitch - degrees.Y, lowestPitch, highestPitch);
    }
}
