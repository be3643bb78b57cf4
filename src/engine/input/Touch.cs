namespace Rivetmoor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger in this frame.</summary>
/// <param name="Slot">From 0 to 9, the same for as long as the finger is down.</param>
/// <param name="Position">Pixels from the bottom left.</param>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="Phase">What the finger did in this frame.</param>
public readonly record struct Touch(int Slot, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool HasLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
