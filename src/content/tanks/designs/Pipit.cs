using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A small, tall light tank of flat plates riveted to a frame.</summary>
public static class Pipit
{
    private const float Shelf = 1.22f;

    public static TankDesign Design { get; } = new(2000, "Pipit Mk II")
    {
        Livery = Color.Hex(0x7C8B57),
        Body = new(PartKind.LightHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Top, 0, 1.68f), new(TankSide.Right, 0.2f, 1.5f), new(TankSide.Left, 0.2f, 1.5f),
                new(TankSide.Top, 0, -1.35f), new(TankSide.Back, 0, 0.88f), new(TankSide.Front, 0, 1.5f),
            ],
        },
        Gear = new()
        {
            TrackX = 0.99f,
            Track = (PartKind.NarrowTrack, 0.36f),
            Sprocket = (PartKind.LightSprocket, new(1.85f, 0.72f, 0.31f)),
            Idler = (PartKind.SpokedIdler, new(-1.8f, 0.58f, 0.36f)),
            RoadWheels = (PartKind.SpokedWheel, 0.27f, [1.2f, 0.54f, -0.34f, -1f]),
            Suspension = PartKind.LeafBogie,
            RollersZ = [1.1f, 0.1f, -0.95f],
        },
        Engine = new(PartKind.InlineBlock, -1.25f, 0.8f) { Exhaust = (PartKind.Silencer, new(0.36f, 1.32f, -2.14f)) },
        Gun = new()
        {
            Ring = new(0, 1.74f, 0.15f),
            RingRadius = 0.62f,
            Trunnion = new(0, 2.07f, 0.76f),
            Barrel = (PartKind.LightBarrel, 1.6f, 0.046f),
            Mantlet = (PartKind.BoxMantlet, 0.62f, 0.42f),
        },
    };

    private static Shape Hull()
    {
        var tub = ExtrudeSide(Points((-2.1f, 0.58f), (-1.8f, 0.38f), (1.8f, 0.38f), (2.2f, 0.66f), (2.17f, 0.92f), (1.2f, 1.24f), (-2.1f, 1.24f)), 1.52f, 0.02f, 12);
        var cab = Loft([Symmetric((0.62f, 1.26f), (1.04f, 0.84f), (1.04f, -0.72f)).AtY(1.2f), Symmetric((0.58f, 1.14f), (0.97f, 0.75f), (0.97f, -0.72f)).AtY(1.76f)], 0.02f);
        var deck = ExtrudeSide(Points((-2.15f, 1.2f), (-0.7f, 1.2f), (-0.7f, 1.7f), (-1.92f, 1.54f), (-2.15f, 1.42f)), 1.5f, 0.02f, 12);
        var (top, front, back, _, side) = Plating.Of(tub + cab + deck);
        var pairs = side.Rivets((-0.66f, 1.29f), (0.76f, 1.29f), (0.7f, 1.7f), (-0.66f, 1.7f), (-0.66f, 1.29f)) + side.Rivets((-0.84f, 1.62f), (-1.95f, 1.47f)) +
            side.Seam((-0.28f, 1.23f), (-0.28f, 1.74f)) + side.Rivets((-0.34f, 1.42f), (-0.34f, 1.57f)) + side.Put(Visor(0.26f), 0.98f, 1.56f) +
            top.Rivets((0.69f, 1.36f), (0.69f, 2.09f), (0.08f, 2.09f)) + top.Rivets((0.69f, -0.8f), (0.69f, -1.86f)) +
            top.Put(Cover(0.5f, 0.5f), 0.31f, 1.69f) + top.Put(Grille(0.55f, 0.44f), 0.33f, -1.62f) + top.Put(Hatch(0.55f, 0.46f), 0.33f, -1.05f) +
            front.Rivets((0.08f, 0.87f), (0.69f, 0.87f)) + front.Rivets((0.55f, 1.32f), (0.52f, 1.7f), (0.07f, 1.7f)) + front.Stand(Shackle(), 0.5f, 0.7f) +
            back.Rivets((0.69f, 1.14f), (0.69f, 0.66f), (0.08f, 0.66f)) + back.Put(Hatch(0.5f, 0.36f), 0.3f, 0.95f) + back.Stand(Shackle().Yawed(180), 0.5f, 0.55f);
        return (tub + cab + deck).Divided(0.5f) + pairs.BothSides() + front.Put(Visor(0.4f), -0.22f, 1.52f) + front.Stand(BowGun().Scaled(0.75f), 0.27f, 1.49f);
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        var shelf = Mudguards.Shelf(gear, (-2.38f, 0.92f), (-2.22f, 1.12f), (-1.95f, Shelf), (1.9f, Shelf), (2.17f, 1.13f), (2.34f, 0.94f));
        return (shelf + (Headlamp() + LampGuard().At(0, 0.02f, 0)).At(0.98f, Shelf, 1.7f) + TailLamp().Pitched(-60).At(1.05f, 1.16f, -2.1f)).BothSides() +
            Stowage.Bin(0.4f, 0.28f, 0.95f).At(0.99f, Shelf, -1.35f) + Stowage.Crate(0.34f, 0.24f, 0.5f).At(-0.99f, Shelf, -1.06f) +
            Stowage.FuelCan().Yawed(90).Repeated(2, new(0, 0, -0.19f)).At(-0.99f, Shelf, -1.52f) +
            Stowage.Shovel().At(1.14f, Shelf, 0.1f) + Stowage.Axe().Rolled(90).At(-1.1f, Shelf + 0.04f, 0.1f) +
            Stowage.Extinguisher().At(1, Shelf, 1.25f) + Stowage.Jack().At(-1, Shelf, 1.2f) + Aerial(1.3f).At(-0.84f, 1.76f, -0.58f);
    }

    private static Shape Turret()
    {
        var plan = Symmetric((0.38f, 0.72f), (0.73f, 0.38f), (0.73f, -0.4f), (0.42f, -0.84f));
        var shell = Loft([plan.AtY(0.07f), plan.Scaled(0.87f, 0.9f).AtY(0.62f)], 0.02f, 20);
        var (top, _, back, left, right) = Plating.Of(shell);
        var rivets = right.Rivets((-0.74f, 0.13f), (0.62f, 0.13f)) + right.Rivets((-0.68f, 0.56f), (0.56f, 0.56f)) +
            right.Rivets((0.31f, 0.27f), (0.3f, 0.42f)) + right.Rivets((-0.33f, 0.27f), (-0.32f, 0.42f)) + right.Put(Visor(0.2f), 0.52f, 0.36f);
        var number = Markings.Number("12", 0.26f);
        return (shell.Divided(0.5f) + Boss(0.68f, 0.08f, 20) + rivets.BothSides() + left.Put(number, 0, 0.35f) + right.Put(number, 0, 0.35f) +
            top.Put(Cupola(0.3f, 0.22f), -0.16f, -0.26f) + top.Put(Ventilator(0.12f), 0.36f, -0.1f) + top.Put(Periscope(), 0.22f, 0.38f) +
            back.Put(Stowage.Roll(0.12f, 0.86f).Yawed(90), 0, 0.36f)).At(Design.Gun.Ring);
    }
}
