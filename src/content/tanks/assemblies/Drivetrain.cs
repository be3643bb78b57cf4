using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>From the engine's clutch, along the floor, to the gearbox between the sprockets; and the driver who works it.</summary>
public sealed class Drivetrain(RunningGear gear, Powerplant engine)
{
    private const float GearboxLength = 0.95f;

    private Vector3 Centre => new(0, gear.Sprocket.Axle.Y, gear.Sprocket.Axle.Z);

    private float Scale => engine.Scale;

    public IEnumerable<TankSlot> Slots()
    {
        var up = new Vector3(0, 0.4f, 0);
        return
        [
            new("Gearbox", engine.Block == PartKind.InlineBlock ? PartKind.LightGearbox : PartKind.HeavyGearbox, Housing, up * 0.6f),
            new("Gear Cluster", PartKind.GearCluster, () => Fitted(Gears()), up * 1.2f, "Gearbox"),
            new("Gear Selector", PartKind.GearSelector, () => Fitted(Selector()), up, "Gear Cluster"),
            new("Clutch", PartKind.Clutch, Clutch, up * 0.6f),
            new("Drive Shaft", PartKind.DriveShaft, Shaft, up * 0.4f, "Clutch", "Gearbox"),
            .. new TankSlot("Steering Brake #", PartKind.SteeringBrake, Brake, new(0.1f, 0.2f, 0.5f), "Gearbox").OnBothSides(),
            .. new TankSlot("Final Drive #", PartKind.FinalDrive, FinalDrive, new(0.3f, 0, 0)).OnBothSides(),
            new("Driver's Controls", PartKind.DriversControls, Controls, up * 1.4f),
        ];
    }

    private static Shape Gears()
    {
        static Shape Cog(float radius, float x, float z, TankSurface surface) =>
            ExtrudePlan(Gear(radius - 0.018f, radius + 0.014f, (int)(radius * 85)), 0.07f).AlongZ().At(x, 0.06f, z).In(surface);

        (float Radius, float Z)[] pairs = [(0.14f, -0.72f), (0.085f, -0.53f), (0.125f, -0.34f)];
        return Shape.Join(pairs.Select(pair => Cog(pair.Radius, -0.1f, pair.Z, BareSteel) + Cog(0.22f - pair.Radius, 0.12f, pair.Z, Brass))) +
            Rod(new(0, 0.06f, -0.78f), new(0, 0.06f, -0.15f), 0.032f, 6).Spread(2, new(-0.1f, 0, 0), new(0.12f, 0, 0)).In(BareSteel);
    }

    private static Shape Selector() => (Extrude(Symmetric((0.3f, 0.04f), (0.3f, 0.08f), (0.2f, 0.25f), (0, 0.27f)), 0.08f, 0.012f)
        .Spread(2, new(0, 0, -0.79f), new(0, 0, -0.2f)) + Block(0.2f, 0.07f, 0.16f, 0.015f).At(0, 0.22f, -0.5f)).In(EngineEnamel) +
        (Rod(new(0.06f, 0.235f, -0.79f), new(0.06f, 0.235f, -0.2f), 0.015f, 5).BothSides() +
        Pipe(Route((0, 0.28f, -0.5f), (0, 0.42f, -0.52f), (-0.14f, 0.55f, -0.66f)), 0.014f, 0.06f, 5)).In(BareSteel) +
        Sphere(0.04f, 8).At(-0.14f, 0.55f, -0.66f).In(RedOxide);

    private Shape Fitted(Shape part) => part.Scaled(Scale).At(Centre);

    /// <summary>An open trough, so that the gears are seen, behind the drum of the cross shaft.</summary>
    private Shape Housing()
    {
        var trough = Extrude(Symmetric((0.18f, -0.2f), (0.28f, -0.08f), (0.28f, 0.01f), (0.32f, 0.01f), (0.32f, 0.04f), (0.255f, 0.04f), (0.24f, -0.08f), (0.15f, -0.15f)), 0.66f, crease: 20);
        var wall = Extrude(Symmetric((0.18f, -0.2f), (0.29f, -0.08f), (0.29f, 0.12f)), 0.05f, 0.01f).At(0, 0, -0.82f);
        var drum = Spun(14, (0, -0.33f), (0.14f, -0.33f), (0.22f, -0.22f), (0.22f, 0.22f), (0.14f, 0.33f), (0, 0.33f)) +
            Cylinder(0.25f, 0.03f, 14).Spread(engine.Block == PartKind.InlineBlock ? 1 : 3, new(0, -0.17f, 0), new(0, 0.14f, 0));
        var studs = Bolt.Spread(4, new(0.29f, 0.04f, -0.7f), new(0.29f, 0.04f, -0.3f)).BothSides().In(BareSteel);
        var plinth = Box(new Vector3(-0.16f, RunningGear.Floor, Centre.Z - (0.7f * Scale)), new Vector3(0.16f, Centre.Y - 0.16f, Centre.Z)).In(CastIron);
        return Fitted(trough.At(0, 0, -0.48f) + wall + drum.AlongX() + studs + Boss(0.07f, 0.14f, 8).Pitched(-90).At(0, -0.08f, -0.82f)).In(EngineEnamel) + plinth;
    }

