namespace Rivetmoor.Engine.UI;

/// <summary>An element as it stands on the screen, with all that it inherits from the nodes above it.</summary>
public readonly record struct DisplayItem
{
    public Element Element { get; internal init; }

    /// <summary>The pixels it takes up, before clipping.</summary>
    public Area Bounds { get; internal init; }

    public Area Clip { get; internal init; }

    public float Alpha { get; internal init; }

    /// <summary>From the element's units to pixels.</summary>
    internal Matrix3x2 Matrix { get; init; }

    internal bool TakesInput { get; init; }

    internal ButtonState State { get; init; }

    /// <summary>Whether nothing behind it shows anywhere in the area.</summary>
    public bool Hides(Area area) =>
        Alpha >= 1 && Matrix.M12 == 0 && Element is Graphic { IsOpaque: true } && Bounds.Intersect(Clip).Grown(1).Contains(area);

    internal bool Catches(Vector2 point) =>
        TakesInput && Element.CatchesPointer && Bounds.Contains(point) && Clip.Contains(point)
        && Matrix3x2.Invert(Matrix, out var inverse)
        && new Area(default, Element.Rect.Placed.Size).Contains(Vector2.Transform(point, inverse));
}
