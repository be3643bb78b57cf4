namespace Rivetmoor.Engine.UI;

/// <summary>Slides a long <see cref="Content"/> behind a clipped <see cref="Viewport"/>, by wheel, drag and inertia.</summary>
public sealed class ScrollView : Element, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;

    /// <summary>The share of its speed that a glide loses per second, as an exponent.</summary>
    private const float Friction = 5;
    private const float WheelEasing = 20;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 8;

    private float _speed;
    private float _wheelLeft;
    private float _draggedThisFrame;
    private bool _isDragged;
    private Vector3 _reported;

    /// <summary>
    /// Takes a node and its parent, the viewport. The content is as long as its children unless given a length.
    /// </summary>
    public ScrollView(Axis axis, Node viewport, Node content)
    {
        (Axis, Viewport, Content, CatchesPointer) = (axis, viewport.Rect, content.Rect, true);
        viewport.GetOrAdd<Clipper>();
        content.GetOrAdd<LayoutItem>().IgnoresLayout = true;
        Content.AnchorMin = IsVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        Content.AnchorMax = IsVertical ? Anchor.TopRight : Anchor.TopLeft;
        (Content.Pivot, Content.FitsWidth, Content.FitsHeight) = (Anchor.TopLeft, !IsVertical, IsVertical);
    }

    /// <summary>Raised late in a frame in which it scrolled, or the content or the viewport changed length.</summary>
    public event Action? Changed;

    public Axis Axis { get; }

    public bool IsVertical => Axis == Axis.Vertical;

    public AnchoredRect Viewport { get; }

    public AnchoredRect Content { get; }

    public float ViewportLength => Viewport.Size[(int)Axis];

    /// <summary>How far it can scroll, in units.</summary>
    public float Range => Math.Max(0, Content.Size[(int)Axis] - ViewportLength);

    /// <summary>Units scrolled from the start. Setting it stops a glide.</summary>
    public float Offset
    {
        get => IsVertical ? Content.Position.Y : -Content.Position.X;
        set
        {
            (_speed, _wheelLeft) = (0, 0);
            MoveTo(value);
        }
    }

    /// <summary>From 0 at the start (the top or the left) to 1 at the end; 0 when everything fits.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, Offset);
        set => Offset = value * Range;
    }

    public bool AcceptsDrag => Range > 0;

    /// <summary>Scrolls no further than it takes to show something inside the content.</summary>
    public void Reveal(AnchoredRect target)
    {
        var area = target.ScreenArea;
        var (min, max) = (Viewport.ToLocal(area.Min), Viewport.ToLocal(area.Max));
        var (start, end) = IsVertical ? (ViewportLength - max.Y, ViewportLength - min.Y) : (min.X, max.X);
        Offset += Math.Min(start, Math.Max(0, end - ViewportLength));
    }

    public void OnPointerDown(PointerEvent pointerEvent) => (_speed, _wheelLeft) = (0, 0);

    public void OnPointerUp(PointerEvent pointerEvent) => _isDragged = false;

    public void OnDrag(PointerEvent pointerEvent)
    {
        float distance = (IsVertical ? pointerEvent.Delta.Y : -pointerEvent.Delta.X) / UserInterface.PixelsPerUnit;
        (_isDragged, _wheelLeft) = (true, 0);
        _draggedThisFrame += distance;
        MoveTo(Offset + distance);
    }

    public void OnDragEnd(PointerEvent pointerEvent) => _isDragged = false;

    public void OnWheel(Vector2 notches) => _wheelLeft += (notches.X - notches.Y) * WheelStep;

    protected override void OnDisable()
    {
        base.OnDisable();
        (_speed, _wheelLeft, _isDragged) = (0, 0, false);
    }

    protected override void OnLateFrame()
    {
        if (_isDragged && Time.Delta > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / Time.Delta, Time.Approach(SpeedSmoothing));
        }
        else
        {
            Glide();
        }

        _draggedThisFrame = 0;
        if (Repaint(ref _reported, new Vector3(Offset, Range, ViewportLength)))
        {
            Log.Guard(Changed);
        }
    }

    private void Glide()
    {
        float wheel = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * Time.Approach(WheelEasing);
        _wheelLeft -= wheel;
        _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * (1 - Time.Approach(Friction));
        MoveTo(Offset + wheel + (_speed * Time.Delta));
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        Content.Position = IsVertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
    }
}
