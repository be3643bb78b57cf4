/*
 * Describes a small riveted tank and makes its shapes from flat-sided blocks. Design lists the
 * measurements and names the methods that build hull, mudguards and turret; they are not run while
 * it is being set up, which matters to Fenders because it reads Design.Gear. Hull joins three
 * overlapping blocks before looking for their sides, so its fittings can land on any of them.
 * Turret repeats the process on a smaller scale, with heights taken from the ring, and Fenders
 * mirrors the shared parts before loading each side differently.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Tanks;

/// <summary>A small, tall light tank of flat plates riveted to a frame.</summary>
public static class Pipit
{
    /// <summary>
    /// Mudguard height, 0.01 above the lower hull's roof at 1.24. Most of the stowage stands on it,
    /// though the aerial in Fenders is tied to the hull roof instead.
    /// </summary>
    private const float Shelf = 1.25f;

    /// <summary>
    /// The ring's height of 1.74 is 0.02 less than the roof of the upper box in Hull, so the two
    /// must change together. Of the rust spots on the flanks, those at y 1.52 fall on that box and
    /// those at 2.08 on the turret, 0.34 above the ring.
    /// </summary>
    public static TankDesign Design { get; } = new(2000, "Pipit Mk II")
    {
        Livery = Color.Hex(0x5A6642),
        Body = new(PartKind.LightHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Top, 0, 1.7f), new(TankSide.Right, 0.2f, 1.52f), new(TankSide.Left, 0.2f, 1.52f),
                new(TankSide.Top, 0, -1.5f), new(TankSide.Right, 0.15f, 2.08f), new(TankSide.Left, 0.15f, 2.08f),
            ],
        },
        Gear = new()
        {
            TrackX = 0.99f,
            Track = (PartKind.NarrowTrack, 0.36f),
            Sprocket = (PartKind.LightSprocket, new(1.85f, 0.72f, 0.31f)),
            Idler = (PartKind.SpokedIdler, new(-1.8f, 0.6f, 0.36f)),
            RoadWheels = (PartKind.SpokedWheel, 0.28f, [1.2f, 0.52f, -0.32f, -1f]),
            Suspension = PartKind.LeafBogie,
            RollersZ = [1.3f, 0.1f, -1.15f],
        },
        Engine = new(PartKind.InlineBlock, -1.12f, 0.92f) { Exhaust = (PartKind.Silencer, new(0.38f, 1.08f, -2.1f)) },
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
        var profile = Points(
            (-2.1f, 0.58f), (-1.8f, 0.38f), (1.8f, 0.38f), (2.2f, 0.66f), (2.17f, 0.92f), (1.2f, 1.24f), (-2.1f, 1.24f));
        // The engine deck slopes from 1.7 behind the crew's box to 1.54, then drops more steeply
        // to the tail. Its bottom is 0.04 below the lower hull's roof and its front end, at z
        // -0.7, reaches 0.02 into the box, so both joints are closed.
        var deck = Points((-2.15f, 1.2f), (-0.7f, 1.2f), (-0.7f, 1.7f), (-1.92f, 1.54f), (-2.15f, 1.42f));
        // The deck is 1.5 wide against the hull's 1.52, which keeps their side faces from
        // coinciding. The box widens to 1.04 each way, out over the tracks. Its front corners run
        // at 45 degrees on both levels, 0.42 by 0.42 below and 0.39 by 0.39 above, so the plates
        // between them are flat.
        var armour = Armour.Slab(profile, 1.52f) + Armour.Slab(deck, 1.5f) + Armour.Welded(
            Symmetric((0.62f, 1.26f), (1.04f, 0.84f), (1.04f, -0.72f)).AtY(1.22f),
            Symmetric((0.58f, 1.14f), (0.97f, 0.75f), (0.97f, -0.72f)).AtY(1.76f));
        // The sides come out as top, front, back, left and right, so the name side stands for the
        // right one; the mirrored list covers the left.
        var (top, front, back, _, side) = Plating.Of(armour);
        // The first rivet line ends on its starting point to close a frame around the side plate.
        // The visor at z 0.98 is beyond the flat side, which ends near 0.8, and so sits on the
        // angled corner plate.
        return Armour.Fitted(
            armour,
            onBothSides:
            [
                side.Rivets((-0.66f, 1.32f), (0.76f, 1.32f), (0.7f, 1.7f), (-0.66f, 1.7f), (-0.66f, 1.32f)),
                side.Rivets((-0.84f, 1.62f), (-1.95f, 1.47f)),
                side.Seam((-0.28f, 1.26f), (-0.28f, 1.74f)) + side.Rivets((-0.34f, 1.44f), (-0.34f, 1.58f)),
                side.Put(Hatches.Visor(0.26f), 0.98f, 1.56f),
                top.Rivets((0.69f, 1.36f), (0.69f, 2.09f), (0.08f, 2.09f)) + top.Rivets((0.69f, -0.8f), (0.69f, -1.86f)),
                top.Put(Hatches.Cover(0.5f, 0.5f), 0.31f, 1.69f),
                top.Put(Hatches.Grille(0.55f, 0.44f), 0.33f, -1.62f) + top.Put(Hatches.Hatch(0.55f, 0.46f), 0.33f, -1.05f),
                front.Rivets((0.08f, 0.87f), (0.69f, 0.87f)) + front.Rivets((0.55f, 1.32f), (0.52f, 1.7f), (0.07f, 1.7f)),
                front.Stand(Shackle(), 0.5f, 0.7f) + back.Stand(Shackle().Yawed(180), 0.5f, 0.55f),
                back.Rivets((0.69f, 0.84f), (0.69f, 0.66f), (0.08f, 0.66f)) + back.Rivets((0.08f, 1.35f), (0.68f, 1.35f)),
            ],
            front.Put(Hatches.Visor(0.4f), -0.22f, 1.52f),
            front.Stand(Weapons.BowGun().Scaled(0.75f), 0.27f, 1.49f));
    }

    private static Shape Fenders()
    {
        var shelf = Mudguards.Shelf(
            Design.Gear, (-2.4f, 0.94f), (-2.24f, 1.15f), (-1.95f, Shelf), (1.92f, Shelf), (2.19f, 1.16f), (2.36f, 0.97f));
        // The parentheses make BothSides mirror the shelf, headlamp and tail lamp together;
        // without them it would bind to the tail lamp alone. The stowage after it is different on
        // each flank. The aerial's y of 1.76 is the roof of the upper box, at its left rear
        // corner, and doesn't follow the shelf.
        return Shape.Join(
            (shelf + GuardedHeadlamp().At(0.98f, Shelf, 1.72f) + TailLamp().Pitched(-60).At(1.05f, 1.19f, -2.1f)).BothSides(),
            Stowage.Bin(0.4f, 0.28f, 0.95f).At(0.99f, Shelf, -1.35f),
            Stowage.Crate(0.34f, 0.24f, 0.5f).At(-0.99f, Shelf, -1.06f),
            Stowage.FuelCan().Yawed(90).Repeated(2, new(0, 0, -0.19f)).At(-0.99f, Shelf, -1.52f),
            Stowage.Shovel().At(1.14f, Shelf, 0.1f) + Stowage.Axe().Rolled(90).At(-1.1f, Shelf + 0.04f, 0.1f),
            Stowage.Extinguisher().At(1, Shelf, 1.27f) + Stowage.Jack().At(-1, Shelf, 1.2f),
            Aerial(1.3f).At(-0.84f, 1.76f, -0.58f));
    }

    private static Shape Turret()
    {
        // Right half of the turret, as (x, z) from front to back. Its edge from (0.38, 0.72) to
        // (0.73, 0.38) is the angled cheek that carries the side visors.
        var plan = Symmetric((0.38f, 0.72f), (0.73f, 0.38f), (0.73f, -0.4f), (0.42f, -0.84f));
        // The walls lean in from a half-width of 0.73 to about 0.64 at the roof. The base is 0.07
        // above the ring, which leaves 0.05 over the hull roof.
        var shell = Armour.Welded(plan.AtY(0.07f), plan.Scaled(0.87f, 0.9f).AtY(0.62f));
        var (top, _, back, left, right) = Plating.Of(shell);
        // Needs a separate call for each flank, as mirroring would turn the digits round.
        var number = Markings.Number("12", 0.26f);
        // Two level rivet lines follow the base and roof edges, and the upper is shorter because
        // the walls taper. The number's height of 0.35 is about the middle of the wall, which runs
        // from 0.07 to 0.62.
        return Armour.Fitted(
            shell,
            onBothSides:
            [
                right.Rivets((-0.74f, 0.13f), (0.62f, 0.13f)) + right.Rivets((-0.68f, 0.56f), (0.56f, 0.56f)),
                right.Rivets((0.31f, 0.27f), (0.3f, 0.42f)) + right.Rivets((-0.33f, 0.27f), (-0.32f, 0.42f)),
                right.Put(Hatches.Visor(0.2f), 0.52f, 0.36f),
            ],
            left.Put(number, 0, 0.35f) + right.Put(number, 0, 0.35f),
            top.Put(Hatches.Cupola(0.3f, 0.22f), -0.16f, -0.26f),
            top.Put(Hatches.Ventilator(0.12f), 0.36f, -0.1f) + top.Put(Hatches.Periscope(), 0.22f, 0.38f),
            back.Put(Stowage.Roll(0.12f, 0.86f).Yawed(90), 0, 0.36f));
    }
}
