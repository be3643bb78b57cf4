namespace Rivetmoor.Engine.UI;

/// <summary>A margin on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Both sides together, along each axis.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
