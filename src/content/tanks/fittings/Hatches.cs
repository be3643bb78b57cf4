/*
 * Models hatches, grilles, guards and lookouts from lathed, lofted and boxed pieces, with Y as up.
 * Cover and the hatches all go through Lid, which makes the plate and the dark line around it; the
 * sized Hatch overloads only prepare an outline. Outlines are (x, z) pairs centred on the origin,
 * since Lid scales them about that point. No state is kept between calls.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The openings in armour and what covers them. Each lies on the origin, facing up.</summary>
public static class Hatches
{
    private const int RoundSides = 18;

    /// <summary>A plate bolted on at its corners.</summary>
    public static Shape Cover(float width, float length, float height = 0.03f) => Lid(Rectangle(width, length), height) +
        Shape.Join(Rectangle(width - 0.11f, length - 0.11f).AtY(height).Select(Bolt.At));

    /// <summary>A lid hinged at its back edge.</summary>
    public static Shape Hatch(Vector2[] outline)
    {
        // An outline's Y is the model's Z, so the least Y is the back. One hinge is placed and
        // then mirrored, which needs an outline symmetrical in X. An empty outline makes Min
        // throw.
        var (back, front, side) = (outline.Min(p => p.Y), outline.Max(p => p.Y), outline.Max(p => p.X));
        var hinge = Cylinder(0.028f, 0.1f, 6).AlongX().At(-0.05f, 0.03f, -0.015f) + Block(0.06f, 0.058f, 0.13f).At(0, 0, 0.06f);
        return Shape.Join(
            Lid(outline, 0.045f) + hinge.At(side * 0.42f, 0, back).BothSides().AsDetail(),
            Handle().At(0, 0.04f, front - 0.11f).In(TrackSteel));
    }

    public static Shape Hatch(float width, float length) => Hatch(Rectangle(width, length).Rounded(0.07f, 3));

    public static Shape Hatch(float radius) => Hatch(Circle(radius, 16));

    /// <summary>Louvres across X, in a frame.</summary>
    public static Shape Grille(float width, float length)
    {
        const float Rim = 0.045f;
        // Half a rim in from the edge, so that the outer faces of the bars end exactly at width
        // and length.
        var (x, z) = (new Vector3((width - Rim) / 2, 0, 0), new Vector3(0, 0, (length - Rim) / 2));
        var frame = Block(Rim, 0.065f, length).Spread(2, -x, x) + Block(width - (2 * Rim), 0.06f, Rim).Spread(2, -z, z);
        var slat = Box(width - Rim, 0.014f, 0.062f).Pitched(28).At(0, 0.03f, 0);
        var reach = z - new Vector3(0, 0, 0.07f);
        // A length of 1 gives (int)9.52 = 9 slats between z -0.4075 and 0.4075. Below 0.105 the
        // count falls to zero.
        var slats = slat.Spread((int)(length / 0.105f), -reach, reach).Shaded(0.8f);
        return frame + Patch(Rectangle(width - Rim, length - Rim)).In(Shadow) + slats;
    }

    /// <summary>The round guard over a fan.</summary>
    public static Shape FanGuard(float radius)
    {
        // A ridge with no underside: it rises from 0.02 to 0.05 at r and falls again.
        static Shape Hoop(float r) => Spun(RoundSides, (r + 0.014f, 0.02f), (r, 0.05f), (r - 0.014f, 0.02f));

        // Each bar spans the whole diameter, so three of them make six spokes.
        return Shape.Join(
            Spun(RoundSides, (radius + 0.05f, 0), (radius + 0.035f, 0.06f), (radius, 0.06f), (radius, 0)),
            Disc(radius, sides: RoundSides).In(Shadow),
            Hoop(radius * 0.76f) + Hoop(radius * 0.52f) + Boss(radius * 0.28f, 0.07f, 10),
            Box(0.025f, 0.03f, radius * 2).At(0, 0.045f, 0).Around(3));
    }

    public static Shape Ventilator(float radius = 0.15f) => Spun(8, (radius * 0.8f, -0.02f), (radius * 0.8f, 0.04f)).In(Shadow) +
        Spun(12, (0, 0.035f), (radius, 0.035f), (radius, 0.06f), (radius * 0.7f, 0.1f), (0, 0.115f));

    /// <summary>Looks along Z.</summary>
    public static Shape Periscope() =>
        (ExtrudeSide(Points((-0.06f, -0.02f), (0.05f, -0.02f), (0.06f, 0.11f), (-0.01f, 0.11f), (-0.06f, 0.06f)), 0.16f) +
        Box(0.12f, 0.045f, 0.012f).At(0, 0.072f, 0.056f).In(TankSurface.Glass)).AsDetail();

    /// <summary>An armoured block with a slit to see through.</summary>
    public static Shape Visor(float width) =>
        Loft([Rectangle(width, 0.2f).AtY(0), Rectangle(width - 0.05f, 0.14f).AtY(0.065f)], 0.008f) +
        Patch(Rectangle(width - 0.12f, 0.035f), 0.069f).In(Shadow);

    /// <summary>The commander's lookout: a drum of vision blocks under a domed lid.</summary>
    public static Shape Cupola(float radius, float height)
    {
        // The drum starts 0.16 below the origin, so that it still meets a roof that curves away
        // beneath it.
        var drum = Spun(
            RoundSides, (radius + 0.03f, -0.16f), (radius + 0.03f, 0.02f), (radius, 0.04f),
            (radius, height - 0.035f), (radius - 0.035f, height), (0, height));
        // The glass is 0.006 deeper than its housing and so stands 0.003 proud of it; at equal
        // depth the two faces would coincide.
        var window = Box(0.17f, 0.1f, 0.06f) + Box(0.125f, 0.04f, 0.066f).In(TankSurface.Glass);
        // Built about y = 0 and raised by the drum's height at the end. At radius 0.4 the shadow
        // reaches 0.34 and the lid 0.32, which leaves a dark ring 0.02 wide.
        var lid = Shape.Join(
            Disc(radius * 0.85f, sides: RoundSides).In(Shadow),
            Spun(RoundSides, (radius * 0.8f, 0), (radius * 0.8f, 0.035f), (radius * 0.55f, 0.075f), (0, 0.09f)),
            Block(0.2f, 0.07f, 0.12f, 0.012f).At(0, -0.01f, -radius * 0.8f) + Handle(0.16f).At(0, 0.065f, radius * 0.35f));
        return drum + window.At(0, height * 0.55f, radius - 0.012f).Around(7) + lid.At(0, height, 0);
    }

    private static Shape Lid(Vector2[] outline, float height)
    {
        const float Gap = 0.014f;
        var size = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y));
        // Moves the outermost points by the given distance on each axis: half sizes of 0.3 and 0.2
        // grown by 0.014 become 0.314 and 0.214. Points nearer the middle move less, and a half
        // size of zero would divide by zero.
        Vector2[] Grown(float by) => outline.Scaled(1 + (by / size.X), 1 + (by / size.Y));

        return Patch(Grown(Gap)).In(Shadow) +
            Loft([outline.AtY(-0.03f), outline.AtY(height - Gap), Grown(-Gap).AtY(height)]).Shaded(0.88f);
    }
}
