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

    private bool IsSolid => Alpha >= 1 && Matrix.M12 == 0 && Element is Graphic { IsOpaque: true };

    /// <summary>Whether nothing behind it shows anywhere in the area.</summary>
    public bool Hides(Area area) => IsSolid && Bounds.Intersect(Clip).Grown(1).Contains(area);

    /// <summary>What is left of an area behind it: nothing, all, or less a bar along its top or bottom.</summary>
    internal Area Trim(Area area)
    {
        if (!IsSolid)
        {
            return area;
        }

        var cover = Bounds.Intersect(Clip);
        bool hidesBottom = Hides(area with { Size = area.Size with { Y = 0 } });
        bool hidesTop = Hides(Area.Between(area.Min with { Y = area.Max.Y }, area.Max));
        return Area.Between(
            hidesBottom ? area.Min with { Y = cover.Max.Y } : area.Min, hidesTop ? area.Max with { Y = cover.Min.Y } : area.Max);
    }

    internal bool Catches(Vector2 point) =>
        TakesInput && Element.CatchesPointer && Bounds.Contains(point) && Clip.Contains(point)
        && Matrix3x2.Invert(Matrix, out var inverse)
        && new Area(default, Element.Rect.Placed.Size).Contains(Vector2.Transform(point, inverse));
}
