using Rivetmoor.Engine.UI;

namespace Rivetmoor.Engine.Cameras;

/// <summary>What steers a <see cref="CameraRig"/>: a drag that began on the scene, and the wheel.</summary>
public class CameraInput : Component
{
    public const string CameraZoom = "Camera Zoom";

    /// <summary>View units for a drag over the window's whole height, so that a gesture means the same at any size.</summary>
    protected const float UnitsPerWindowHeight = 1.5f;

    /// <summary>A held pointer that stays this close to its press, in view units, is a trembling hand and not a drag.</summary>
    private const float Tremble = 0.0125f;

    private const float DegreesPerViewUnit = 135f;
    private const float DegreesPerZoomUnit = 4f;

    private Vector2 _pressedAt;
    private Vector2 _view;

    /// <summary>The pointer went down on the scene and is still held.</summary>
    public bool IsViewingActivated { get; private set; }

    public virtual float ViewX => _view.X;

    public virtual float ViewY => _view.Y;

    internal Vector2 TurnDegrees => new Vector2(ViewX, ViewY) * ViewScale * DegreesPerViewUnit;

    internal float ZoomDegrees => GetValue(CameraZoom) * DegreesPerZoomUnit;

    /// <summary>The held pointer has moved further than a trembling hand would.</summary>
    protected bool IsDragging { get; private set; }

    /// <summary>For a source whose axes come in other units: how many view units one of its own is.</summary>
    protected virtual float ViewScale => 1f;

    /// <summary>A named axis; 0 for a name that means nothing.</summary>
    public virtual float GetValue(string name) => name == CameraZoom && !UserInterface.IsPointerOver ? Input.Wheel.Y : 0f;

    /// <summary>The pointer steers nothing more until it is pressed again.</summary>
    internal void LetGo() => (IsViewingActivated, IsDragging, _view) = (false, false, default);

    // The axes are taken before any frame hook runs, so that every reader sees the same frame's movement.
    protected override void OnEnable() => Host.Current.On(FramePhase.Input, ReadPointer).UntilDisabled(this);

    private void ReadPointer()
    {
        if (Input.PointerPressed || !Input.PointerHeld)
        {
            IsViewingActivated = Input.PointerPressed && !UserInterface.IsPointerOver;
            (_pressedAt, IsDragging) = (Input.PointerPosition, false);
        }

        float unitsPerPixel = UnitsPerWindowHeight / Display.Height;
        var moved = (IsDragging ? Input.PointerDelta : Input.PointerPosition - _pressedAt) * unitsPerPixel;
        IsDragging |= IsViewingActivated && moved.Length() > Tremble;
        _view = IsDragging ? moved : Vector2.Zero;
    }
}
