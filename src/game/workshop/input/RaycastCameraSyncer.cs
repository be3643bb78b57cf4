using Rivetmoor.Engine.Cameras;

namespace Rivetmoor;

/// <summary>
/// Carries the pointer into a scene that is drawn into a texture: it casts the ray itself and sends the press, drag,
/// release and tap messages to the collider that was pressed.
/// </summary>
public sealed class RaycastCameraSyncer : Component
{
    private static readonly PerHost<RaycastCameraSyncer?> _currentInstance = new();

    private Collider? _currentCollider;
    private bool _currentColliderProcess;
    private float _totalZoom;

    public static RaycastCameraSyncer? CurrentInstance => _currentInstance.Value is { IsDestroyed: false } syncer ? syncer : null;

    public static int DecalRaycastLayer => Layers.MaskOf(Layers.DecalTargets);

    public static int RaycastMask => Layers.DefaultRaycastMask ^ DecalRaycastLayer;

    public Camera? GetMainCamera() => Camera.Main;

    /// <summary>From the window's pixels to those of the texture that the main camera draws into.</summary>
    public Vector2 CorrectMousePosition(Vector2 position) =>
        GetMainCamera() is { } camera ? position * camera.TargetSize / Display.Size : position;

    /// <summary>What lies in the scene under a point of the window. What shows through other things can be pressed through them.</summary>
    public RayHit? Pick(Vector2 position) => GetMainCamera()?.RayThrough(CorrectMousePosition(position)) is { } ray
        ? Collider.Raycast(ray, RaycastMask, only: ShowsThrough) ?? Collider.Raycast(ray, RaycastMask)
        : null;

    protected override void OnCreate() => _currentInstance.Value = this;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            Press();
        }
        else if (_currentCollider is { } collider)
        {
            if (Input.PointerHeld)
            {
                Hold(collider);
            }
            else
            {
                Release(collider);
            }
        }
    }

    private static bool ShowsThrough(Collider collider) => collider.Node.Find<MeshRenderer>()?.Silhouette is not null;

    private void Press()
    {
        _currentCollider = Pick(Input.PointerPosition)?.Collider;
        _currentColliderProcess = _currentCollider is not null && !GameInput.GetOverUI();
        _totalZoom = 0f;
        if (_currentColliderProcess)
        {
            _currentCollider?.Node.Send(PointerMessage.Press);
        }
    }

    private void Hold(Collider collider)
    {
        if (GameInput.Instance is not { } input)
        {
            return;
        }

        if (_currentColliderProcess && collider.IsRunning && (input.ViewX != 0f || input.ViewY != 0f))
        {
            collider.Node.Send(PointerMessage.Drag);
        }

        _totalZoom += MathF.Abs(input.GetValue(CameraInput.CameraZoom));
    }

    private void Release(Collider collider)
    {
        bool wasPressed = _currentColliderProcess;
        (_currentCollider, _currentColliderProcess) = (null, false);
        if (!wasPressed)
        {
            return;
        }

        collider.Node.Send(PointerMessage.Release);
        if (_totalZoom == 0f && collider.IsRunning)
        {
            collider.Node.Send(PointerMessage.Tap);
        }
    }
}
