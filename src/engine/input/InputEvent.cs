namespace Rivetmoor.Engine;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
}

/// <summary>Something the player did, as the window reports it. Positions are pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    /// <summary>The primary mouse button.</summary>
    public sealed record MouseButton(Vector2 Position, bool Down) : InputEvent;

    /// <summary>In notches; positive Y is away from the player.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>A finger by the system's own id, which may be any number.</summary>
    public sealed record Finger(long Id, Vector2 Position, TouchPhase Phase) : InputEvent;
}
