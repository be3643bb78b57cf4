/*
 * Describes a rectangle by its corner and size, with Y up, and derives others from it for layout
 * and screen mapping. Intersect, Grown and Inside build their results through Between, which cuts
 * negative lengths to 0, so areas that do not meet give an empty one.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2);

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Area Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>
    /// The right and top sides are excluded, so a point on a side shared by two neighbours belongs
    /// to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Contains(Area other) =>
        other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public Area Intersect(Area other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Inside(Insets insets) =>
        Between(Min + new Vector2(insets.Left, insets.Bottom), Max - new Vector2(insets.Right, insets.Top));

    /// <summary>The smallest area that holds this one after the transform.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        // Absolute values add up the reach of both sides whatever the turn: 4 by 2 turned 90
        // degrees gives 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var size = across + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y);
        return new Area(Vector2.Transform(Centre, matrix) - (size / 2), size);
    }
}
