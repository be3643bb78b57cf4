namespace Rivetmoor.Engine.Cameras;

/// <summary>One way for a <see cref="CameraRig"/> to move its camera.</summary>
public abstract class CameraMotor
{
    /// <summary>The node that the camera circles.</summary>
    public Node? Anchor { get; set; }

    /// <summary>A motor that is switched off holds the camera still.</summary>
    public bool Enabled { get; set; } = true;

    internal abstract void Begin(CameraRig rig);

    internal abstract void Drive(CameraRig rig);
}
