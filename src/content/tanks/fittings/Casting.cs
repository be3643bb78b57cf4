using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>Armour that was poured in one rounded piece.</summary>
public static class Casting
{
    /// <summary>A smooth solid through level ovals, each given by its height, half its width, and the Z of its two ends.</summary>
    public static Shape Of(float squareness, params (float Y, float X, float Front, float Back)[] levels)
    {
        int sides = levels[0].X > 0.5f ? 40 : 16;
        return Loft([.. levels.Select(level =>
            Oval(2, 2, sides, squareness).Scaled(level.X, (level.Front - level.Back) / 2).Moved(0, (level.Front + level.Back) / 2).AtY(level.Y))], crease: 50);
    }
}
