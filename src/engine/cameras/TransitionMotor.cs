/*
 * Moves the focus from where the rig looked to the destination's anchor, aiming through the
 * destination motor itself so that dragging still turns the view on the way.
 */
namespace Rivetmoor.Engine.Cameras;

/// <summary>Glides from wherever the rig looks to another motor's anchor, keeping the angles, then hands over to it.</summary>
public sealed class TransitionMotor(OrbitMotor destination) : CameraMotor
{
    private Vector3 _from;
    private float _elapsed;

    public OrbitMotor Destination => destination;

    public float TransitionTime { get; set; } = 0.3f;

    internal override void Begin(CameraRig rig)
    {
        (_from, _elapsed) = (rig.Focus, 0f);
        // Activate calls Begin before it switches motors, so this still belongs to the motor being
        // left.
        var left = rig.Orbit;
        (destination.LocalYaw, destination.LocalPitch, destination.Distance) = (left.LocalYaw, left.LocalPitch, left.Distance);
        destination.ClearTargetYawPitch();
    }

    internal override void Drive(CameraRig rig)
    {
        _elapsed += Time.Delta;
        bool arrived = _elapsed >= TransitionTime;
        // With a time of 0 the first frame has already arrived, and SmoothStep is not called.
        float share = arrived ? 1f : Maths.SmoothStep(0f, TransitionTime, _elapsed);
        rig.Aim(destination, Vector3.Lerp(_from, destination.FocusIn(rig), share));
        if (arrived)
        {
            rig.Activate(destination);
        }
    }
}
