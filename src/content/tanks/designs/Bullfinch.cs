using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A tall medium tank with no corners: hull and turret are each one casting.</summary>
public static class Bullfinch
{
    private const float Shelf = 1.32f;

    public static TankDesign Design { get; } = new(2003, "Bullfinch M3")
    {
        Livery = Color.Hex(0x8A8750),
        Body = new(PartKind.MediumHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Front, -0.1f, 1.55f), new(TankSide.Right, 0.6f, 1.58f), new(TankSide.Left, 0.6f, 1.58f),
                new(TankSide.Right, -0.9f, 1.58f), new(TankSide.Left, 0.1f, 2.34f), new(TankSide.Top, 0, -1.7f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.14f,
            Track = (PartKind.PaddedTrack, 0.44f),
            Sprocket = (PartKind.HeavySprocket, new(2.42f, 0.82f, 0.33f)),
            Idler = (PartKind.SpokedIdler, new(-2.42f, 0.76f, 0.31f)),
            RoadWheels = (PartKind.PressedWheel, 0.28f, [1.78f, 1.04f, 0.35f, -0.39f, -1.08f, -1.82f]),
            Suspension = PartKind.VoluteBogie,
            RollersZ = [1.13f, -0.3f, -1.73f],
        },
        Engine = new(PartKind.RadialCrankcase, -1.62f, 0.94f) { Exhaust = (PartKind.Silencer, new(0.42f, 1.08f, -2.62f)) },
        Gun = new()
        {
            Ring = new(0, 1.93f, 0.2f),
            RingRadius = 0.84f,
            Trunnion = new(0, 2.34f, 1.1f),
            Barrel = (PartKind.MediumBarrel, 2.7f, 0.07f),
            Mantlet = (PartKind.RoundMantlet, 0.92f, 0.58f),
        },
    };

    private static Shape Hull()
    {
        Vector2[] belly = [new(-2.62f, 0.7f), new(-2.25f, 0.38f), .. Arc(new(2.38f, 0.84f), 0.46f, -90, 60, 8), new(2.4f, 1.34f), new(-2.62f, 1.34f)];
        var tub = ExtrudeSide(belly, 1.74f, 0.03f);
        var casting = Casting.Of(4.6f, (1.28f, 1.39f, 2.62f, -2.84f), (1.4f, 1.39f, 2.44f, -2.84f), (1.6f, 1.37f, 2.14f, -2.78f), (1.76f, 1.32f, 1.9f, -2.62f),
            (1.87f, 1.22f, 1.68f, -2.35f), (1.93f, 1.08f, 1.5f, -1.9f), (1.95f, 0.9f, 1.3f, -1.2f), (1.95f, 0.4f, 0.6f, -0.6f));
        var (top, front, back, left, right) = Plating.Of(tub + casting);
        var flange = ExtrudeSide(Arc(new(2.38f, 0.84f), 0.52f, -80, 70, 8), 0.08f, 0.01f);
        var hood = Casting.Of(3, (-0.3f, 0.34f, 0.52f, -0.3f), (-0.06f, 0.32f, 0.36f, -0.3f), (0.02f, 0.27f, 0.27f, -0.27f)) + Hatch(Oval(0.42f, 0.46f, 14)).At(0, 0.02f, 0) + Periscope().At(0, 0.05f, 0);
        var pairs = flange.At(0.3f, 0, 0) + hood.At(0.52f, 1.92f, 1.5f) + front.Stand(Shackle(), 0.64f, 0.72f) + front.Stand(Headlamp(0.09f) + LampGuard(), 0.92f, 1.42f) +
            front.Row(Bolt, 0.13f, (0.06f, 1.22f), (0.8f, 1.22f)) + top.Put(FillerCap(), 0.92f, -0.95f) + top.Put(LiftingEye(), 0.95f, 1.5f) + top.Put(LiftingEye(), 0.9f, -2.3f) +
            top.Put(Hatch(0.56f, 0.56f), 0.31f, -1.98f) + back.Put(TailLamp(), 0.95f, 1.55f) + back.Stand(Shackle().Yawed(180), 0.6f, 0.66f) + right.Put(Cover(0.8f, 0.36f, 0.04f), 0.65f, 1.53f);
        var badge = Markings.Badge(16, 0.16f).At(0, 0.004f, 0);
        return (tub + casting).Divided(0.7f) + pairs.BothSides() + top.Put(Grille(1.1f, 0.46f), 0, -1.36f) + front.Stand(BowGun().Scaled(0.85f).At(0, 0, 0.08f), 0.5f, 1.5f) +
            left.Put(badge, -0.5f, 1.53f) + right.Put(badge, -0.5f, 1.53f) + top.Put(Stowage.Shovel(), 0.86f, -1.7f) + top.Put(Stowage.Axe(), -0.86f, -1.65f) +
            left.Cable((1.5f, 1.42f), (0.6f, 1.32f), (-0.6f, 1.32f), (-1.7f, 1.45f));
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        var shelf = Mudguards.Shelf(gear, (-2.95f, 1.1f), (-2.7f, Shelf), (2.45f, Shelf), (2.72f, 1.24f), (2.9f, 1.08f), (2.96f, 0.92f));
        var rack = Box(1.7f, 0.03f, 0.4f).At(0, 1.36f, -3f) + Box(1.7f, 0.04f, 0.02f).At(0, 1.55f, -3.2f) + Block(0.03f, 0.2f, 0.02f).Spread(4, new(-0.83f, 1.36f, -3.2f), new(0.83f, 1.36f, -3.2f));
        return shelf.BothSides() + rack + Stowage.FuelCan().Repeated(3, new(0.18f, 0, 0)).At(0.3f, 1.375f, -3.01f) +
            Stowage.Crate(0.34f, 0.3f, 0.8f).Yawed(90).At(-0.35f, 1.375f, -3.01f) + Stowage.Roll(0.11f, 0.85f).Yawed(86).At(-0.35f, 1.68f, -2.98f);
    }

