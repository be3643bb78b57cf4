/*
 * Each BeginFrame clears what lasts one frame, ages the touches, then applies queued events until
 * one is refused. The refused event stays at the head, and those behind it wait too, so order is
 * kept across frames. Mouse and fingers share one pointer and one button, while held keys, the
 * position and live touches carry over between frames.
 */
namespace Rivetmoor.Engine;

/// <summary>Turns the event queue into one frame's worth of <see cref="Input"/> at a time.</summary>
internal sealed class InputState
{
    public readonly Queue<InputEvent> Queue = new();
    public readonly List<Touch> Touches = [];
    public readonly bool[] KeyHeld = new bool[Enum.GetValues<Key>().Length];
    public readonly bool[] KeyChanged = new bool[Enum.GetValues<Key>().Length];
    /// <summary>
    /// Outside the screen until the first pointer event.
    /// </summary>
    public Vector2 Position = new(-1, -1);
    public Vector2 Delta;
    public Vector2 Wheel;
    public string Text = "";
    public bool Pressed;
    public bool Held;
    public bool Released;
    public bool UsesTouch;

    /// <summary>
    /// Indexed by slot; null marks a free one, since any number may be a finger's id.
    /// </summary>
    private readonly long?[] _fingerInSlot = new long?[Input.TouchSlots];
    /// <summary>
    /// The slot of the finger that drives the pointer, or -1.
    /// </summary>
    private int _pointerSlot = -1;

    private bool ButtonChanged => Pressed || Released;

    public void BeginFrame()
    {
        (Delta, Wheel, Text, Pressed, Released) = (default, default, "", false, false);
        Array.Clear(KeyChanged);
        AgeTouches();
        while (Queue.TryPeek(out var next) && TryApply(next))
        {
            Queue.Dequeue();
        }
    }

    /// <summary>False when the event would hide something that already happened in this frame, and must wait.</summary>
    private bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            // The guard covers moves as well as buttons, so the position stays where the press or
            // release happened.
            case InputEvent.MouseMoved or InputEvent.MouseButton when ButtonChanged:
            case InputEvent.KeyChanged key when KeyChanged[(int)key.Key]:
                return false;
            case InputEvent.MouseMoved moved:
                MovePointer(moved.Position, byTouch: false);
                break;
            case InputEvent.MouseButton button:
                MovePointer(button.Position, byTouch: false);
                SetButton(button.Down);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyChanged key:
                // Compared before KeyHeld is overwritten: a repeated down for a held key counts as
                // no change.
                KeyChanged[(int)key.Key] = KeyHeld[(int)key.Key] != key.Down;
                KeyHeld[(int)key.Key] = key.Down;
                break;
            case InputEvent.TextTyped typed:
                Text += typed.Text;
                break;
            case InputEvent.Finger finger:
                return finger.Phase == TouchPhase.Began ? TryBeginTouch(finger) : TryChangeTouch(finger);
        }

        return true;
    }

    private bool TryBeginTouch(InputEvent.Finger finger)
    {
        // A lifted finger keeps its slot and its place in the list until the next frame, so a new
        // one waits for AgeTouches to clear it.
        if (Touches.Exists(static touch => touch.HasLifted))
        {
            return false;
        }

        // An eleventh finger finds no slot and is ignored, with all it does later.
        int slot = Array.IndexOf(_fingerInSlot, null);
        if (slot >= 0)
        {
            _fingerInSlot[slot] = finger.Id;
            Touches.Add(new Touch(slot, finger.Position, default, TouchPhase.Began));
            // Only a finger that lands alone takes the pointer; those already down don't inherit
            // it when it lifts.
            if (Touches.Count == 1)
            {
                _pointerSlot = slot;
                MovePointer(finger.Position, byTouch: true);
                SetButton(true);
            }
        }

        return true;
    }

    private bool TryChangeTouch(InputEvent.Finger finger)
    {
        int slot = Array.IndexOf(_fingerInSlot, finger.Id);
        int index = Touches.FindIndex(touch => touch.Slot == slot);
        // An unknown id gives slot -1, which no touch has; the event is consumed, or it would
        // block the queue.
        if (index < 0)
        {
            return true;
        }

        var before = Touches[index];
        // Waits so that Began is seen for a whole frame before a move or lift replaces it.
        if (before.Phase == TouchPhase.Began || before.HasLifted)
        {
            return false;
        }

        // Moves within one frame add up: x from 10 to 13 to 17 gives a delta of 7.
        var after = new Touch(slot, finger.Position, before.Delta + finger.Position - before.Position, finger.Phase);
        Touches[index] = after;
        if (slot == _pointerSlot)
        {
            MovePointer(finger.Position, byTouch: true);
            SetButton(!after.HasLifted);
            _pointerSlot = after.HasLifted ? -1 : slot;
        }

        return true;
    }

    private void AgeTouches()
    {
        // Runs backwards because RemoveAt shifts the later touches down.
        for (int index = Touches.Count - 1; index >= 0; index--)
        {
            var touch = Touches[index];
            if (touch.HasLifted)
            {
                _fingerInSlot[touch.Slot] = null;
                Touches.RemoveAt(index);
            }
            else
            {
                Touches[index] = touch with { Delta = default, Phase = TouchPhase.Stationary };
            }
        }
    }

    private void MovePointer(Vector2 position, bool byTouch)
    {
        Delta += position - Position;
        Position = position;
        UsesTouch = byTouch;
    }

    /// <summary>
    /// Edges are judged against the old Held, so it must be set last.
    /// </summary>
    private void SetButton(bool down)
    {
        Pressed |= down && !Held;
        Released |= !down && Held;
        Held = down;
    }
}
