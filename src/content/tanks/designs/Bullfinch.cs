/*
 * Makes a rounded tank by stacking smooth cross-sections instead of joining flat plates. Design
 * holds the measurements and refers to Hull, Fenders and Turret as delegates, since Hull and
 * Fenders look up Design.Gear and must run after Design has been assigned. Hull and Turret cast a
 * body, split it into sides and hang fittings on it by two coordinates, leaving the surface to
 * supply the third. A changed section therefore shifts the fittings over it, but not the parts
 * placed with three coordinates, such as the hoods.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>A plump medium tank with no corners: hull and turret are each one casting.</summary>
public static class Bullfinch
{
    /// <summary>
    /// Flat height of the mudguard, 0.04 above the lower edge of the casting at 1.3, so the two
    /// overlap.
    /// </summary>
    private const float Shelf = 1.34f;

    /// <summary>
    /// The ring at 1.93 sits 0.02 below the crown of the hull casting, hiding the joint. The
    /// trunnion is in hull coordinates: 2.34 - 1.93 puts the gun 0.41 above the ring, about
    /// half-way up the turret.
    /// </summary>
    public static TankDesign Design { get; } = new(2003, "Bullfinch M3")
    {
        Livery = Color.Hex(0x66613F),
        Body = new(PartKind.MediumHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Front, 0.42f, 1.52f), new(TankSide.Right, 0.8f, 1.6f), new(TankSide.Left, 0.8f, 1.6f),
                new(TankSide.Right, -0.3f, 1.6f), new(TankSide.Left, -0.3f, 1.6f), new(TankSide.Top, 0, -1.95f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.14f,
            Track = (PartKind.PaddedTrack, 0.44f),
            Sprocket = (PartKind.HeavySprocket, new(2.42f, 0.82f, 0.33f)),
            Idler = (PartKind.SpokedIdler, new(-2.42f, 0.76f, 0.31f)),
            RoadWheels = (PartKind.PressedWheel, 0.29f, [1.78f, 1.06f, 0.34f, -0.38f, -1.1f, -1.82f]),
            Suspension = PartKind.VoluteBogie,
            RollersZ = [0.7f, -0.74f],
        },
        Engine = new(PartKind.RadialCrankcase, -1.52f, 1.08f) { Exhaust = (PartKind.Silencer, new(0.46f, 1f, -2.62f)) },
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
        // The arc forms the round nose. Centred on (2.38, 0.86) with radius 0.48, it begins at y
        // 0.38, level with the belly, bulges to z 2.86 and ends at y 1.34, level with the top
        // edge. Changing the radius or centre alone would leave a step at one of these ends.
        Vector2[] belly =
            [new(-2.62f, 0.7f), new(-2.25f, 0.38f), .. Arc(new(2.38f, 0.86f), 0.48f, -90, 90, 9), new(-2.62f, 1.34f)];
        // Each section gives height, half-width, front z and rear z, in rising order. The first,
        // at 1.3, lies 0.04 below the top of the belly to close the seam, and its half-width of
        // 1.39 covers the track, whose outer edge is at 1.14 + 0.22 = 1.36. The belly is 0.87 to
        // each side and stays 0.05 clear of the track.
        var armour = ExtrudeSide(belly, 1.74f, 0.05f) + Armour.Cast(
            4.6f, (1.3f, 1.39f, 2.62f, -2.84f), (1.42f, 1.39f, 2.46f, -2.84f), (1.62f, 1.36f, 2.16f, -2.78f),
            (1.78f, 1.3f, 1.9f, -2.64f), (1.89f, 1.19f, 1.68f, -2.42f), (1.94f, 1.04f, 1.48f, -2f), (1.95f, 0.5f, 0.8f, -0.8f));
        var (top, front, back, left, right) = Plating.Of(armour);
        // Modelled around its own origin, with the lid at 0.02. Once placed at y 1.92 its base
        // reaches down to 1.62, inside the casting, so no gap shows where the hull curves away.
        var hood = Armour.Cast(3, (-0.3f, 0.34f, 0.5f, -0.3f), (-0.06f, 0.32f, 0.36f, -0.3f), (0.02f, 0.27f, 0.27f, -0.27f)) +
            Hatches.Hatch(Oval(0.42f, 0.46f, 14)).At(0, 0.02f, 0) + Hatches.Periscope().At(0, 0.05f, 0);
        // The hood is mirrored into a pair, while the bow gun and the cover opposite it are placed
        // singly. The bead drops from 1.45 at the centre to 1.38 at x 1.33. The packs, 0.4 apart
        // over a length of 0.8, come to z -1.9, -1.5 and -1.1.
        return Armour.Fitted(
            armour,
            onBothSides:
            [
                hood.At(0.66f, 1.92f, 1.42f),
                front.Stand(Shackle(), 0.64f, 0.7f) + front.Stand(GuardedHeadlamp(), 0.95f, 1.42f),
                front.Row(Stud.Scaled(0.7f), 0.16f, (0.08f, 1.36f), (0.72f, 1.36f)),
                front.Bead((0, 1.45f), (0.4f, 1.45f), (0.8f, 1.45f), (1.12f, 1.42f), (1.33f, 1.38f)),
                top.Put(FillerCap(), 0.92f, -0.95f) + top.Put(LiftingEye(), 0.9f, -2.35f),
                top.Put(Hatches.Hatch(0.56f, 0.5f), 0.31f, -2.02f),
                back.Put(TailLamp(), 0.98f, 1.55f) + back.Stand(Shackle().Yawed(180), 0.6f, 0.6f),
                right.Put(Hatches.Cover(0.8f, 0.26f), 0.75f, 1.54f) + right.Put(Markings.Badge(6, 0.13f), -0.2f, 1.54f),
                right.Put(Handle(1.3f), -1.5f, 1.7f),
            ],
            front.Stand(Weapons.BowGun().At(0, 0.02f, 0.06f), -0.48f, 1.62f),
            front.Put(Hatches.Cover(0.5f, 0.36f, 0.045f), 0.4f, 1.62f),
            top.Put(Hatches.Grille(1.1f, 0.46f), 0, -1.42f),
            top.Put(Stowage.Shovel(), 0.84f, -1.75f) + top.Put(Stowage.Axe(), -0.84f, -1.65f),
            front.Put(TrackLoop.Spares(Design.Gear, 7).Yawed(90).At(0, 0.03f, 0), 0, 0.98f),
            left.Row(Stowage.Pack(), 0.4f, (-1.9f, 1.52f), (-1.1f, 1.52f)),
            right.Put(Stowage.Roll(0.13f, 1.2f).Yawed(90), -1.5f, 1.54f),
            back.Stand(Stowage.Rack(1.6f).At(0, 0, -0.17f), 0, 1.38f));
    }

    /// <summary>
    /// The front falls in three ever steeper steps from the shelf to y 0.94, which gives the guard
    /// a curved lip.
    /// </summary>
    private static Shape Fenders() => Mudguards.Shelf(
        Design.Gear, (-2.97f, 1.12f), (-2.72f, Shelf), (2.45f, Shelf), (2.73f, 1.27f), (2.92f, 1.11f), (2.99f, 0.94f))
            .BothSides();

    private static Shape Turret()
    {
        // Heights count from the ring. The half-width grows from 0.9 to 1.07 at y 0.24 and then
        // shrinks to 0.3 at the crown, so the wall tucks in underneath; side fittings above 0.24
        // lie on a surface that leans inward.
        var shell = Armour.Cast(
            2.35f, (0.05f, 0.9f, 0.9f, -0.95f), (0.12f, 1.02f, 1f, -1.16f), (0.24f, 1.07f, 1.04f, -1.34f),
            (0.42f, 1.03f, 1.02f, -1.36f), (0.6f, 0.93f, 0.94f, -1.28f), (0.73f, 0.8f, 0.8f, -1.12f),
            (0.81f, 0.62f, 0.6f, -0.88f), (0.85f, 0.3f, 0.25f, -0.5f));
        var (top, _, back, left, right) = Plating.Of(shell);
        // The digits are separate shapes so that each takes the curve at its own spot, lifted
        // 0.008 to stay clear of the surface.
        var (five, six) = (Markings.Number("5", 0.24f).At(0, 0.008f, 0), Markings.Number("6", 0.24f).At(0, 0.008f, 0));
        // The digits swap places between flanks to read 56 on both. Seen from the left the bow is
        // on the viewer's left, so the 5 goes further forward, at -0.16; from the right it goes
        // further back, at -0.36.
        return Armour.Fitted(
            shell,
            onBothSides:
            [
                right.Stand(Weapons.RangeFinder(), 0.28f, 0.6f),
                right.Put(Handle(0.4f), -0.9f, 0.45f),
            ],
            left.Put(five, -0.16f, 0.38f) + left.Put(six, -0.36f, 0.38f),
            right.Put(five, -0.36f, 0.38f) + right.Put(six, -0.16f, 0.38f),
            top.Stand(Hatches.Cupola(0.33f, 0.2f).At(0, 0.02f, 0), 0.33f, -0.36f),
            top.Put(Hatches.Hatch(Oval(0.42f, 0.54f, 14)), -0.36f, -0.26f) + top.Put(Hatches.Ventilator(), 0, -0.88f),
            top.Stand(Weapons.RoofGun().Yawed(12), 0.46f, 0.12f),
            top.Stand(Headlamp(0.17f), -0.3f, 0.62f),
            top.Stand(Aerial(1.2f), -0.42f, -0.95f),
            back.Put(Stowage.Pack(), 0, 0.38f));
    }
}
