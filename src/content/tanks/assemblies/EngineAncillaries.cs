using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>What feeds, cools and quietens an engine. The fan, radiator and fuel tank stand where they do beside it.</summary>
public static class EngineAncillaries
{
    private const float FanHeight = 0.5f;

    public static Shape Carburettor()
    {
        var throat = Spun(8, (0.075f, 0), (0.05f, 0.04f), (0.05f, 0.13f), (0.07f, 0.18f), (0.05f, 0.18f)) + Disc(0.052f, 0.17f, 8).In(Shadow);
        var bowl = Block(0.15f, 0.1f, 0.13f, 0.02f).At(0, 0.03f, 0) + Boss(0.03f, 0.04f, 6).At(0, 0.13f, 0);
        return (throat.Spread(2, new(0, 0, -0.13f), new(0, 0, 0.13f)) + bowl).In(Brass) +
            (Rod(new(0, -0.03f, -0.42f), new(0, -0.03f, 0.3f), 0.05f, 8, 0.012f) +
            Rod(new(-0.17f, -0.1f, 0), new(0.2f, -0.1f, 0), 0.035f, 6).Spread(2, new(0, 0.04f, -0.3f), new(0, 0.04f, 0.2f))).In(BareSteel);
    }

    /// <summary>Stands on the carburettor.</summary>
    public static Shape AirFilter()
    {
        var lid = Spun(16, (0, 0), (0.23f, 0), (0.23f, 0.025f), (0.19f, 0.045f), (0.07f, 0.06f), (0, 0.06f));
        var pleats = ExtrudePlan(Gear(0.185f, 0.21f, 16), 0.1f).In(InteriorWhite).Tinted(Color.Hex(0xFFD37A));
        return (lid.Scaled(1, -0.6f, 1) + pleats + lid.At(0, 0.1f, 0) +
            (Boss(0.03f, 0.04f, 6) + Block(0.12f, 0.025f, 0.02f).At(0, 0.035f, 0)).At(0, 0.155f, 0).In(Brass)).In(BareSteel).At(0, 0.21f, 0);
    }

    public static Shape Dynamo() => (Spun(12, (0, -0.16f), (0.08f, -0.16f), (0.1f, -0.13f), (0.1f, 0.12f), (0.06f, 0.15f), (0, 0.15f)).In(GunMetal) +
        Spun(12, (0.104f, -0.1f), (0.104f, -0.02f)).In(Copper) +
        Spun(10, (0, 0.16f), (0.075f, 0.16f), (0.055f, 0.185f), (0.075f, 0.21f), (0, 0.21f)).In(BareSteel)).AlongZ() +
        Block(0.08f, 0.05f, 0.1f, 0.01f).At(0, 0.09f, 0.04f).In(RedOxide) + Box(0.16f, 0.12f, 0.2f).At(0, -0.12f, -0.04f).In(CastIron);

    public static Shape Magneto() =>
        Extrude([new(0.08f, -0.07f), .. Arc(new(0, 0.04f), 0.08f, 0, 180, 6), new(-0.08f, -0.07f)], 0.17f, 0.01f).In(RedOxide) +
        Box(0.18f, 0.11f, 0.26f, 0.012f).At(0, -0.12f, -0.02f).In(BareSteel) +
        (Boss(0.075f, 0.08f, 10).In(Rubber) + BoltCircle(0.045f, 6, 0.075f).Scaled(0.9f).In(Brass)).AlongZ().At(0, 0.02f, 0.085f) +
        Pipe(Route((0.03f, 0.08f, 0.12f), (0.03f, 0.2f, 0.08f), (-0.04f, 0.2f, -0.22f)), 0.012f, 0.07f, 4).Repeated(2, new(-0.05f, 0, 0)).In(Rubber);

    public static Shape Fan()
    {
        var blade = ExtrudePlan(Symmetric((0.03f, 0.06f), (0.085f, 0.3f), (0.05f, 0.36f)), 0.012f).Rolled(28);
        return (blade.Around(7).In(RedOxide) + Spun(10, (0, -0.05f), (0.1f, -0.04f), (0.1f, 0.04f), (0.05f, 0.06f), (0.05f, 0.16f)).In(BareSteel))
            .AlongZ().At(0, FanHeight, -0.7f);
    }

