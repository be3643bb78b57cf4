using Rivetmoor.Engine.Cameras;

namespace Rivetmoor;

/// <summary>Slowly circles the camera around an anchor while the player leaves the view alone.</summary>
public sealed class AutoCameraRotator : Component
{
    public CameraRig cameraController = null!;
    public Node targetAnchor = null!;

    /// <summary>How many degrees ahead the camera is sent; the sign sets the direction.</summary>
    public float yawDirection = 10f;
    public float yawSpeed = 7f;
    public float idleTime = 2f;

    private float _dt;

    public bool isRotating { get; private set; }

    private bool IsSteered => cameraController.InputSource is { IsViewingActivated: true } && GameInput.IsPointerInScene;

    protected override void OnFrame()
    {
        if (cameraController.ActiveMotor is not OrbitMotor motor || motor.Anchor != targetAnchor || IsSteered)
        {
            Stop();
            return;
        }

        _dt += Time.Delta;
        if (_dt >= idleTime)
        {
            isRotating = true;
            motor.SetTargetYawPitch(motor.LocalYaw + yawDirection, motor.LocalPitch, yawSpeed);
        }
    }

    private void Stop()
    {
        _dt = 0f;
        if (isRotating)
        {
            isRotating = false;
            cameraController.Orbit.ClearTargetYawPitch();
        }
    }
}
