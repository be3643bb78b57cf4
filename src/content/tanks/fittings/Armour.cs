using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The bodies that hulls and turrets are made of.</summary>
public static class Armour
{
    private const float Bevel = 0.024f;

    /// <summary>Plates are flat: even a shallow fold between two is an edge.</summary>
    private const float Fold = 6f;

    /// <summary>Fine enough for the shade under a turret or a fender to be baked in.</summary>
    private const float LongestEdge = 1f;

    /// <summary>A side view of (z, y) points between two upright walls.</summary>
    public static Shape Slab(Vector2[] profile, float width) => ExtrudeSide(profile, width, Bevel, Fold);

    /// <summary>Flat plates between level plans.</summary>
    public static Shape Welded(params Vector3[][] plans) => Loft(plans, Bevel, 2 * Fold);

    /// <summary>
    /// A smooth solid through level ovals, each given by its height, half its width, and the Z of its two ends.
    /// </summary>
    public static Shape Cast(float squareness, params (float Y, float X, float Front, float Back)[] levels)
    {
        var oval = Oval(2, 2, levels[0].X > 0.5f ? 40 : 16, squareness);
        var plans = levels.Select(level =>
            oval.Scaled(level.X, (level.Front - level.Back) / 2).Moved(0, (level.Front + level.Back) / 2).AtY(level.Y));
        return Loft([.. plans], crease: 50);
    }

    /// <summary>The armour with its fittings: those of the right side that the left has too, then the rest.</summary>
    public static Shape Fitted(Shape armour, Shape[] onBothSides, params Shape[] others) =>
        armour.Divided(LongestEdge) + Shape.Join(onBothSides).BothSides() + Shape.Join(others);
}
