/*
 * Models the drivetrain's parts in local coordinates, for Drivetrain to scale and put in place.
 * Housing, Gears, Selector and SteeringBrake share one origin and must be scaled and moved alike,
 * or the gears leave their trough and the brakes no longer line up with the drum. Along Z their
 * numbers run backwards from the cross shaft towards Input. Clutch starts from its flywheel
 * instead, and Shaft is given both of its ends by the caller.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The parts of the drivetrain. Those of the gearbox are modelled about the middle of its cross shaft.</summary>
public static class DriveParts
{
    /// <summary>
    /// The distance between the two gear shafts, which is also what the radii of two meshing gears
    /// must add up to.
    /// </summary>
    private const float ShaftSpacing = 0.22f;

    /// <summary>Where the drive shaft enters the gearbox.</summary>
    public static Vector3 Input { get; } = new(0, -0.08f, -0.95f);

    /// <summary>An open trough, so that the gears are seen, behind the ribbed drum of the cross shaft.</summary>
    public static Shape Housing(int ribs)
    {
        // Half of the cross section: up the outside to the flange, then down the inside. Mirrored,
        // it closes into a U with an open top and a floor 0.05 thick.
        var trough = Symmetric(
            (0.18f, -0.2f), (0.28f, -0.08f), (0.28f, 0.01f), (0.32f, 0.01f),
            (0.32f, 0.04f), (0.255f, 0.04f), (0.24f, -0.08f), (0.15f, -0.15f));
        // The trough reaches from -0.81 to -0.15 along Z, where it runs into the drum. The boss at
        // its back ends at -0.96, so a shaft that stops at Input, -0.95, ends just inside it.
        return Shape.Join(
            Extrude(trough, 0.66f, crease: 20).At(0, 0, -0.48f),
            Extrude(Symmetric((0.18f, -0.2f), (0.29f, -0.08f), (0.29f, 0.12f)), 0.05f, 0.01f).At(0, 0, -0.82f),
            Spun(18, (0, -0.33f), (0.14f, -0.33f), (0.22f, -0.22f), (0.22f, 0.22f), (0.14f, 0.33f), (0, 0.33f)).AlongX(),
            Cylinder(0.25f, 0.03f, 18).Spread(ribs, new(0, -0.17f, 0), new(0, 0.14f, 0)).AlongX().In(BareSteel),
            Bolt.Spread(3, new(0.29f, 0.04f, -0.68f), new(0.29f, 0.04f, -0.32f)).BothSides().In(BareSteel),
            Boss(0.075f, 0.14f, 8).Pitched(-90).At(Input with { Z = -0.82f })).In(EngineEnamel);
    }

    /// <summary>
    /// The gears lie at a height of 0.06, above the trough's flange, so that their upper halves
    /// stand clear of it.
    /// </summary>
    public static Shape Gears()
    {
        // The teeth reach from 0.016 inside the given radius to 0.014 outside it, so the tip of
        // one gear clears the root of its partner by 0.002. Their number grows with the radius and
        // is cut to a whole number: 0.085 gives 6 and 0.135 gives 10.
        static Shape Cog(float radius, float x, float z) =>
            ExtrudePlan(Gear(radius - 0.016f, radius + 0.014f, (int)(radius * 75)), 0.07f).AlongZ().At(x, 0.06f, z);

        (float Radius, float Z)[] pairs = [(0.14f, -0.72f), (0.085f, -0.53f), (0.125f, -0.36f)];
        var shaft = Rod(new(-0.1f, 0.06f, -0.78f), new(-0.1f, 0.06f, -0.15f), 0.032f, 6);
        // The second gear gets whatever radius the spacing leaves, so a new pair meshes without
        // further sums: 0.14 runs with 0.08, and 0.125 with 0.095.
        var cogs = pairs.Select(pair =>
            Cog(pair.Radius, -0.1f, pair.Z) + Cog(ShaftSpacing - pair.Radius, ShaftSpacing - 0.1f, pair.Z).In(Brass));
        // The second shaft is the first one moved by the spacing, from -0.1 to 0.12, where the
        // brass gears are centred.
        return (Shape.Join(cogs) + shaft.Repeated(2, new(ShaftSpacing, 0, 0))).In(BareSteel);
    }

    public static Shape Selector()
    {
        var bridge = Extrude(Symmetric((0.3f, 0.04f), (0.3f, 0.08f), (0.2f, 0.25f), (0, 0.27f)), 0.06f, 0.012f);
        // Shared by the lever's end and the ball on it, so the two move together.
        var knob = new Vector3(-0.14f, 0.55f, -0.66f);
        // The bridges stand at -0.79 and -0.2, the same depths at which the two selector rods end,
        // so each rod is held at both ends.
        return Shape.Join(
            bridge.Spread(2, new(0, 0, -0.79f), new(0, 0, -0.2f)).In(CastIron),
            Block(0.2f, 0.07f, 0.12f, 0.015f).At(0, 0.22f, -0.5f).In(EngineEnamel),
            Rod(new(0.06f, 0.235f, -0.79f), new(0.06f, 0.235f, -0.2f), 0.015f, 5).BothSides(),
            Pipe([new(0, 0.28f, -0.5f), new(0, 0.42f, -0.52f), knob], 0.014f, 0.06f, 5),
            Sphere(0.04f, 8).At(knob).In(RedOxide)).In(BareSteel);
    }

    /// <summary>
    /// Modelled for positive X with the offset of 0.47 built in. The drum's inner face is then at
    /// 0.38, which leaves a gap of 0.05 to the end of the housing's drum at 0.33.
    /// </summary>
    public static Shape SteeringBrake() => Shape.Join(
        Spun(20, (0, -0.09f), (0.2f, -0.09f), (0.2f, 0.09f), (0, 0.1f)).AlongX().In(BareSteel),
        Spun(20, (0.2f, -0.055f), (0.222f, -0.05f), (0.222f, 0.05f), (0.2f, 0.055f)).AlongX().In(RedOxide),
        BoltCircle(0.14f, 5, 0.09f).AlongX(),
        Block(0.06f, 0.08f, 0.13f).At(0, 0.2f, 0) +
            Rod(new(0, 0.26f, 0), new(0, 0.16f, -0.4f), 0.014f, 4)).In(GunMetal).At(0.47f, 0, 0);

    public static Shape FinalDrive()
    {
        // The wide arc surrounds the axle at the origin and the narrow one lies 0.25 behind it.
        // Both run in the same direction, so straight lines join them into one closed outline.
        Vector2[] pear = [.. Arc(Vector2.Zero, 0.23f, -105, 105, 8), .. Arc(new(-0.25f, 0), 0.14f, 110, 250, 4)];
        return ExtrudeSide(pear, 0.17f, 0.025f, 50).In(CastIron) + BoltCircle(0.16f, 6, 0.085f).AlongX().In(BareSteel);
    }

    /// <summary>Bolted to a flywheel at the origin; the shaft leaves it at the given length along Z.</summary>
    public static Shape Clutch(float length) => Shape.Join(
        Spun(20, (0, 0), (0.25f, 0), (0.25f, 0.05f), (0.21f, 0.05f)).In(BareSteel),
        Spun(20, (0.21f, 0.05f), (0.2f, 0.13f), (0.08f, 0.17f), (0.06f, length), (0, length)).In(CastIron),
        Boss(0.03f, 0.06f, 6).At(0, 0.135f, 0.15f).Around(6).In(Brass)).AlongZ();

    public static Shape Shaft(Vector3 from, Vector3 to)
    {
        // Two blocks set crosswise, one above the other, form the universal joint on its red
        // flange.
        var joint = Cylinder(0.11f, 0.03f, 10).In(RedOxide) + Block(0.17f, 0.14f, 0.07f) +
            Block(0.07f, 0.14f, 0.17f).At(0, 0.07f, 0);
        // Each joint is turned to point towards the other end, so the two ends must not coincide:
        // their difference gives the direction.
        return Rod(from, to, 0.062f, 10).In(BareSteel) + (joint.On(from, to - from) + joint.On(to, from - to)).In(GunMetal);
    }

    /// <summary>A seat on the origin, with the tillers and dials before it.</summary>
    public static Shape DriversControls()
    {
        var cushions = Block(0.36f, 0.09f, 0.36f, 0.03f).At(0, 0.2f, 0) +
            Block(0.34f, 0.42f, 0.07f, 0.03f).Pitched(-12).At(0, 0.28f, -0.17f);
        // The steel rod of the tiller ends here and the rubber grip starts here at another angle.
        var wrist = new Vector3(0.11f, 0.5f, 0.28f);
        var tiller = Rod(new(0.11f, 0, 0.42f), wrist, 0.014f, 5).In(BareSteel) +
            Rod(wrist, new(0.11f, 0.61f, 0.25f), 0.023f, 5).In(Rubber);
        var dial = Boss(0.05f, 0.03f, 8).In(Brass) + Disc(0.032f, 0.032f, 8).In(InteriorWhite);
        // The dials are set into the top of a level board, which is pitched back towards the seat
        // only after they are in place.
        var dashboard = Block(0.36f, 0.04f, 0.15f, 0.01f) + dial.Spread(3, new(-0.11f, 0.025f, 0), new(0.11f, 0.025f, 0));
        return Shape.Join(
            cushions.In(Wood).Shaded(0.8f) + Block(0.22f, 0.2f, 0.24f),
            tiller.BothSides(),
            dashboard.Pitched(-55).At(0, 0.68f, 0.5f) + Block(0.04f, 0.68f, 0.04f).At(0, 0, 0.52f)).In(GunMetal);
    }
}
