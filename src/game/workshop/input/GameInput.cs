using Rivetmoor.Engine.Cameras;

namespace Rivetmoor;

public delegate void PointerHandler(Vector2 position, int pointerId);

public delegate void PointerDragHandler(Vector2 previous, Vector2 current, int pointerId);

/// <summary>
/// The input of the 3D scenes, from the mouse or from fingers. It steers the camera rig, and reports pointer and two-finger
/// gestures to the scene's own code.
/// </summary>
public sealed class GameInput : CameraInput
{
    private static readonly PerHost<GameInput?> _instance = new();
    private static readonly PerHost<Listeners> _listeners = new(() => new Listeners());

    /// <summary>Switched off while the grinder has the pointer, so that scrubbing does not turn the camera.</summary>
    public bool canControl = true;
    public float pcZoomSpeed = 60f;
    public float pcRotationSpeed = 100f;
    public Key rotateLeftKey = Key.Left;
    public Key rotateRightKey = Key.Right;

    private readonly Vector2[] prevTouchPositions = new Vector2[Input.TouchSlots];
    private float previousAngle;
    private float previousZoom;

    public static event PointerHandler PointerDown
    {
        add => _listeners.Value.Down += value;
        remove => _listeners.Value.Down -= value;
    }

    public static event PointerHandler PointerHeld
    {
        add => _listeners.Value.Held += value;
        remove => _listeners.Value.Held -= value;
    }

    public static event PointerDragHandler PointerDrag
    {
        add => _listeners.Value.Drag += value;
        remove => _listeners.Value.Drag -= value;
    }

    public static event PointerHandler PointerUp
    {
        add => _listeners.Value.Up += value;
        remove => _listeners.Value.Up -= value;
    }

    /// <summary>Degrees of a two-finger twist, anticlockwise, or of the arrow keys.</summary>
    public static event Action<float> RotateGesture
    {
        add => _listeners.Value.Rotate += value;
        remove => _listeners.Value.Rotate -= value;
    }

    /// <summary>Pixels by which a pinch has opened, or their worth in turns of the wheel.</summary>
    public static event Action<float> ZoomGesture
    {
        add => _listeners.Value.Zoom += value;
        remove => _listeners.Value.Zoom -= value;
    }

    /// <summary>The input of the current scene; none while that scene is being taken down.</summary>
    public static GameInput? Instance =>
        _instance.Value is { Node.IsDestroyed: false } input ? input : _instance.Value = Scenes.Find<GameInput>();

    public static bool CanControl => Instance is { canControl: true };

    /// <summary>The pointer is the 3D scene's to answer: control is allowed, and no interface lies under it.</summary>
    public static bool IsPointerInScene => CanControl && !GetOverUI();

    /// <summary>How far this frame's drag has moved the view, along both axes together.</summary>
    public static float ViewMovement => Instance is { } input ? MathF.Abs(input.ViewX) + MathF.Abs(input.ViewY) : 0f;

    public static Camera? mainCamera => Camera.Main;

    public override float ViewX => IsSteering ? (Input.UsesTouch ? TouchView.X : base.ViewX) : 0f;

    public override float ViewY => IsSteering ? (Input.UsesTouch ? TouchView.Y : base.ViewY) : 0f;

    /// <summary>The touch axes are in pixels times seconds; a finger should turn the camera as far as the mouse does.</summary>
    protected override float ViewScale =>
        Input.UsesTouch && Time.Delta > 0f ? UnitsPerWindowHeight / Display.Height / Time.Delta : 1f;

    private bool IsSteering => canControl && !GetOverUI();

    private Vector2 TouchView => Input.Touches is [var touch] && IsDragging ? FixedTouchDelta(touch) * Time.Delta : default;

    public static bool GetOverUI()
    {
        if (!Input.UsesTouch)
        {
            return UserInterface.IsPointerOver;
        }

        foreach (var touch in Input.Touches)
        {
            if (UserInterface.Selected is not null || (touch.Phase != TouchPhase.Cancelled && UserInterface.IsOver(touch.Position)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A touch's movement over one frame. The engine gathers touches by the frame, so no scaling is left to do.</summary>
    public static Vector2 FixedTouchDelta(Touch touch) => touch.Delta;

    public override float GetValue(string name)
    {
        if (!Input.UsesTouch)
        {
            return base.GetValue(name);
        }

        if (!IsSteering || name != CameraZoom || Input.Touches is not [var first, var second, ..])
        {
            return 0f;
        }

        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        return (Vector2.Distance(first.Position, second.Position) - before) * Time.Delta;
    }

    protected override void OnFrame()
    {
        var listeners = _listeners.Value;
        if (Input.UsesTouch)
        {
            ReportTwoFingers(listeners);
            ReportTouches(listeners, Input.Touches);
        }
        else
        {
            float turn = Input.KeyHeld(rotateLeftKey) ? -1f : Input.KeyHeld(rotateRightKey) ? 1f : 0f;
            listeners.Rotate?.Invoke(turn * pcRotationSpeed * Time.Delta);
            listeners.Zoom?.Invoke(Input.Wheel.Y * pcZoomSpeed);
            ReportMouse(listeners);
        }
    }

    /// <summary>Degrees anticlockwise from the X axis.</summary>
    private static float AngleOf(Vector2 span) => MathF.Atan2(span.Y, span.X) * Maths.RadiansToDegrees;

    private void ReportTwoFingers(Listeners listeners)
    {
        if (Input.Touches is not [var first, var second])
        {
            return;
        }

        var span = second.Position - first.Position;
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            (previousAngle, previousZoom) = (AngleOf(span), span.Length());
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            listeners.Rotate?.Invoke(Maths.DeltaAngle(previousAngle, AngleOf(span)));
            listeners.Zoom?.Invoke(span.Length() - previousZoom);
            var lastSpan = prevTouchPositions[second.Slot] - prevTouchPositions[first.Slot];
            (previousAngle, previousZoom) = (AngleOf(lastSpan), lastSpan.Length());
        }
    }

    private void ReportTouches(Listeners listeners, ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            bool moved = touch.Phase == TouchPhase.Moved;
            bool held = moved || touch.Phase == TouchPhase.Stationary;
            Report(listeners, touch.Slot, touch.Position, touch.Phase == TouchPhase.Began, held, moved, touch.Phase == TouchPhase.Ended);
        }
    }

    private void ReportMouse(Listeners listeners)
    {
        bool dragged = Input.PointerHeld && Input.PointerDelta != Vector2.Zero;
        Report(listeners, 0, Input.PointerPosition, Input.PointerPressed, Input.PointerHeld, dragged, Input.PointerReleased);
    }

    private void Report(Listeners listeners, int pointerId, Vector2 position, bool down, bool held, bool dragged, bool up)
    {
        (down ? listeners.Down : null)?.Invoke(position, pointerId);
        (held ? listeners.Held : null)?.Invoke(position, pointerId);
        (dragged ? listeners.Drag : null)?.Invoke(prevTouchPositions[pointerId], position, pointerId);
        (up ? listeners.Up : null)?.Invoke(position, pointerId);
        prevTouchPositions[pointerId] = position;
    }

    private sealed class Listeners
    {
        public PointerHandler? Down;
        public PointerHandler? Held;
        public PointerDragHandler? Drag;
        public PointerHandler? Up;
        public Action<float>? Rotate;
        public Action<float>? Zoom;
    }
}
