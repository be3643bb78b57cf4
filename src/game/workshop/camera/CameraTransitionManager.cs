using Rivetmoor.Engine.Cameras;

namespace Rivetmoor;

/// <summary>Owns the scene's camera rig for the shots, and can take the camera away from it to a fixed pose and give it back.</summary>
public sealed class CameraTransitionManager : Component
{
    public const int MaxMotors = 2;

    private const float OverrideSeconds = 0.5f;

    private static readonly PerHost<CameraTransitionManager?> _currentInstance = new();

    /// <summary>When unset, the first rig of the scene.</summary>
    public CameraRig? cameraController;

    /// <summary>How many places after an orbit motor its transition motor stands.</summary>
    public int transitionOffset = 2;

    private int _lastChangedMotor;
    private bool _cameraOverriden;
    private Vector3 _savedCameraPosition;
    private Quaternion _savedCameraRotation;
    private float _savedCameraFOV;
    private Tween? _flight;

    public static CameraTransitionManager? CurrentInstance => _currentInstance.Value is { IsDestroyed: false } manager ? manager : null;

    public CameraRig Rig =>
        cameraController ??= Scenes.Find<CameraRig>() ?? throw new InvalidOperationException("The scene has no camera rig.");

    /// <summary>Anchors the orbit motor whose turn it is, and returns the transition that leads to it.</summary>
    public TransitionMotor PrepareMotors(Node pivot)
    {
        _lastChangedMotor = (_lastChangedMotor + 1) % MaxMotors;
        var motor = Rig.Motors[_lastChangedMotor];
        (motor.Anchor, motor.Enabled) = (pivot, true);
        return (TransitionMotor)Rig.Motors[_lastChangedMotor + transitionOffset];
    }

    public void OverrideSet(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        // While the camera is still on its way back the rig is off, and the pose saved before holds.
        if (!_cameraOverriden && Rig.Enabled)
        {
            Rig.Enabled = false;
            (_savedCameraPosition, _savedCameraRotation) = (Rig.Node.Position, Rig.Node.Rotation);
            _savedCameraFOV = Rig.Node.Get<Camera>().FieldOfView;
        }

        _cameraOverriden = true;
        Fly(position, rotation, fieldOfView);
    }

    public void OverrideClear()
    {
        if (_cameraOverriden)
        {
            _cameraOverriden = false;
            Fly(_savedCameraPosition, _savedCameraRotation, _savedCameraFOV).OnComplete(() => Rig.Enabled = true);
        }
    }

    protected override void OnCreate() => _currentInstance.Value = this;

    private Tween Fly(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        var camera = Rig.Node.Get<Camera>();
        _flight?.Kill();
        return _flight = new Sequence(this)
            .Join(Rig.Arc(position, OverrideSeconds))
            .Join(camera.Node.TurnTo(rotation, OverrideSeconds).Eased(Ease.InOutSine))
            .Join(Tween.To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, OverrideSeconds));
    }
}
