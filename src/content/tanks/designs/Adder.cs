/*
 * Builds a turretless tank from fixed measurements: the static Design carries the numbers and part
 * choices, and three private methods turn them into shapes. Design receives those methods as
 * delegates, not finished shapes, because Hull and Fenders read Design.Gear, which can't be
 * reached until the initializer of Design has ended. Hull and Casemate build bare armour, split it
 * into sides with Plating.Of and lay fittings on these, while Fenders works from the running gear.
 * They share one frame, with x across, y up and z towards the bow, so moving a plate here means
 * checking the literal positions elsewhere.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Tanks;

/// <summary>A low tank hunter: a faceted wedge with a very long gun and no turret.</summary>
public static class Adder
{
    /// <summary>
    /// Height of the flat mudguard top, 0.04 below the hull roof at 1.2. Lamps and stowage in
    /// Fenders use it and move with it; the skirts and their bolts have literal heights and don't.
    /// </summary>
    private const float Shelf = 1.16f;

    /// <summary>
    /// Rust spots name a side and two coordinates on it: x and z on top, z and y on a flank. The
    /// trunnion must stay behind the sloping casemate front: at its height of 1.58 that plate is
    /// near z 1.78, and the trunnion is at 1.56.
    /// </summary>
    public static TankDesign Design { get; } = new(2005, "Adder")
    {
        Livery = Color.Hex(0x74624A),
        Body = new(PartKind.MediumHull, Hull, Fenders, Casemate)
        {
            HasCasemate = true,
            RustSpots =
            [
                new(TankSide.Top, 0.5f, 2.55f), new(TankSide.Right, 0.5f, 1.54f), new(TankSide.Left, 0.5f, 1.54f),
                new(TankSide.Right, -0.5f, 1.54f), new(TankSide.Top, 0, 0.55f), new(TankSide.Top, 0, -2.05f),
            ],
        },
        Gear = new()
        {
            TrackX = 1.17f,
            Track = (PartKind.NarrowTrack, 0.42f),
            Sprocket = (PartKind.LightSprocket, new(2.45f, 0.66f, 0.31f)),
            Idler = (PartKind.SpokedIdler, new(-2.45f, 0.64f, 0.3f)),
            RoadWheels = (PartKind.PressedWheel, 0.3f, [1.72f, 1.04f, 0.34f, -0.34f, -1.04f, -1.72f]),
            Suspension = PartKind.TorsionBars,
            RollersZ = [1.38f, 0, -1.38f],
        },
        Engine = new(PartKind.InlineBlock, -1.55f, 1.1f) { Exhaust = (PartKind.Silencer, new(0.46f, 1.02f, -2.76f)) },
        Gun = new()
        {
            Ring = new(0, 1.2f, 0.62f),
            RingRadius = 0.66f,
            Trunnion = new(0, 1.58f, 1.56f),
            Barrel = (PartKind.LongBarrel, 3.3f, 0.072f),
            Mantlet = (PartKind.CastMantlet, 0.76f, 0.58f),
        },
    };

    private static Shape Hull()
    {
        // Side outline as (z, y) pairs, running from the tail under the belly to the nose and back
        // along the roof.
        var profile = Points((-2.78f, 0.85f), (-2.4f, 0.38f), (2.35f, 0.38f), (2.98f, 0.82f), (2.3f, 1.2f), (-2.74f, 1.2f));
        // Half the slab's width, 0.91, clears the inner edge of the track at 1.17 - 0.42 / 2 =
        // 0.96. The raised engine deck starts at 1.14, sunk 0.06 into the slab, and its front end
        // at z -0.8 is covered by the casemate.
        var armour = Armour.Slab(profile, 1.82f) + Armour.Welded(
            Symmetric((1.02f, -0.8f), (1.02f, -2.76f)).AtY(1.14f), Symmetric((0.88f, -0.8f), (0.88f, -2.62f)).AtY(1.44f));
        var (top, front, back, _, _) = Plating.Of(armour);
        return Armour.Fitted(
            armour,
            onBothSides:
            [
                top.Put(Hatches.Grille(0.42f, 1f), 0.6f, -2f),
                front.Put(Hatches.Cover(0.62f, 0.42f), 0.38f, 1.02f),
                front.Stand(Shackle(), 0.78f, 0.8f) + back.Stand(Shackle().Yawed(180), 0.66f, 0.62f),
                back.Put(TailLamp(), 0.8f, 1.32f),
            ],
            top.Put(Hatches.Hatch(0.62f, 0.9f), 0, -2f),
            front.Put(TrackLoop.Spares(Design.Gear, 7).Yawed(90), 0, 0.62f));
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        // The panels leave slits of 0.03, at 0.89 to 0.92 and -0.53 to -0.5. They are joined first
        // so that one row of bolts can cross all three.
        var skirts = Shape.Join(
            Mudguards.Skirt(gear, (0.92f, 1.19f), (2.3f, 1.19f), (1.75f, 0.76f), (0.92f, 0.76f)),
            Mudguards.Skirt(gear, (-0.5f, 1.19f), (0.89f, 1.19f), (0.89f, 0.76f), (-0.5f, 0.76f)),
            Mudguards.Skirt(gear, (-2.1f, 1.19f), (-0.53f, 1.19f), (-0.53f, 0.76f), (-1.75f, 0.76f)));
        // One flank, mirrored below. The bolts need a Plating made from the skirts themselves,
        // since the hull's plates lie further in.
        var side = Shape.Join(
            Mudguards.Shelf(gear, (-2.98f, 0.94f), (-2.68f, Shelf), (2.57f, Shelf), (3f, 0.92f)),
            skirts + new Plating(skirts, TankSide.Right).Row(Bolt, 0.35f, (-1.9f, 1.12f), (2.05f, 1.12f)),
            GuardedHeadlamp().Scaled(0.9f).At(1.17f, Shelf, 2.36f));
        // Stowage stays outside the mirrored part, so each flank has its own load. The cans step
        // aft by 0.19, to z -1.45, -1.64 and -1.83, ahead of the jack.
        return Shape.Join(
            side.BothSides(),
            Stowage.Bin(0.38f, 0.26f, 1f).At(1.22f, Shelf, -1.95f),
            Stowage.FuelCan().Yawed(90).Repeated(3, new(0, 0, -0.19f)).At(-1.22f, Shelf, -1.45f),
            Stowage.Jack().At(-1.22f, Shelf, -2.32f));
    }

    private static Shape Casemate()
    {
        // Works in hull heights, with the base sunk 0.03 under the roof. The odd 0.853 keeps the
        // angled front plates flat: the lower edge runs 0.51 out and 0.76 back, so 0.3 out above
        // needs 0.447 back, and 1.3 - 0.447 = 0.853.
        var shell = Armour.Welded(
            Symmetric((0.9f, 2.36f), (1.41f, 1.6f), (1.41f, -1.25f)).AtY(1.17f),
            Symmetric((0.68f, 1.3f), (0.98f, 0.853f), (0.98f, -0.98f)).AtY(1.92f));
        var (top, front, back, left, right) = Plating.Of(shell);
        // Laid on left and right separately, because a mirrored number would read backwards on one
        // flank.
        var number = Markings.Number("71", 0.3f);
        // The gun plate is 0.07 thick, so its studs are raised by 0.07 to sit on its face. They
        // call BothSides themselves, being outside the mirrored list.
        return Armour.Fitted(
            shell,
            onBothSides:
            [
                right.Bead((1.52f, 1.22f), (0.85f, 1.89f), (-0.95f, 1.89f)) + right.Put(Handle(0.4f), -0.6f, 1.8f),
                right.Put(Hatches.Visor(0.3f), 1.45f, 1.58f),
                top.Put(LiftingEye(), 0.82f, 0.8f) + top.Put(Hatches.Periscope(), 0.48f, 1.05f),
                top.Row(Bolt, 0.3f, (0.9f, 0.6f), (0.9f, -0.88f)),
            ],
            front.Put(Armour.Welded(Rectangle(1.2f, 1.04f).AtY(0), Rectangle(1.12f, 0.96f).AtY(0.07f)), 0, 1.53f),
            front.Row(Stud.At(0, 0.07f, 0), 0.26f, (0.49f, 1.31f), (0.49f, 1.76f)).BothSides(),
            top.Put(Hatches.Cupola(0.31f, 0.15f), -0.45f, -0.45f) + top.Put(Hatches.Hatch(0.56f, 0.62f), 0.42f, -0.42f),
            top.Put(Hatches.Ventilator(), 0, 0.02f) + top.Put(Aerial(1.3f), 0.8f, -0.85f),
            left.Put(number, 0.5f, 1.58f) + right.Put(number, 0.5f, 1.58f),
            left.Put(Stowage.Shovel().Yawed(90), -0.55f, 1.38f) + left.Put(Stowage.Axe().Yawed(90), -0.5f, 1.6f),
            right.Cable((1.15f, 1.33f), (0.7f, 1.26f), (-0.1f, 1.26f), (-0.9f, 1.38f)),
            back.Put(Stowage.Roll(0.14f, 1.5f).Yawed(90), 0, 1.66f));
    }
}
