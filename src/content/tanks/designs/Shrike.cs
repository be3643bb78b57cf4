using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A welded medium tank on which every plate slopes.</summary>
public static class Shrike
{
    private const float Shelf = 1.22f;

    public static TankDesign Design { get; } = new(2002, "Shrike 40")
    {
        Livery = Color.Hex(0x5E8455),
        Body = new(PartKind.MediumHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Front, -0.3f, 1.4f), new(TankSide.Right, 0.9f, 1.52f), new(TankSide.Left, 0.9f, 1.52f),
                new(TankSide.Right, 0.1f, 2.22f), new(TankSide.Left, -0.4f, 1.52f), new(TankSide.Top, 0, -1.7f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.24f,
            Track = (PartKind.WideTrack, 0.52f),
            Sprocket = (PartKind.HeavySprocket, new(2.58f, 0.74f, 0.32f)),
            Idler = (PartKind.CastIdler, new(-2.66f, 0.74f, 0.3f)),
            RoadWheels = (PartKind.RibbedWheel, 0.42f, [1.78f, 0.82f, -0.1f, -1f, -1.9f]),
            Suspension = PartKind.CoilSpring,
        },
        Engine = new(PartKind.VeeBlock, -1.78f, 0.96f) { Exhaust = (PartKind.ExhaustStack, new(0.55f, 1.12f, -2.9f)) },
        Gun = new()
        {
            Ring = new(0, 1.8f, 0.3f),
            RingRadius = 0.82f,
            Trunnion = new(0, 2.22f, 1.22f),
            Barrel = (PartKind.LongBarrel, 3.2f, 0.066f),
            Mantlet = (PartKind.CastMantlet, 0.86f, 0.58f),
        },
    };

    private static Shape Hull()
    {
        var tub = ExtrudeSide(Points((-3f, 0.98f), (-2.5f, 0.38f), (2.4f, 0.38f), (3.03f, 0.94f), (2.6f, 1.2f), (-2.86f, 1.2f)), 1.86f, 0.02f, 12);
        var upper = Loft([Symmetric((1.46f, 2.63f), (1.46f, -2.87f)).AtY(1.18f), Symmetric((1.06f, 1.57f), (1.06f, -2.46f)).AtY(1.82f)], 0.025f);
        var (top, front, back, left, right) = Plating.Of(tub + upper);
        var pairs = top.Put(Grille(0.36f, 1.1f), 0.8f, -1.72f) + top.Put(FillerCap(), 0.88f, -0.85f) + top.Seam((0, -1.02f), (1.03f, -1.02f)) +
            right.Bead(0.022f, (2.48f, 1.23f), (1.56f, 1.79f), (-2.42f, 1.79f)) + right.Seam((-1.02f, 1.22f), (-1.02f, 1.79f)) +
            right.Put(Stowage.FuelDrum(0.21f, 0.95f).Yawed(90), -1.85f, 1.5f) + right.Row(Handle(0.6f), 1.1f, (-0.4f, 1.72f), (0.7f, 1.72f)) +
            front.Stand(Shackle(), 0.66f, 0.96f) + front.Stand(Headlamp() + LampGuard(), 1.02f, 1.52f) +
            back.Put(TailLamp(), 1.02f, 1.62f) + back.Stand(Shackle().Yawed(180), 0.62f, 0.74f) + back.Row(Bolt, 0.22f, (0.1f, 1.75f), (0.9f, 1.75f));
        return (tub + upper).Divided(0.55f) + pairs.BothSides() + top.Put(FanGuard(0.36f), 0, -1.98f) + top.Put(Cover(0.9f, 0.4f), 0, -1.3f) +
            front.Put(Hatch(0.6f, 0.62f).Yawed(180) + Visor(0.36f).At(0, 0.04f, 0.1f), -0.42f, 1.55f) + front.Stand(BowGun().At(0, 0.02f, 0.12f), 0.48f, 1.52f) +
            front.Put(TrackLoop.Spares(Design.Gear, 2).Spread(3, new(-0.55f, 0, 0), new(0.55f, 0, 0)), 0, 1.17f) + back.Put(Hatch(0.24f), 0, 1.46f) +
            left.Put(Stowage.Shovel().Yawed(90), 0.1f, 1.36f) + right.Cable((1.9f, 1.33f), (1.1f, 1.28f), (0.2f, 1.3f), (-0.7f, 1.4f));
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        var shelf = Mudguards.Shelf(gear, (-3.18f, 1.02f), (-2.88f, Shelf), (2.66f, Shelf), (2.94f, 1.13f), (3.12f, 0.93f));
        return (shelf + Mudguards.Flap(gear, -3.17f, 1.02f)).BothSides();
    }

    private static Shape Turret()
    {
        var plan = Symmetric((0.52f, 1.12f), (1.04f, 0.4f), (1.04f, -0.62f), (0.66f, -1.42f));
        var shell = Loft([plan.Scaled(0.9f, 0.88f).AtY(0.07f), plan.AtY(0.17f), plan.Scaled(0.74f, 0.86f).AtY(0.78f)], 0.028f, 18);
        var (top, _, back, left, right) = Plating.Of(shell);
        var pairs = right.Put(Handle(0.5f), -0.92f, 0.58f) + right.Put(Boss(0.06f, 0.035f, 8), 0.64f, 0.45f) + top.Put(LiftingEye(), 0.52f, 0.45f) +
            right.Bead(0.02f, (0.39f, 0.2f), (0.345f, 0.75f)) + top.Put(Ventilator(0.13f), 0.17f, -0.98f);
        var number = Markings.Number("217", 0.3f);
        return (shell.Divided(0.55f) + Boss(0.88f, 0.09f, 24) + pairs.BothSides() + left.Put(number, -0.1f, 0.46f) + right.Put(number, -0.1f, 0.46f) +
            top.Put(Cupola(0.34f, 0.22f), -0.34f, -0.3f) + top.Put(Hatch(0.25f), 0.38f, -0.22f) + top.Put(Periscope(), 0.3f, 0.5f) + top.Put(Periscope(), -0.28f, 0.45f) +
            top.Put(Aerial(1.3f), 0.55f, -0.68f) + back.Put(Stowage.Roll(0.15f, 1.15f).Yawed(90), 0, 0.46f)).At(Design.Gun.Ring);
    }
}
