/*
 * Shapes a tank with a pointed bow from outlines stacked at different heights. Prow supplies every
 * hull outline and keeps the bow's angle the same in each, and Hull joins the resulting blocks
 * before fitting them out. Design keeps the measurements together with delegates for Hull, Fenders
 * and Turret; the first two read Design.Gear, so they have to wait until Design is assigned.
 * Turret uses its own outline and measures height from the ring, while the other two work in hull
 * coordinates.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Tanks;

/// <summary>A welded medium tank with a pointed prow, on which every plate slopes.</summary>
public static class Shrike
{
    /// <summary>
    /// Mudguard height, 0.05 above the lower edge of the upper hull at 1.19, so the shelf runs into
    /// the sloping side.
    /// </summary>
    private const float Shelf = 1.24f;

    /// <summary>
    /// The ring at 1.8 is sunk 0.02 into the hull roof at 1.82 and must follow it. The rust spots
    /// at y 2.26 belong to the turret: less the ring's height, they are 0.46 up its wall.
    /// </summary>
    public static TankDesign Design { get; } = new(2002, "Shrike 40")
    {
        Livery = Color.Hex(0x465C44),
        Body = new(PartKind.MediumHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Front, -0.55f, 1.5f), new(TankSide.Right, 0.85f, 1.54f), new(TankSide.Left, 0.85f, 1.54f),
                new(TankSide.Right, 0.15f, 2.26f), new(TankSide.Left, 0.15f, 2.26f), new(TankSide.Top, 0, -2.05f),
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
        Engine = new(PartKind.VeeBlock, -1.72f, 1.1f) { Exhaust = (PartKind.ExhaustStack, new(0.6f, 1.08f, -2.88f)) },
        Gun = new()
        {
            Ring = new(0, 1.8f, 0.3f),
            RingRadius = 0.82f,
            Trunnion = new(0, 2.2f, 1.24f),
            Barrel = (PartKind.LongBarrel, 3.2f, 0.066f),
            Mantlet = (PartKind.CastMantlet, 0.8f, 0.54f),
        },
    };

    /// <summary>A plan whose front comes to a point, always at the same angle so that the plates between two stay flat.</summary>
    private static Vector2[] Prow(float x, float tip, float tail) => Symmetric((0, tip), (x, tip - (x * 0.48f)), (x, tail));

    private static Shape Hull()
    {
        // Prow sets the corner back by 0.48 of the half-width, so with x 0.93 and a tip of 2.5 it
        // lies at z 2.05. Equal half-widths keep the tub's sides upright, 0.05 inside the track's
        // inner edge at 1.24 - 0.26 = 0.98, while the moving tip slopes the bow.
        var tub = Armour.Welded(
            Prow(0.93f, 2.5f, -2.5f).AtY(0.38f), Prow(0.93f, 3.14f, -2.9f).AtY(1.08f), Prow(0.93f, 3.12f, -2.87f).AtY(1.2f));
        // The upper block starts 0.01 below the tub's top to close the joint. It spreads to 1.48,
        // almost the track's outer edge at 1.5, then leans in to 1.06 at the roof, so anything on
        // its sides is tilted.
        var armour = tub + Armour.Welded(Prow(1.48f, 3.14f, -2.88f).AtY(1.19f), Prow(1.06f, 1.85f, -2.46f).AtY(1.82f));
        var (top, front, back, left, right) = Plating.Of(armour);
        // The side bead follows the bow corner, which runs back from z 2.43 at the bottom to 1.34
        // at the roof; the centre bead covers the ridge where the bow's halves meet. The hatch and
        // spare links lie on opposite sides of that ridge, so neither is mirrored. Yawed turns the
        // hatch alone, because the visor is added afterwards. The handles, 1.1 apart on a line of
        // that length, come at z -0.45 and 0.65.
        return Armour.Fitted(
            armour,
            onBothSides:
            [
                top.Put(Hatches.Grille(0.36f, 1.1f), 0.8f, -1.78f),
                top.Put(FillerCap(), 0.88f, -0.85f) + top.Seam((0, -1.08f), (1.03f, -1.08f)),
                right.Bead((2.25f, 1.27f), (1.34f, 1.79f), (-2.42f, 1.79f)) + right.Seam((-1.08f, 1.26f), (-1.08f, 1.79f)),
                right.Put(Stowage.FuelDrum(0.21f, 0.95f).Yawed(90), -1.85f, 1.5f),
                right.Row(Handle(0.6f), 1.1f, (-0.45f, 1.72f), (0.65f, 1.72f)),
                front.Stand(Shackle().At(0, 0, -0.04f), 0.55f, 1.02f) + front.Stand(GuardedHeadlamp(), 1.12f, 1.36f),
                back.Put(TailLamp(), 1.02f, 1.62f) + back.Row(Bolt, 0.22f, (0.1f, 1.75f), (0.9f, 1.75f)),
                back.Stand(Shackle().Yawed(180), 0.62f, 0.66f),
            ],
            top.Put(Hatches.FanGuard(0.36f), 0, -2f) + top.Put(Hatches.Cover(0.9f, 0.36f), 0, -1.34f),
            front.Bead((0, 1.21f), (0, 1.8f)),
            front.Put(Hatches.Hatch(0.54f, 0.6f).Yawed(180) + Hatches.Visor(0.34f).At(0, 0.04f, 0.1f), -0.5f, 1.56f),
            front.Put(TrackLoop.Spares(Design.Gear, 4), 0.52f, 1.48f),
            left.Put(Stowage.Bin(0.3f, 0.16f, 0.62f).Yawed(90), -0.78f, 1.44f),
            back.Put(Hatches.Hatch(0.24f), 0, 1.46f),
            left.Put(Stowage.Shovel().Yawed(90), 0.3f, 1.38f),
            right.Cable((1.75f, 1.36f), (1.1f, 1.3f), (0.2f, 1.32f), (-0.7f, 1.42f)));
    }

    private static Shape Fenders()
    {
        var shelf = Mudguards.Shelf(Design.Gear, (-3.2f, 1.04f), (-2.9f, Shelf), (2.66f, Shelf), (2.96f, 1.15f), (3.14f, 0.95f));
        // The flap hangs from the shelf's rear end at (-3.2, 1.04), 0.01 further in so that they
        // touch; move one and the other must follow. The parentheses let the pair be mirrored
        // together.
        return (shelf + Mudguards.Flap(Design.Gear, -3.19f, 1.04f)).BothSides();
    }

    private static Shape Turret()
    {
        var plan = Symmetric((0.46f, 1.2f), (1.1f, 0.32f), (1.1f, -0.6f), (0.72f, -1.3f));
        // The widest level is at 0.18, with a half-width of 1.1. Below it the wall tucks in to
        // about 0.95, and above it slopes to 0.77 at the roof, so fittings higher than 0.18 lie on
        // the upper slope.
        var shell = Armour.Welded(plan.Scaled(0.86f, 0.86f).AtY(0.07f), plan.AtY(0.18f), plan.Scaled(0.7f, 0.84f).AtY(0.74f));
        var (top, _, back, left, right) = Plating.Of(shell);
        // Goes on left and right by separate calls, since the mirrored list would reverse its
        // digits on one flank.
        var number = Markings.Number("217", 0.28f);
        // Roof pieces off the centre line, such as the cupola and the round-hatch position
        // opposite it, are given singly because they differ. The rack is shifted 0.15 aft of its
        // mounting point so that it stands out behind the turret.
        return Armour.Fitted(
            shell,
            onBothSides:
            [
                right.Put(Handle(0.42f), -0.85f, 0.54f) + right.Put(Stud, 0.64f, 0.45f),
                top.Put(LiftingEye(), 0.5f, 0.42f) + top.Put(Hatches.Periscope(), 0.24f, 0.55f),
            ],
            left.Put(number, -0.13f, 0.45f) + right.Put(number, -0.13f, 0.45f),
            top.Put(Hatches.Cupola(0.34f, 0.2f), -0.34f, -0.3f) + top.Put(Hatches.Hatch(0.25f), 0.38f, -0.22f),
            top.Put(Hatches.Ventilator(0.13f), 0, -0.88f) + top.Put(Aerial(1.3f), 0.48f, -0.75f),
            back.Stand(Stowage.Rack(1.2f).At(0, 0, -0.15f), 0, 0.3f));
    }
}
