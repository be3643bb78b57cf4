using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A long, low cruiser on six big wheels, with a turret cut like a gem.</summary>
public static class Lurcher
{
    private const float Shelf = 1.3f;

    public static TankDesign Design { get; } = new(2001, "Lurcher Mk IV")
    {
        Livery = Color.Hex(0xC9AC74),
        Body = new(PartKind.MediumHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Top, 0, 2.72f), new(TankSide.Right, 0.35f, 2.02f), new(TankSide.Left, 0.35f, 2.02f),
                new(TankSide.Top, -0.42f, -1.6f), new(TankSide.Top, 0.4f, -2.6f), new(TankSide.Back, 0, 0.95f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.21f,
            Track = (PartKind.NarrowTrack, 0.42f),
            Sprocket = (PartKind.LightSprocket, new(2.88f, 0.83f, 0.31f)),
            Idler = (PartKind.CastIdler, new(-2.92f, 0.82f, 0.3f)),
            RoadWheels = (PartKind.PiercedWheel, 0.4f, [2.14f, 1.29f, 0.42f, -0.45f, -1.32f, -2.17f]),
            Suspension = PartKind.TorsionBars,
        },
        Engine = new(PartKind.VeeBlock, -2f, 1f) { Exhaust = (PartKind.Silencer, new(0.5f, 1.36f, -3.17f)) },
        Gun = new()
        {
            Ring = new(0, 1.52f, 0.45f),
            RingRadius = 0.78f,
            Trunnion = new(0, 1.94f, 1.36f),
            Barrel = (PartKind.LightBarrel, 2.6f, 0.058f),
            Mantlet = (PartKind.RoundMantlet, 0.74f, 0.5f),
        },
    };

    private static Shape Hull()
    {
        var tub = ExtrudeSide(Points((-3.15f, 0.62f), (-2.8f, 0.38f), (2.75f, 0.38f), (3.27f, 0.78f), (3.25f, 0.98f), (2.2f, 1.24f), (2.12f, 1.54f), (-2.1f, 1.54f), (-3.17f, 1.44f)), 1.9f, 0.022f, 4);
        var (top, front, back, _, _) = Plating.Of(tub);
        var pairs = top.Put(Grille(0.74f, 0.62f), 0.44f, -2.64f) + top.Put(Hatch(0.76f, 0.9f), 0.43f, -1.52f) + top.Put(FillerCap(), 0.76f, -0.72f) +
            top.Rivets((0.88f, 2.3f), (0.88f, 3.17f), (0.08f, 3.17f)) + top.Put(Hatch(0.5f, 0.42f), 0.55f, 1.78f) + top.Put(Periscope(), 0.17f, 1.98f) +
            top.Seam((0, -0.92f), (0.93f, -0.92f)) + top.Put(Cover(0.62f, 0.5f), 0.38f, 2.72f) + top.Stand(Headlamp() + LampGuard(), 0.78f, 3) +
            front.Row(Rivet, 0.2f, (0.1f, 0.9f), (0.86f, 0.9f)) + front.Stand(Shackle(), 0.62f, 0.76f) +
            back.Put(Cover(0.7f, 0.46f), 0.42f, 0.95f) + back.Stand(Shackle().Yawed(180), 0.66f, 0.58f);
        return tub.Divided(0.55f) + pairs.BothSides() + front.Put(Visor(0.42f), -0.5f, 1.39f) + front.Stand(BowGun().Scaled(0.72f), 0.52f, 1.39f) +
            front.Put(Markings.Badge(4, 0.11f), 0, 1.39f) + top.Put(Stowage.Roll(0.13f, 1.5f).Yawed(90), 0, -2.16f);
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        var shelf = Mudguards.Shelf(gear, (-3.46f, 1f), (-3.05f, Shelf), (2.9f, Shelf), (3.22f, 1.2f), (3.44f, 0.95f));
        var shields = Mudguards.Skirt(gear, (1.6f, 1.26f), (2.9f, 1.28f), (3.21f, 1.18f), (3.43f, 0.93f), (2.9f, 1.02f), (2.1f, 1.04f)) +
            Mudguards.Skirt(gear, (-1.7f, 1.26f), (-3.05f, 1.28f), (-3.45f, 0.98f), (-2.2f, 1.04f));
        var bins = Stowage.Bin(0.48f, 0.26f, 1.1f).Repeated(2, new(0, 0, -1.16f)).At(1.21f, Shelf, 0.95f);
        var airCleaner = Stowage.FuelDrum(0.16f, 0.7f).At(1.2f, Shelf, -2.55f);
        return (shelf + shields + bins + airCleaner + TailLamp().Pitched(-55).At(1.25f, 1.16f, -3.24f)).BothSides() +
            Stowage.Shovel().At(1.3f, Shelf, -1.55f) + Stowage.Axe().At(1.08f, Shelf, -1.45f) + TrackLoop.Spares(gear, 4).At(1.21f, Shelf, 2.25f) +
            Stowage.Crate(0.4f, 0.24f, 0.7f).At(-1.21f, Shelf, -1.45f) + Stowage.Jack().At(-1.3f, Shelf, 2.1f) + Stowage.Extinguisher().At(-1.08f, Shelf, 2.1f);
    }

    private static Shape Turret()
    {
        var plan = Symmetric((0.48f, 1.04f), (1.06f, 0.42f), (1.06f, -0.62f), (0.6f, -1.3f));
        var shell = Loft([plan.Scaled(0.8f, 0.84f).AtY(0.06f), plan.AtY(0.3f), plan.Scaled(0.72f, 0.84f).AtY(0.74f)], 0.02f, 20);
        var (top, _, back, left, right) = Plating.Of(shell);
        var stud = Boss(0.05f, 0.035f, 8).AsDetail();
        var pairs = right.Row(stud, 0.9f, (-0.54f, 0.37f), (0.33f, 0.37f), (0.28f, 0.67f), (-0.47f, 0.67f)) + top.Put(Periscope(), 0.3f, 0.5f) + top.Put(LiftingEye(), 0.62f, 0.25f);
        var marks = Markings.Badge(3, 0.17f).At(0, 0, -0.03f);
        return (shell.Divided(0.55f) + Boss(0.82f, 0.08f, 20) + pairs.BothSides() + left.Put(marks, -0.1f, 0.52f) + right.Put(marks, -0.1f, 0.52f) +
            top.Put(Cupola(0.31f, 0.16f), -0.32f, -0.4f) + top.Put(Hatch(0.44f, 0.56f), 0.36f, -0.36f) + top.Put(Ventilator(), 0, 0.22f) +
            top.Put(Aerial(1.5f), 0.3f, -0.95f) + top.Put(Aerial(0.9f), -0.3f, -0.95f) + right.Stand(SmokeLaunchers().Yawed(35), 0.68f, 0.46f) +
            left.Put(Stowage.Pack(), -0.9f, 0.46f) + back.Stand(Stowage.Bin(0.4f, 0.36f, 1.1f).Yawed(90).At(0, -0.05f, -0.12f), 0, 0.33f)).At(Design.Gun.Ring);
    }
}
