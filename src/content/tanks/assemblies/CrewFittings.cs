/*
 * Models the turret ring, the basket beneath it, the shell rack and the radio, each about a local
 * origin of its own. Armament scales, turns and places the results. The ring and the basket take
 * the ring's radius as an argument and must be given the same one, or the hangers miss the ring.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>What the turret crew sits in and works with.</summary>
public static class CrewFittings
{
    /// <summary>With its top at the origin.</summary>
    public static Shape TurretRing(float radius)
    {
        // The band is 0.1 wide and lies unevenly about the nominal radius, 0.06 inside it and 0.04
        // outside.
        var (inner, outer) = (radius - 0.06f, radius + 0.04f);
        // The profile repeats its first point because it stays clear of the axis and would
        // otherwise leave one face open. The 42 brass pyramids are turned to point inwards as
        // teeth.
        return Shape.Join(
            Spun(28, (inner, -0.09f), (outer, -0.09f), (outer, 0), (inner, 0), (inner, -0.09f)).In(TrackSteel),
            Lathe(Points((0.036f, 0), (0, 0.05f)), 4).Pitched(-90).At(0, -0.035f, inner).Around(42).In(Brass),
            BoltCircle(radius - 0.01f, 12).In(BareSteel));
    }

    /// <summary>Hangs from a ring at the origin.</summary>
    public static Shape Basket(float ringRadius, float depth)
    {
        float radius = ringRadius * 0.62f;
        // Slats 1.2 radii long that reach 0.6 of a radius forward and back have their corners at
        // about 0.85 of the radius, inside the round floor.
        var reach = new Vector3(0, 0, radius * 0.6f);
        var cushion = Cylinder(0.14f, 0.06f, 10, 0.02f).In(Wood).Shaded(0.8f);
        var seat = Cylinder(0.025f, depth * 0.6f, 5).In(BareSteel) + cushion.At(0, depth * 0.6f, 0);
        // Everything is built upwards from a floor at zero and lowered by the whole depth at the
        // end. The four hangers stop 0.06 below the ring, so the depth must be greater than that.
        return Shape.Join(
            Spun(18, (0, -0.03f), (radius, -0.03f), (radius, 0.02f), (radius - 0.03f, 0)),
            Disc(radius - 0.03f, 0, 18).In(CastIron) + Block(radius * 1.2f, 0.012f, 0.03f).Spread(5, -reach, reach).In(BareSteel),
            seat.At(radius * 0.72f, 0, -radius * 0.2f).BothSides(),
            Rod(new(0, 0, radius - 0.02f), new(0, depth - 0.06f, ringRadius - 0.06f), 0.022f, 5).Around(4).Yawed(45))
            .In(InteriorWhite).At(0, -depth, 0);
    }

    public static Shape ShellRack()
    {
        // The red upper part starts at the radius and height where the brass one stops, 0.036 at
        // 0.46, so the two join without a step.
        var shell = Spun(8, (0.046f, 0.02f), (0.044f, 0.42f), (0.036f, 0.46f)).In(Brass) +
            Spun(8, (0.036f, 0.46f), (0.032f, 0.56f), (0, 0.66f)).In(RedOxide);
        // Three shells in a row, doubled to the other side, make six.
        return Shape.Join(
            shell.Spread(3, new(0.06f, 0, -0.12f), new(0.06f, 0, 0.12f)).BothSides(),
            Block(0.27f, 0.025f, 0.4f).Spread(2, Vector3.Zero, new(0, 0.26f, 0)),
            Block(0.27f, 0.3f, 0.02f).Spread(2, new(0, 0, -0.2f), new(0, 0, 0.2f))).In(InteriorWhite);
    }

    /// <summary>Faces back, where it is seen from.</summary>
    public static Shape Radio()
    {
        // Boss, disc and needle end at 0.02, 0.022 and 0.025, so that no two faces coincide and
        // flicker.
        var dial = Boss(0.055f, 0.02f, 10).In(BareSteel) + Disc(0.04f, 0.022f).In(TankSurface.Lamp) +
            Patch(Rectangle(0.008f, 0.05f).Moved(0, 0.012f), 0.025f).Yawed(30).In(RedOxide);
        // The front is laid out flat, facing up, and only then pitched to face back against the
        // case, whose rear face is at half its depth, -0.11.
        var front = Patch(Rectangle(0.38f, 0.2f)).In(Rubber) + dial.At(0.1f, 0, 0.03f).BothSides() +
            Bolt.Spread(4, new(-0.14f, 0, -0.065f), new(0.14f, 0, -0.065f)).In(Brass);
        return Shape.Join(
            Block(0.44f, 0.26f, 0.22f, 0.018f).In(TankSurface.Canvas),
            Handle(0.22f).At(0, 0.26f, 0).In(BareSteel),
            front.Pitched(-90).At(0, 0.13f, -0.11f));
    }
}