    public static Shape Radiator()
    {
        var core = Box(0.9f, 0.62f, 0.06f).Shaded(0.35f) + Box(0.014f, 0.62f, 0.1f).Spread(17, new(-0.42f, 0, 0), new(0.42f, 0, 0));
        var frame = Box(0.05f, 0.66f, 0.13f).At(0.47f, 0, 0).BothSides() + Box(1.02f, 0.16f, 0.15f, 0.02f).At(0, -0.39f, 0);
        var header = Extrude(Symmetric((0.51f, 0.31f), (0.51f, 0.39f), (0.3f, 0.45f)), 0.17f, 0.022f) + Boss(0.05f, 0.06f, 8).At(0, 0.44f, 0);
        var hose = Pipe(Route((0.2f, 0.39f, 0.05f), (0.2f, 0.41f, 0.27f), (0.08f, 0.2f, 0.4f)), 0.036f, 0.1f).BothSides();
        return (core.In(Copper) + frame.In(GunMetal) + header.In(Brass) + hose.In(Rubber)).At(0, 0.47f, -0.88f);
    }

    public static Shape FuelTank()
    {
        var section = Rectangle(0.25f, 0.38f).Rounded(0.07f, 2);
        var strap = Extrude(section.Scaled(1.05f, 1.03f), 0.04f, crease: 50).In(GunMetal);
        return (Extrude(section, 0.95f, 0.025f, 50).In(InteriorWhite).Tinted(Color.Hex(0xF2B04A)) + strap.Spread(2, new(0, 0, -0.28f), new(0, 0, 0.28f)) +
            Boss(0.055f, 0.06f, 8).At(0, 0.185f, 0.1f).In(Brass) +
            Pipe(Route((0, 0.17f, 0.4f), (0, 0.27f, 0.4f), (-0.5f, 0.2f, 0.45f)), 0.012f, 0.06f, 4).In(Copper)).At(0.72f, 0.2f, -0.05f);
    }

    public static Shape Battery() => Block(0.26f, 0.24f, 0.38f, 0.012f).In(Rubber) + Block(0.29f, 0.06f, 0.41f).In(Wood) +
        Block(0.265f, 0.07f, 0.2f).At(0, 0.11f, 0).In(InteriorWhite) +
        Bolt.Spread(4, new(-0.05f, 0.24f, -0.12f), new(-0.05f, 0.24f, 0.12f)).In(Brass) +
        Boss(0.03f, 0.05f, 6).At(0.06f, 0.24f, 0.13f).In(RedOxide) + Boss(0.03f, 0.05f, 6).At(0.06f, 0.24f, -0.13f).In(BareSteel);

    /// <summary>Hangs behind the origin, where its pipe comes through the hull.</summary>
    public static Shape Exhaust(PartKind part)
    {
        var inlet = Rod(new(0, 0, 0.35f), new(0, 0, -0.15f), 0.055f, 8) + Boss(0.11f, 0.05f, 8).Pitched(-90);
        var band = Spun(12, (0.125f, -0.025f), (0.138f, -0.02f), (0.138f, 0.02f), (0.125f, 0.025f)).In(GunMetal);
        var can = Spun(12, (0, -0.29f), (0.09f, -0.28f), (0.13f, -0.24f), (0.13f, 0.24f), (0.09f, 0.28f), (0, 0.29f)) + band.Spread(2, new(0, -0.14f, 0), new(0, 0.14f, 0));
        var mouth = Spun(8, (0.05f, 0), (0.066f, 0.07f), (0.052f, 0.07f)) + Disc(0.056f, 0.06f, 8).In(Shadow);
        var body = part == PartKind.Silencer
            ? can.AlongX() + Pipe(Route((0.16f, 0.05f, 0), (0.16f, 0.19f, -0.02f), (0.16f, 0.22f, -0.16f)), 0.05f, 0.08f, 8) + mouth.Pitched(-78).At(0.16f, 0.22f, -0.16f)
            : (can + Pipe(Route((0, 0.26f, 0), (0, 0.5f, 0), (0, 0.6f, -0.12f)), 0.05f, 0.08f, 8) + mouth.Pitched(-50).At(0, 0.6f, -0.12f)).At(0, 0.15f, 0);
        return (inlet + body.At(0, 0, -0.2f)).In(TankSurface.Exhaust);
    }
}