    private Shape Clutch() => (Spun(16, (0, 0), (0.25f, 0), (0.25f, 0.05f), (0.21f, 0.05f)).In(BareSteel) +
        Spun(16, (0.21f, 0.05f), (0.2f, 0.13f), (0.08f, 0.17f), (0.06f, 0.24f), (0, 0.24f)).In(CastIron) +
        Boss(0.028f, 0.06f, 6).At(0, 0.135f, 0.15f).Around(6).In(Brass)).AlongZ().Scaled(Scale).At(engine.Output);

    private Shape Shaft()
    {
        var (from, to) = (engine.Output + new Vector3(0, 0, 0.24f * Scale), Centre + (new Vector3(0, -0.08f, -GearboxLength) * Scale));
        var joint = (Cylinder(0.095f, 0.025f, 10) + Block(0.15f, 0.13f, 0.06f, 0.015f) + Block(0.06f, 0.13f, 0.15f, 0.015f).At(0, 0.06f, 0)).In(GunMetal);
        return Rod(from, to, 0.048f, 8).In(BareSteel) + joint.On(from, to - from) + joint.On(to, from - to);
    }

    private Shape Brake()
    {
        var drum = Spun(16, (0, -0.09f), (0.2f, -0.09f), (0.2f, 0.09f), (0.1f, 0.1f), (0, 0.1f)).In(BareSteel) +
            Spun(16, (0.2f, -0.055f), (0.222f, -0.05f), (0.222f, 0.05f), (0.2f, 0.055f)).In(RedOxide) + BoltCircle(0.14f, 6, 0.095f).In(GunMetal);
        var lever = Block(0.06f, 0.08f, 0.13f).At(0, 0.2f, 0) + Rod(new(0, 0.26f, 0), new(0, 0.16f, -0.4f), 0.014f, 4);
        return Fitted((drum.AlongX() + lever.In(GunMetal)).At(0.52f, 0, 0)) +
            Rod(Centre with { X = 0.3f * Scale }, Centre with { X = gear.HullX - 0.1f }, 0.05f, 6).In(BareSteel);
    }

    private Shape FinalDrive()
    {
        Vector2[] pear = [.. Arc(Vector2.Zero, 0.23f, -105, 105, 8), .. Arc(new(-0.25f, 0), 0.14f, 110, 250, 4)];
        var casing = ExtrudeSide(pear, 0.17f, 0.025f, 50).In(CastIron) + BoltCircle(0.17f, 7).AlongX().At(0.085f, 0, 0).In(BareSteel);
        return casing.At(Centre with { X = gear.HullX - 0.02f }) +
            Rod(Centre with { X = gear.HullX }, Centre with { X = gear.TrackX + 0.05f }, 0.07f, 8).In(BareSteel);
    }

    private Shape Controls()
    {
        var seat = (Block(0.36f, 0.09f, 0.36f, 0.03f).At(0, 0.14f, 0) + Block(0.34f, 0.38f, 0.07f, 0.03f).Pitched(-12).At(0, 0.22f, -0.17f))
            .In(Wood).Shaded(0.7f) + Block(0.22f, 0.14f, 0.24f).In(GunMetal);
        var tiller = Rod(new(0.11f, 0, 0.42f), new(0.11f, 0.45f, 0.28f), 0.014f, 5).In(BareSteel) + Rod(new(0.11f, 0.45f, 0.28f), new(0.11f, 0.56f, 0.25f), 0.023f, 5).In(Rubber);
        var dial = Boss(0.048f, 0.03f, 8).In(Brass) + Disc(0.036f, 0.032f, 8).In(InteriorWhite);
        var panel = (Block(0.36f, 0.04f, 0.15f, 0.01f).In(GunMetal) + dial.Spread(3, new(-0.11f, 0.025f, 0), new(0.11f, 0.025f, 0))).Pitched(-55).At(0, 0.6f, 0.5f) +
            Block(0.04f, 0.6f, 0.04f).At(0, 0, 0.52f).In(GunMetal);
        return (seat + tiller.BothSides() + panel).Scaled(Scale).At(-0.62f * Scale, RunningGear.Floor, Centre.Z - (0.95f * Scale));
    }
}