    private static Shape Turret()
    {
        var shell = Casting.Of(2.35f, (0.05f, 0.9f, 0.9f, -0.95f), (0.12f, 1f, 1f, -1.16f), (0.24f, 1.04f, 1.04f, -1.34f), (0.42f, 1.01f, 1.02f, -1.36f), (0.6f, 0.92f, 0.94f, -1.28f),
            (0.73f, 0.8f, 0.8f, -1.12f), (0.81f, 0.62f, 0.6f, -0.88f), (0.85f, 0.3f, 0.25f, -0.5f));
        var (top, _, back, left, right) = Plating.Of(shell);
        var roofGun = Cylinder(0.025f, 0.3f, 6) + (Box(0.08f, 0.11f, 0.4f) + MachineGun(0.62f).AlongZ().At(0, 0.01f, 0.2f)).In(GunMetal).At(0, 0.34f, 0) + Box(0.16f, 0.13f, 0.09f).At(-0.13f, 0.32f, 0.08f);
        var digits = Shape.Join(new[] { left, right }.Select((side, i) => side.Put(Markings.Number("5", 0.26f).At(0, 0.008f, 0), i == 0 ? 0.02f : -0.2f, 0.42f) +
            side.Put(Markings.Number("6", 0.26f).At(0, 0.008f, 0), i == 0 ? -0.2f : 0.02f, 0.42f)));
        return (shell + Boss(0.9f, 0.07f, 28) + digits + top.Stand(Cupola(0.33f, 0.2f).At(0, 0.02f, 0), 0.33f, -0.32f) + top.Put(Hatch(Oval(0.42f, 0.54f, 14)), -0.36f, -0.22f) +
            top.Stand(roofGun, 0.42f, 0.16f) + top.Put(Periscope(), -0.3f, 0.38f) + top.Put(Ventilator(), 0, -0.86f) + top.Stand(Aerial(1.2f), -0.42f, -0.95f) +
            top.Stand(Headlamp(0.14f), -0.62f, 0.52f) + (top.Put(LiftingEye(), 0.72f, 0.3f) + right.Put(Stowage.Pack(), -0.82f, 0.38f)).BothSides() +
            back.Put(Stowage.Pack(), 0, 0.38f)).At(Design.Gun.Ring);
    }
}
