/*
 * Builds one suspension unit of the right side in hull coordinates, from the running gear and the
 * axles that the unit carries. Bogies treat two wheels as a pair and take their spring as a
 * function of the reach, while the coil and torsion bar kinds repeat a swing arm for each axle.
 * Axles are expected from front to back, so the first has the larger Z.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The springs and arms that carry one or two road wheels of the right side.</summary>
public static class Suspensions
{
    public static Shape Build(RunningGear gear, Axle[] axles)
    {
        var unit = gear.Suspension switch
        {
            PartKind.LeafBogie => Bogie(gear, axles, LeafSpring),
            PartKind.VoluteBogie => Bogie(gear, axles, VoluteSprings),
            PartKind.CoilSpring => Shape.Join(axles.Select(axle => SwingArm(gear, axle) + Coil(gear, axle))),
            _ => Shape.Join(axles.Select(axle => SwingArm(gear, axle) + TorsionBar(gear, axle))),
        };
        return unit.In(WheelPaint);
    }

    /// <summary>
    /// The pivot is 0.3 ahead of the wheel, so the arm trails. SwingArm and TorsionBar both start
    /// from it, which keeps the arm and its bar joined.
    /// </summary>
    private static Vector3 Hinge(RunningGear gear, Axle axle) =>
        new(gear.HullX + 0.03f, RunningGear.Floor + 0.08f, axle.Z + 0.3f);

    private static Shape SwingArm(RunningGear gear, Axle axle)
    {
        var (hinge, hub) = (Hinge(gear, axle), new Vector3(gear.HullX + 0.03f, axle.Y, axle.Z));
        return Shape.Join(
            Beam(hinge, hub, 0.07f, 0.12f) + Boss(0.1f, 0.09f, 8).AlongX().At(hinge).At(-0.03f, 0, 0),
            Rod(hub with { X = gear.HullX }, hub with { X = gear.TrackX + 0.05f }, 0.055f, 6).In(BareSteel)).AsDetail();
    }

    private static Shape TorsionBar(RunningGear gear, Axle axle)
    {
        var hinge = Hinge(gear, axle);
        // The bar ends at X 0.14, inside a box that spans 0.11 to 0.21, so this unit and its
        // mirror image stay 0.22 apart.
        return Shape.Join(
            Rod(hinge, hinge with { X = 0.14f }, 0.034f, 6).In(BareSteel),
            Box(0.1f, 0.13f, 0.13f).At(hinge with { X = 0.16f }).In(CastIron)).AsDetail();
    }

    private static Shape Coil(RunningGear gear, Axle axle)
    {
        const int Turns = 4, Points = Turns * 6;
        const float Height = 0.4f;
        // Points + 1 samples, 60 degrees apart, make four whole turns; the extra one carries the
        // wire up to the full Height.
        var helix = Enumerable.Range(0, Points + 1).Select(i =>
            Rotations.Euler(0, 360f * Turns * i / Points, 0).Rotate(new(0.068f, Height * i / Points, 0)));
        return Shape.Join(
            Sweep(Circle(0.026f, 3), [.. helix], crease: 130).In(RedOxide),
            Cylinder(0.03f, Height, 5).In(BareSteel),
            Cylinder(0.095f, 0.03f, 8).Spread(2, new(0, -0.02f, 0), new(0, Height, 0)))
            .Pitched(12).At(gear.HullX - 0.1f, axle.Y + 0.05f, axle.Z + 0.05f).AsDetail();
    }

    /// <summary>A bracket on the hull with a rocker on the outside of the two wheels.</summary>
    private static Shape Bogie(RunningGear gear, Axle[] axles, Func<float, Shape> spring)
    {
        // Needs two axles, the front one first. Wheels at Z 1.2 and 0.4 give a reach of 0.4 and a
        // centre at 0.8. The 0.38 matches the half width that Wheels gives to wheels other than
        // steel ones, and 0.06 puts the rocker outside that face.
        var (reach, outer) = ((axles[0].Z - axles[1].Z) / 2, gear.TrackX + (gear.Track.Width * 0.38f) + 0.06f);
        var rocker = Symmetric((0, -0.03f), (reach, -0.055f), (reach + 0.06f, 0), (reach, 0.055f), (0, 0.13f));
        return Shape.Join(
            ExtrudeSide(rocker, 0.045f, 0.01f),
            Boss(0.062f, 0.06f, 8).AlongX().Spread(3, new(0, 0.01f, -reach), new(0, 0.01f, reach)).AsDetail(),
            Box(new Vector3(gear.HullX - outer - 0.02f, 0.24f, -0.08f), new Vector3(-0.02f, 0.4f, 0.08f), 0.015f),
            spring(reach)).At(outer, axles[0].Y, axles[1].Z + reach);
    }

    private static Shape LeafSpring(float reach)
    {
        const float Bow = 0.9f;
        var leaves = Enumerable.Range(0, 4).Select(i =>
        {
            var middle = new Vector2(0, 0.24f - Bow);
            // Arc length over radius gives radians. With reach 0.4 the first leaf spans 0.48 /
            // 0.9, about 30.6 degrees each side of the top; each further leaf loses 22% of that,
            // so the fourth keeps 34%, about 10.4 degrees.
            float half = (reach + 0.08f) * (1 - (i * 0.22f)) / Bow * Maths.RadiansToDegrees;
            return Sweep(Rectangle(0.08f, 0.022f), Arc(middle, Bow + (i * 0.028f), 90 - half, 90 + half, 5 - i).AtX(0));
        });
        return Shape.Join(
            Shape.Join(leaves).In(GunMetal),
            Box(0.11f, 0.3f, 0.1f, 0.012f).At(0, 0.24f, 0),
            Box(0.05f, 0.13f, 0.04f).Spread(2, new(0, 0.08f, -reach - 0.03f), new(0, 0.08f, reach + 0.03f)));
    }

    private static Shape VoluteSprings(float reach)
    {
        var spring = Spun(8, (0.04f, 0.08f), (0.045f, 0.17f), (0.06f, 0.17f), (0.062f, 0.24f), (0.078f, 0.24f), (0.08f, 0.32f));
        // The housing widens with reach, but the springs stay put and extend to 0.19 either side,
        // so it covers them only from a reach of about 0.31. Its base at 0.3 overlaps their tops
        // at 0.32.
        var housing = Symmetric((reach * 0.62f, 0.3f), (reach * 0.62f, 0.4f), (reach * 0.3f, 0.56f));
        return Shape.Join(
            spring.Spread(2, new(-0.03f, 0, -0.11f), new(-0.03f, 0, 0.11f)).In(TrackSteel).AsDetail(),
            ExtrudeSide(housing, 0.2f, 0.018f).At(-0.06f, 0, 0),
            Bolt.AlongX().Spread(3, new(0.04f, 0.36f, -0.15f), new(0.04f, 0.36f, 0.15f)));
    }
}
