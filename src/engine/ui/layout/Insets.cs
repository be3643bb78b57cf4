namespace Rivetmoor.Engine.UI;

/// <summary>A margin on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Both sides together, along each axis.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
