using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A heavy tank of thick upright slabs on overlapping wheels.</summary>
public static class Aurochs
{
    private const float Shelf = 1.36f;

    public static TankDesign Design { get; } = new(2004, "Aurochs")
    {
        Livery = Color.Hex(0x72808F),
        Body = new(PartKind.HeavyHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Top, 0, 2.62f), new(TankSide.Right, 1f, 1.7f), new(TankSide.Left, 1f, 1.7f),
                new(TankSide.Right, -1.6f, 1.7f), new(TankSide.Left, 0.1f, 2.52f), new(TankSide.Right, 0.1f, 2.52f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.38f,
            Track = (PartKind.WideTrack, 0.66f),
            Sprocket = (PartKind.HeavySprocket, new(2.76f, 0.8f, 0.39f)),
            Idler = (PartKind.CastIdler, new(-2.74f, 0.72f, 0.34f)),
            RoadWheels = (PartKind.SteelWheel, 0.43f, [1.92f, 1.37f, 0.82f, 0.27f, -0.28f, -0.83f, -1.38f, -1.93f]),
            Suspension = PartKind.TorsionBars,
        },
        Engine = new(PartKind.VeeBlock, -1.88f, 1.06f) { Exhaust = (PartKind.ExhaustStack, new(0.45f, 1.38f, -3.06f)) },
        Gun = new()
        {
            Ring = new(0, 2.02f, 0.25f),
            RingRadius = 0.95f,
            Trunnion = new(0, 2.52f, 1.36f),
            Barrel = (PartKind.LongBarrel, 3.3f, 0.088f),
            Mantlet = (PartKind.BoxMantlet, 1.3f, 0.72f),
        },
    };

    private static Shape Hull()
    {
        var tub = ExtrudeSide(Points((-3.06f, 1.38f), (-2.92f, 0.38f), (2.6f, 0.38f), (3.2f, 0.8f), (3.14f, 1.26f), (2.05f, 1.46f)), 2, 0.03f, 8);
        var upper = Loft([Symmetric((1.2f, 2.16f), (1.64f, 1.86f), (1.64f, -3.05f)).AtY(1.34f), Symmetric((1.17f, 2.04f), (1.61f, 1.74f), (1.61f, -3.12f)).AtY(2.04f)], 0.032f, 20);
        var (top, front, back, left, right) = Plating.Of(tub + upper);
        var pairs = top.Put(FanGuard(0.36f), 1.08f, -2.56f) + top.Put(Grille(0.8f, 0.66f), 1.08f, -1.68f) + top.Put(Hatch(0.27f), 1.08f, 1.42f) + top.Put(Periscope(), 0.6f, 1.85f) +
            top.Seam((0, -1.22f), (1.58f, -1.22f)) + top.Seam((0.58f, -1.22f), (0.58f, -3.08f)) + top.Put(FillerCap(), 1.35f, -0.95f) + top.Put(Cover(0.7f, 0.6f), 0.45f, 2.62f) +
            right.Seam((-1.22f, 1.38f), (-1.22f, 2f)) + right.Bead(0.025f, (1.68f, 1.38f), (1.6f, 2f)) + right.Row(Boss(0.045f, 0.03f, 6).AsDetail(), 0.5f, (-2.9f, 1.94f), (1.45f, 1.94f)) +
            front.Stand(Shackle().Scaled(1.3f), 0.88f, 0.92f) + front.Stand(Headlamp(0.11f).At(0, 0, 0.1f) + Box(0.12f, 0.04f, 0.3f), 1.36f, 1.72f) +
            back.Stand(Shackle().Scaled(1.3f).Yawed(180), 0.8f, 0.7f) + back.Put(TailLamp(), 1.42f, 1.85f) + back.Stand(Stowage.Bin(0.3f, 0.42f, 0.6f).Yawed(90).At(0, -0.2f, -0.15f), 1f, 1.66f);
        return (tub + upper).Divided(0.6f) + pairs.BothSides() + top.Put(Hatch(0.9f, 1.1f) + Ventilator().At(0, 0.04f, 0), 0, -2.3f) +
            front.Put(Visor(0.5f).Scaled(1.15f), -0.62f, 1.76f) + front.Stand(BowGun(), 0.62f, 1.75f) + front.Put(Markings.Badge(6, 0.14f), 0, 1.76f) +
            front.Put(TrackLoop.Spares(Design.Gear, 2).At(0.35f, 0, 0).BothSides(), 0, 1.03f) + back.Put(Cover(0.6f, 0.5f), 0, 0.95f) +
            right.Cable((1.3f, 1.62f), (0.4f, 1.5f), (-1.2f, 1.5f), (-2.5f, 1.66f)) + left.Put(Stowage.Shovel().Yawed(90), -0.3f, 1.56f) + left.Put(Stowage.Axe().Yawed(-90), -0.4f, 1.76f) +
            left.Put(Stowage.Log(1.6f).Yawed(90), -2.1f, 1.62f);
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        var shelf = Mudguards.Shelf(gear, (-3.36f, 1.1f), (-3.06f, Shelf), (2.92f, Shelf), (3.38f, 1.1f));
        var skirt = (Box(0.025f, 0.26f, 1.16f, 0.006f) + Bolt.AlongX().Spread(4, new(0.012f, 0.08f, -0.48f), new(0.012f, 0.08f, 0.48f))).Rolled(28);
        return (shelf + skirt.Repeated(4, new(0, 0, 1.19f)).At(1.82f, Shelf - 0.11f, -2.42f)).BothSides() +
            Stowage.Jack().Yawed(90).At(1.36f, Shelf, 2.5f) + Stowage.Crate(0.36f, 0.22f, 0.55f).Yawed(90).At(-1.38f, Shelf, 2.55f);
    }

    private static Shape Turret()
    {
        var plan = Symmetric((0.78f, 1.2f), (1.18f, 0.66f), (1.18f, -0.9f), (0.9f, -1.45f));
        var shell = Loft([plan.AtY(0.08f), plan.Scaled(0.97f, 0.98f).AtY(0.86f), plan.Scaled(0.87f, 0.86f).Moved(0, -0.06f).AtY(1)], 0.03f, 20);
        var (top, _, back, left, right) = Plating.Of(shell);
        var pairs = right.Stand(SmokeLaunchers().Yawed(30), 0.92f, 0.74f) + right.Put(TrackLoop.Spares(Design.Gear, 2).Yawed(90), -1.17f, 0.47f) + top.Put(LiftingEye(), 0.85f, 0.42f) +
            right.Put(Visor(0.24f), 0.92f, 0.4f) + right.Row(Boss(0.045f, 0.03f, 6).AsDetail(), 0.5f, (-0.8f, 0.18f), (0.55f, 0.18f));
        var number = Markings.Number("527", 0.36f);
        return (shell.Divided(0.6f) + Boss(1.02f, 0.1f, 24) + pairs.BothSides() + left.Put(number, -0.12f, 0.53f) + right.Put(number, -0.12f, 0.53f) +
            top.Put(Cupola(0.38f, 0.28f), -0.5f, -0.55f) + top.Put(Hatch(0.52f, 0.62f), 0.5f, -0.3f) + top.Put(Ventilator(0.17f), 0, 0.3f) + top.Put(Periscope(), 0.5f, 0.55f) +
            top.Put(Aerial(1f), 0.62f, -1.05f) + back.Stand(Stowage.Bin(0.44f, 0.55f, 1.4f).Yawed(90).At(0, -0.2f, -0.2f), 0, 0.45f)).At(Design.Gun.Ring);
    }
}
