/*
 * Puts together a long tank whose hull is a single extruded side outline and whose turret is
 * lofted from three outlines. Design gathers the measurements and is given Hull, Fenders and
 * Turret to be called later; Fenders reads Design.Gear and so depends on Design being complete.
 * Hull and Turret pass their armour through Plating.Of and then Armour.Fitted, while Fenders
 * builds one flank, mirrors it and adds the loads that differ from side to side. Hull and Fenders
 * share the hull's coordinates, and Turret measures from the ring.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Tanks;

/// <summary>A long, low cruiser on six big wheels, with a turret cut like a gem.</summary>
public static class Lurcher
{
    /// <summary>
    /// Top of the mudguard, 0.22 below the hull roof at 1.54. The stowage takes its height from
    /// here, but the skirts and the tail lamp have their own numbers and need changing by hand.
    /// </summary>
    private const float Shelf = 1.32f;

    /// <summary>
    /// The ring is set at 1.52, 0.02 into the roof, and the turret begins 0.06 above it, leaving a
    /// gap of 0.04 over the roof. Rust spots on the flanks at y 2.06 are on the turret, as they are
    /// given in hull coordinates and not from the ring.
    /// </summary>
    public static TankDesign Design { get; } = new(2001, "Lurcher Mk IV")
    {
        Livery = Color.Hex(0x927C52),
        Body = new(PartKind.MediumHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Top, -0.32f, 2.6f), new(TankSide.Right, 0.35f, 2.06f), new(TankSide.Left, 0.35f, 2.06f),
                new(TankSide.Top, -0.45f, -1.85f), new(TankSide.Top, 0.45f, -1.85f), new(TankSide.Top, 0, -2.65f),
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
        Engine = new(PartKind.VeeBlock, -1.95f, 1.15f) { Exhaust = (PartKind.Silencer, new(0.52f, 1.2f, -3.17f)) },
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
        // Pairs of (z, y). Between (2.2, 1.24) and (2.12, 1.54) the outline makes a nearly upright
        // step behind the sloping nose. The visor, bow gun and badge all sit at y 1.39, the middle
        // of that step, so they depend on these two points.
        var profile = Points(
            (-3.15f, 0.62f), (-2.8f, 0.38f), (2.75f, 0.38f), (3.27f, 0.78f), (3.25f, 0.98f),
            (2.2f, 1.24f), (2.12f, 1.54f), (-2.3f, 1.54f), (-3.17f, 1.42f));
        // Reaches 0.95 to each side, 0.05 short of the track's inner edge at 1.21 - 0.21 = 1.
        var armour = Armour.Slab(profile, 1.9f);
        var (top, front, back, _, _) = Plating.Of(armour);
        // The top side covers two levels: positions with z below 2.12 meet the flat roof, and
        // those beyond 2.2, such as the cover at 2.68 and the lamp at 3, meet the sloping nose.
        // The visor and bow gun differ and so are kept out of the mirrored list.
        return Armour.Fitted(
            armour,
            onBothSides:
            [
                top.Put(Hatches.Grille(0.74f, 0.66f), 0.44f, -2.72f) + top.Put(Hatches.Hatch(0.76f, 0.9f), 0.43f, -1.72f),
                top.Put(FillerCap(), 0.76f, -0.8f) + top.Seam((0, -1.1f), (0.93f, -1.1f)),
                top.Put(Hatches.Hatch(0.5f, 0.42f), 0.55f, 1.78f) + top.Put(Hatches.Periscope(), 0.17f, 1.98f),
                top.Put(Hatches.Cover(0.56f, 0.5f), 0.34f, 2.68f) + top.Stand(GuardedHeadlamp(), 0.76f, 3),
                top.Rivets((0.88f, 2.3f), (0.88f, 3.17f), (0.08f, 3.17f)) + front.Rivets((0.08f, 0.9f), (0.86f, 0.9f)),
                front.Stand(Shackle(), 0.62f, 0.76f) + back.Stand(Shackle().Yawed(180), 0.66f, 0.58f),
                back.Put(Hatches.Cover(0.7f, 0.3f), 0.42f, 0.86f),
            ],
            front.Put(Hatches.Visor(0.42f), -0.5f, 1.39f),
            front.Stand(Weapons.BowGun().Scaled(0.72f), 0.52f, 1.39f),
            front.Put(Markings.Badge(4, 0.11f), 0, 1.39f));
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        // The bins are 1.1 long and step by 1.16, which leaves 0.06 between them, at z 0.95 and
        // -0.21. The tail lamp lies on the guard's rear slope, which falls 0.3 over 0.41: at z
        // -3.26 that gives y 1.18, and its slope of about 36 degrees matches the pitch of 55 from
        // upright.
        var side = Shape.Join(
            Mudguards.Shelf(gear, (-3.48f, 1.02f), (-3.07f, Shelf), (2.92f, Shelf), (3.24f, 1.22f), (3.46f, 0.97f)),
            Mudguards.Skirt(gear, (1.6f, 1.28f), (2.92f, 1.3f), (3.23f, 1.2f), (3.45f, 0.95f), (2.9f, 1.04f), (2.1f, 1.06f)),
            Mudguards.Skirt(gear, (-1.7f, 1.28f), (-3.07f, 1.3f), (-3.47f, 1f), (-2.2f, 1.06f)),
            Stowage.Bin(0.48f, 0.24f, 1.1f).Repeated(2, new(0, 0, -1.16f)).At(1.21f, Shelf, 0.95f),
            Stowage.FuelDrum(0.17f, 0.8f).At(1.22f, Shelf, -2.58f),
            TailLamp().Pitched(-55).At(1.25f, 1.18f, -3.26f));
        // Added after the mirroring, so these pieces appear on one flank each. The bedroll's
        // height is the shelf plus the crate's 0.22, which rests it on the lid; a taller crate
        // needs the same change there.
        return Shape.Join(
            side.BothSides(),
            Stowage.Shovel().At(1.33f, Shelf, -1.55f) + Stowage.Axe().At(1.08f, Shelf, -1.45f),
            TrackLoop.Spares(gear, 4).At(1.21f, Shelf, 2.25f),
            Stowage.Crate(0.4f, 0.22f, 0.9f).At(-1.21f, Shelf, -1.45f),
            Stowage.Roll(0.12f, 1f).Yawed(4).At(-1.23f, Shelf + 0.22f, -1.45f),
            Stowage.Jack().At(-1.3f, Shelf, 2.1f) + Stowage.Extinguisher().At(-1.08f, Shelf, 2.1f));
    }

    private static Shape Turret()
    {
        // Half of the turret's widest outline, as (x, z) from front to back. The levels below are
        // scaled copies, so the corners stay matched from one level to the next.
        var plan = Symmetric((0.48f, 1.04f), (1.06f, 0.42f), (1.06f, -0.62f), (0.6f, -1.3f));
        // The waist is at 0.28, where the half-width is the full 1.06; it narrows to about 0.85 at
        // the base and 0.76 at the roof. Side fittings above 0.28 therefore lie on plates that
        // lean inward.
        var shell = Armour.Welded(plan.Scaled(0.8f, 0.84f).AtY(0.06f), plan.AtY(0.28f), plan.Scaled(0.72f, 0.84f).AtY(0.76f));
        var (top, _, back, left, right) = Plating.Of(shell);
        // The four stud positions form a trapezium, because the side plate gets shorter as it
        // rises: its front corner moves from z 0.42 at the waist to 0.35 at the roof. The smoke
        // launchers and the pack stand outside the mirrored list and so occupy one flank each.
        return Armour.Fitted(
            shell,
            onBothSides:
            [
                right.Row(Stud, 0.9f, (-0.54f, 0.36f), (0.33f, 0.36f), (0.28f, 0.69f), (-0.47f, 0.69f)),
                right.Put(Markings.Badge(3, 0.19f), -0.1f, 0.48f),
                top.Put(Hatches.Periscope(), 0.3f, 0.5f) + top.Put(LiftingEye(), 0.62f, 0.25f),
            ],
            top.Put(Hatches.Cupola(0.31f, 0.16f), -0.32f, -0.4f) + top.Put(Hatches.Hatch(0.44f, 0.56f), 0.36f, -0.36f),
            top.Put(Hatches.Ventilator(), 0, 0.22f),
            top.Put(Aerial(1.5f), 0.3f, -0.95f) + top.Put(Aerial(0.9f), -0.3f, -0.95f),
            right.Stand(Weapons.SmokeLaunchers().Yawed(35), 0.68f, 0.46f),
            left.Put(Stowage.Pack(), -0.9f, 0.46f),
            back.Stand(Stowage.Bin(0.4f, 0.36f, 1.1f).Yawed(90).At(0, -0.05f, -0.12f), 0, 0.33f));
    }
}
