/*
 * Models the carburettor, filter, electrics, cooling, fuel tank, battery and exhaust of an engine
 * from spun profiles, boxes and pipes. Details get their surfaces before they are joined, and what
 * is left often gets one at the end. Some offsets are built in: AirFilter fits over a Carburettor
 * with the same origin, and Fan and Radiator must be moved together to keep their distance.
 * Exhaust chooses between two bodies, and both end in a TailPipe.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>What feeds, cools and quietens an engine. The fan and the radiator stand where they do behind it.</summary>
public static class EngineAncillaries
{
    /// <summary>Cool, like every large sound part: warm colours are left to rust and to the marks of selection.</summary>
    private static readonly Color _tankGrey = Color.Hex(0x9FB8D8);

    public static Shape Carburettor()
    {
        // The dark disc closes the open throat just below its rim. Its radius of 0.066 is that of
        // the flare at a height of 0.17, so it meets the wall.
        var throat = Spun(10, (0.075f, 0), (0.05f, 0.04f), (0.05f, 0.13f), (0.07f, 0.18f)) + Disc(0.066f, 0.17f).In(Shadow);
        var branch = Rod(new(-0.17f, -0.06f, 0), new(0.2f, -0.06f, 0), 0.035f, 6);
        // The two throats stand at 0.13 on either side of the middle, with the float chamber
        // between them.
        return Shape.Join(
            throat.Spread(2, new(0, 0, -0.13f), new(0, 0, 0.13f)),
            Block(0.15f, 0.1f, 0.13f, 0.02f).At(0, 0.03f, 0) + Boss(0.03f, 0.04f, 6).At(0, 0.13f, 0),
            Rod(new(0, -0.03f, -0.34f), new(0, -0.03f, 0.3f), 0.05f, 8, 0.012f).In(BareSteel),
            branch.Spread(2, new(0, 0, -0.24f), new(0, 0, 0.2f)).In(BareSteel)).In(Brass);
    }

    /// <summary>Stands on a carburettor at the origin.</summary>
    public static Shape AirFilter()
    {
        // 48 points at steps of 7.5 degrees make a full turn. Their radii alternate, which gives
        // 24 pleats; the count must stay even, or two equal radii would meet where the outline
        // closes.
        Vector2[] pleats = [.. Enumerable.Range(0, 48).Select(i => Polar(i % 2 == 0 ? 0.185f : 0.215f, i * 7.5f))];
        // Modelled about the underside of the paper element, then lifted by 0.21 so that the
        // shallow pan comes to lie at the throats' rims, which are at 0.18.
        return Shape.Join(
            Spun(20, (0, -0.04f), (0.23f, -0.015f), (0.23f, 0.005f), (0, 0.005f)),
            ExtrudePlan(pleats, 0.11f).In(InteriorWhite),
            Spun(20, (0.23f, 0.1f), (0.23f, 0.125f), (0.19f, 0.145f), (0.13f, 0.15f)),
            Spun(20, (0.13f, 0.15f), (0, 0.175f)).In(EngineEnamel),
            (Boss(0.03f, 0.04f, 6) + Block(0.12f, 0.025f, 0.02f).At(0, 0.035f, 0)).At(0, 0.165f, 0).In(Brass))
            .In(BareSteel).At(0, 0.21f, 0);
    }

    /// <summary>
    /// The copper band has a radius of 0.104 around a body of 0.1, so it stays visible. The waist
    /// of 0.055 in the steel profile is the groove of the pulley.
    /// </summary>
    public static Shape Dynamo() => Shape.Join(
        Spun(12, (0, -0.16f), (0.08f, -0.16f), (0.1f, -0.13f), (0.1f, 0.12f), (0.06f, 0.15f), (0, 0.15f)).AlongZ().In(GunMetal),
        Spun(12, (0.104f, -0.1f), (0.104f, -0.02f)).AlongZ().In(Copper),
        Spun(12, (0, 0.16f), (0.075f, 0.16f), (0.055f, 0.185f), (0.075f, 0.21f), (0, 0.21f)).AlongZ().In(BareSteel),
        Block(0.08f, 0.05f, 0.1f, 0.01f).At(0, 0.09f, 0.04f).In(RedOxide),
        Box(0.16f, 0.1f, 0.2f).At(0, -0.11f, -0.06f).In(CastIron));

    public static Shape Magneto()
    {
        // One lead is modelled, and Repeated adds a second 0.05 beside it.
        var lead = Pipe(Route((0.03f, 0.08f, 0.12f), (0.03f, 0.2f, 0.08f), (-0.04f, 0.2f, -0.22f)), 0.012f, 0.07f, 4);
        // The four terminals are sunk 0.002 into the cap's top, which leaves no gap beneath them.
        var cap = Boss(0.075f, 0.08f, 10) + Bolt.Scaled(0.7f).At(0, 0.078f, 0.038f).Around(4).In(Brass);
        // The outline is a half circle on two straight sides. The cap sits at 0.085, half the
        // body's length, and so on its front face.
        return Shape.Join(
            Extrude([new(0.08f, -0.07f), .. Arc(new(0, 0.04f), 0.08f, 0, 180, 6), new(-0.08f, -0.07f)], 0.17f, 0.01f)
                .In(RedOxide),
            Box(0.18f, 0.11f, 0.26f, 0.012f).At(0, -0.12f, -0.02f).In(BareSteel),
            cap.AlongZ().At(0, 0.02f, 0.085f) + lead.Repeated(2, new(-0.05f, 0, 0))).In(Rubber);
    }

    public static Shape Fan()
    {
        // The blade is rolled about its own length while it still lies along Z. After Around this
        // would tilt the whole wheel instead of setting each blade at an angle.
        var blade = ExtrudePlan(Symmetric((0.03f, 0.06f), (0.095f, 0.34f), (0.05f, 0.41f)), 0.012f).Rolled(28);
        var hub = Spun(10, (0, -0.05f), (0.1f, -0.04f), (0.1f, 0.04f), (0.05f, 0.06f), (0.05f, 0.16f), (0, 0.16f));
        // The centre of the fan is 0.2 ahead of the radiator's, in the same coordinates.
        return (blade.Around(7).In(RedOxide) + hub.In(BareSteel)).AlongZ().At(0, 0.52f, -0.68f);
    }

    public static Shape Radiator()
    {
        // The dark slab is 0.06 thick and the 15 fins are 0.1 deep, so they stand out by 0.02 at
        // the front and the back.
        var core = Box(0.9f, 0.62f, 0.06f).Shaded(0.35f) +
            Box(0.016f, 0.62f, 0.1f).Spread(15, new(-0.41f, 0, 0), new(0.41f, 0, 0));
        var frame = Box(0.05f, 0.66f, 0.13f).At(0.47f, 0, 0).BothSides() + Box(1.02f, 0.16f, 0.15f, 0.02f).At(0, -0.39f, 0);
        var header = Extrude(Symmetric((0.51f, 0.31f), (0.51f, 0.39f), (0.3f, 0.45f)), 0.17f, 0.022f);
        // The hose leaves the top of the radiator and bends forward, towards the engine; its twin
        // comes from BothSides.
        var hose = Pipe(Route((0.34f, 0.36f, 0.05f), (0.34f, 0.42f, 0.3f), (0.08f, 0.2f, 0.42f)), 0.034f, 0.1f);
        return Shape.Join(
            core.In(Brass) + frame.In(GunMetal) + hose.BothSides().In(Rubber),
            header.In(BareSteel) + Boss(0.05f, 0.06f, 8).At(0, 0.44f, 0).In(Brass)).At(0, 0.47f, -0.88f);
    }

    public static Shape FuelTank()
    {
        // Moved up so that the tank reaches from 0.02 to 0.68 above the origin.
        var section = Rectangle(0.3f, 0.66f).Rounded(0.08f, 2).Moved(0, 0.35f);
        // The strap is the tank's own outline made larger. Scaling works from the origin near its
        // foot, so the top rises by 0.008 while the bottom hardly moves, and each side gains
        // 0.0075.
        var strap = Extrude(section.Scaled(1.05f, 1.012f), 0.045f, crease: 50).In(GunMetal);
        return Shape.Join(
            Extrude(section, 0.66f, 0.03f, 50).In(InteriorWhite).Tinted(_tankGrey),
            strap.Spread(2, new(0, 0, -0.19f), new(0, 0, 0.19f)),
            Boss(0.06f, 0.06f, 8).At(0, 0.675f, 0).In(BareSteel),
            Pipe(Route((0, 0.55f, -0.3f), (0, 0.55f, -0.4f), (-0.1f, 0.05f, -0.42f)), 0.014f, 0.06f, 4).In(Copper));
    }

    /// <summary>
    /// The white band is 0.265 wide on a case of 0.26, just enough to lie outside it. The terminals
    /// differ in surface, red in front and steel behind.
    /// </summary>
    public static Shape Battery() => Shape.Join(
        Block(0.26f, 0.24f, 0.38f, 0.012f).In(Rubber) + Block(0.29f, 0.06f, 0.41f).In(Wood),
        Block(0.265f, 0.07f, 0.2f).At(0, 0.11f, 0).In(InteriorWhite),
        Bolt.Spread(4, new(-0.05f, 0.24f, -0.12f), new(-0.05f, 0.24f, 0.12f)).In(Brass),
        Boss(0.03f, 0.05f, 6).At(0.06f, 0.24f, 0.13f).In(RedOxide),
        Boss(0.03f, 0.05f, 6).At(0.06f, 0.24f, -0.13f).In(BareSteel));

    /// <summary>Hangs behind the origin, where its pipe comes through the hull.</summary>
    public static Shape Exhaust(PartKind part)
    {
        // Built upright, with the bands 0.007 proud of the can, so that either arrangement below
        // can use it.
        var can = Spun(12, (0, -0.29f), (0.09f, -0.28f), (0.13f, -0.24f), (0.13f, 0.24f), (0.09f, 0.28f), (0, 0.29f)) +
            Spun(12, (0.137f, -0.025f), (0.137f, 0.025f)).Spread(2, new(0, -0.14f, 0), new(0, 0.14f, 0)).In(GunMetal);
        // A silencer is laid across the tank with its pipe rising near one end. Any other kind
        // stays upright, is raised by 0.15, and lets its pipe out at the top.
        var body = part == PartKind.Silencer
            ? can.AlongX() + TailPipe(Route((0.16f, 0.05f, 0), (0.16f, 0.19f, -0.02f), (0.16f, 0.22f, -0.16f)))
            : (can + TailPipe(Route((0, 0.26f, 0), (0, 0.5f, 0), (0, 0.6f, -0.12f)))).At(0, 0.15f, 0);
        // The flange reaches back to 0.1 and the can begins at about 0.07, so the two overlap.
        return (Boss(0.11f, 0.1f, 8).Pitched(-90) + body.At(0, 0, -0.2f)).In(TankSurface.Exhaust);
    }

    /// <summary>
    /// The flare points along the last stretch of the path, which therefore needs at least two
    /// points, the last two of them different. A dark disc closes the mouth just inside its rim.
    /// </summary>
    private static Shape TailPipe(Vector3[] path) => Pipe(path, 0.05f, 0.08f, 8) +
        (Spun(8, (0.05f, 0), (0.066f, 0.07f)) + Disc(0.063f, 0.06f, 8).In(Shadow)).On(path[^1], path[^1] - path[^2]);
}
