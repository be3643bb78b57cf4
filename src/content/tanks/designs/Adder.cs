using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A low tank hunter: a wedge with a very long gun and no turret.</summary>
public static class Adder
{
    private const float Shelf = 1.14f;

    public static TankDesign Design { get; } = new(2005, "Adder")
    {
        Livery = Color.Hex(0xA8825A),
        Body = new(PartKind.MediumHull, Hull, Fenders, Casemate)
        {
            HasCasemate = true,
            RustSpots =
            [
                new(TankSide.Front, -0.5f, 1.04f), new(TankSide.Right, 0.6f, 1.52f), new(TankSide.Left, 0.6f, 1.52f),
                new(TankSide.Right, -0.4f, 1.52f), new(TankSide.Top, 0, 0.55f), new(TankSide.Top, 0, -1.95f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.17f,
            Track = (PartKind.NarrowTrack, 0.42f),
            Sprocket = (PartKind.LightSprocket, new(2.45f, 0.66f, 0.31f)),
            Idler = (PartKind.SpokedIdler, new(-2.45f, 0.64f, 0.3f)),
            RoadWheels = (PartKind.PressedWheel, 0.29f, [1.72f, 1.04f, 0.34f, -0.34f, -1.04f, -1.72f]),
            Suspension = PartKind.TorsionBars,
            RollersZ = [1.38f, 0, -1.38f],
        },
        Engine = new(PartKind.InlineBlock, -1.66f, 0.96f) { Exhaust = (PartKind.Silencer, new(0.42f, 1.02f, -2.76f)) },
        Gun = new()
        {
            Ring = new(0, 1.2f, 0.75f),
            RingRadius = 0.66f,
            Trunnion = new(0, 1.53f, 1.62f),
            Barrel = (PartKind.LongBarrel, 3.3f, 0.072f),
            Mantlet = (PartKind.CastMantlet, 0.8f, 0.62f),
        },
    };

    private static Shape Hull()
    {
        var tub = ExtrudeSide(Points((-2.78f, 0.85f), (-2.4f, 0.38f), (2.35f, 0.38f), (2.98f, 0.82f), (2.3f, 1.18f), (-2.74f, 1.18f)), 1.82f, 0.02f, 12);
        var deck = Loft([Symmetric((1.02f, -0.8f), (1.02f, -2.76f)).AtY(1.12f), Symmetric((0.88f, -0.8f), (0.88f, -2.62f)).AtY(1.42f)], 0.02f);
        var (top, front, back, _, _) = Plating.Of(tub + deck);
        var pairs = top.Put(Grille(0.42f, 1f), 0.6f, -1.95f) + front.Put(Cover(0.62f, 0.42f), 0.38f, 1.02f) + front.Stand(Shackle(), 0.76f, 0.8f) +
            back.Stand(Shackle().Yawed(180), 0.66f, 0.62f) + back.Put(TailLamp(), 0.8f, 1.3f);
        return (tub + deck).Divided(0.55f) + pairs.BothSides() + top.Put(Hatch(0.62f, 0.9f), 0, -1.95f) +
            front.Put(TrackLoop.Spares(Design.Gear, 7).Yawed(90), 0, 0.62f);
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        var shelf = Mudguards.Shelf(gear, (-2.96f, 0.92f), (-2.66f, Shelf), (2.55f, Shelf), (2.98f, 0.9f));
        var skirts = Mudguards.Skirt(gear, (0.92f, 1.17f), (2.3f, 1.17f), (1.75f, 0.72f), (0.92f, 0.72f)) +
            Mudguards.Skirt(gear, (-0.5f, 1.17f), (0.89f, 1.17f), (0.89f, 0.72f), (-0.5f, 0.72f)) +
            Mudguards.Skirt(gear, (-2.1f, 1.17f), (-0.53f, 1.17f), (-0.53f, 0.72f), (-1.75f, 0.72f)) +
            Bolt.AlongX().Spread(12, new(1.465f, 1.1f, -1.9f), new(1.465f, 1.1f, 2.05f));
        return (shelf + skirts + Headlamp(0.085f).At(1.15f, Shelf, 2.42f)).BothSides() + Stowage.Bin(0.38f, 0.26f, 1f).At(1.22f, Shelf, -1.95f) +
            Stowage.FuelCan().Yawed(90).Repeated(3, new(0, 0, -0.19f)).At(-1.22f, Shelf, -1.45f) + Stowage.Jack().At(-1.22f, Shelf, -2.32f);
    }

    private static Shape Casemate()
    {
        var shell = Loft([Symmetric((1.4f, 2.36f), (1.4f, -1.25f)).AtY(1.15f), Symmetric((0.96f, 1.14f), (0.96f, -0.98f)).AtY(1.88f)], 0.028f);
        var (top, front, back, left, right) = Plating.Of(shell);
        var collar = Casting.Of(3, (0, 0.58f, 0.62f, -0.6f), (0.1f, 0.55f, 0.56f, -0.54f), (0.2f, 0.42f, 0.36f, -0.44f)) + Bolt.At(0, 0.07f, 0.59f).Around(12);
        var pairs = right.Bead(0.022f, (2.2f, 1.2f), (1.14f, 1.85f), (-0.95f, 1.85f)) + top.Put(LiftingEye(), 0.82f, 0.98f) + top.Put(Periscope(), 0.55f, 0.85f) +
            top.Row(Bolt, 0.3f, (0.88f, 0.7f), (0.88f, -0.88f)) + right.Put(Handle(0.4f), -0.6f, 1.76f);
        var number = Markings.Number("71", 0.3f);
        return shell.Divided(0.55f) + pairs.BothSides() + front.Put(collar, 0, 1.5f) + front.Put(Visor(0.36f), -0.86f, 1.52f) + front.Stand(BowGun().Scaled(0.8f).At(0, 0, 0.1f), 0.86f, 1.48f) +
            top.Put(Cupola(0.31f, 0.15f), -0.45f, -0.45f) + top.Put(Hatch(0.56f, 0.62f), 0.42f, -0.42f) + top.Put(Ventilator(), 0, 0.05f) + top.Put(Aerial(1.3f), 0.8f, -0.85f) +
            left.Put(number, 0.55f, 1.55f) + right.Put(number, 0.55f, 1.55f) + left.Put(Stowage.Shovel().Yawed(90), -0.45f, 1.36f) + left.Put(Stowage.Axe().Yawed(90), -0.45f, 1.56f) +
            right.Cable((1.7f, 1.3f), (0.9f, 1.24f), (-0.1f, 1.24f), (-0.9f, 1.36f)) + back.Put(Stowage.Roll(0.14f, 1.5f).Yawed(90), 0, 1.62f);
    }
}
