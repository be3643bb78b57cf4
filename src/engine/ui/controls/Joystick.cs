namespace Rivetmoor.Engine.UI;

/// <summary>The keys that push a <see cref="Joystick"/>.</summary>
public readonly record struct StickKeys(Key Up, Key Left, Key Down, Key Right);

/// <summary>An on-screen stick that fills its rectangle. While no pointer holds it, it follows four keys.</summary>
public sealed class Joystick : Element, IPressHandler, IDragHandler
{
    /// <summary>The share of the travel, on each axis, that counts as none: no thumb pushes perfectly straight.</summary>
    private const float DeadZone = 0.12f;

    private const float ReturnSeconds = 0.06f;

    private int? _holder;

    public Joystick() => CatchesPointer = true;

    public required AnchoredRect Knob { get; init; }

    public required StickKeys Keys { get; init; }

    /// <summary>How long a held key takes to push the stick all the way, so that a tap is a fine correction.</summary>
    public float KeySeconds { get; init; } = 0.2f;

    /// <summary>Each component from -1 to 1.</summary>
    public Vector2 Direction { get; private set; }

    private float Travel => (Rect.Size.X - Knob.Size.X) / 2f;

    public void OnPointerDown(PointerEvent pointerEvent)
    {
        _holder ??= pointerEvent.Id;
        OnDrag(pointerEvent);
    }

    public void OnDrag(PointerEvent pointerEvent)
    {
        if (pointerEvent.Id == _holder)
        {
            var push = WithinCircle((Rect.ToLocal(pointerEvent.Position) - (Rect.Size / 2f)) / Travel);
            Direction = (push - Vector2.Clamp(push, new Vector2(-DeadZone), new Vector2(DeadZone))) / (1f - DeadZone);
        }
    }

    public void OnPointerUp(PointerEvent pointerEvent)
    {
        if (pointerEvent.Id == _holder)
        {
            Release();
        }
    }

    protected override void OnFrame()
    {
        if (_holder is null)
        {
            Direction = new Vector2(FollowKeys(Direction.X, Keys.Left, Keys.Right), FollowKeys(Direction.Y, Keys.Down, Keys.Up));
        }

        Knob.Position = WithinCircle(Direction) * Travel;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private static Vector2 WithinCircle(Vector2 push) => push / MathF.Max(push.Length(), 1f);

    private void Release() => (_holder, Direction) = (null, Vector2.Zero);

    private float FollowKeys(float current, Key negative, Key positive)
    {
        float wanted = (Input.KeyHeld(positive) ? 1f : 0f) - (Input.KeyHeld(negative) ? 1f : 0f);
        bool isPushing = wanted != 0f && wanted * current >= 0f;
        return isPushing
            ? Maths.MoveTowards(current, wanted, Time.Delta / KeySeconds)
            : Maths.MoveTowards(current, 0f, Time.Delta / ReturnSeconds);
    }
}
