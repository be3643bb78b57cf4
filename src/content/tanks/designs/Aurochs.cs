/*
 * Assembles a slab-sided tank from a hull, mudguards with hanging side walls, and a turret. Design
 * stores the measurements and passes the three building methods on uncalled; all three read
 * Design.Gear, so running one before Design is assigned would meet a null. Hull and Turret follow
 * the same path: stack outlines into armour, take its sides from Plating.Of, then add mirrored and
 * one-off fittings with Armour.Fitted. Hull and Fenders use hull coordinates, whereas heights in
 * Turret count from the turret ring.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Tanks;

/// <summary>A heavy tank walled in by upright slabs, with a small second turret on its bow.</summary>
public static class Aurochs
{
    /// <summary>
    /// Mudguard height, 0.02 above the underside of the upper hull at 1.36, so the shelf meets the
    /// walls without a gap. Lamps, jack and crate stand on it.
    /// </summary>
    private const float Shelf = 1.38f;

    /// <summary>
    /// The ring lies at 2.02, just under the hull roof at 2.04, and has to follow if the roof
    /// moves. Trunnion and rust spots are in hull coordinates, so the spots at y 2.52 fall on the
    /// turret wall, 0.5 above the ring. Road wheels of radius 0.43 stand 0.55 apart and therefore
    /// overlap when seen from the side.
    /// </summary>
    public static TankDesign Design { get; } = new(2004, "Aurochs")
    {
        Livery = Color.Hex(0x50595F),
        Body = new(PartKind.HeavyHull, Hull, Fenders, Turret)
        {
            RustSpots =
            [
                new(TankSide.Top, -0.4f, 2.65f), new(TankSide.Right, 1f, 1.62f), new(TankSide.Left, 1f, 1.62f),
                new(TankSide.Right, -1.7f, 1.62f), new(TankSide.Left, 0, 2.52f), new(TankSide.Right, 0, 2.52f),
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
        Engine = new(PartKind.VeeBlock, -1.75f, 1.22f) { Exhaust = (PartKind.ExhaustStack, new(0.62f, 1.36f, -3.06f)) },
        Gun = new()
        {
            Ring = new(0, 2.02f, 0.15f),
            RingRadius = 0.95f,
            Trunnion = new(0, 2.52f, 1.26f),
            Barrel = (PartKind.LongBarrel, 3.3f, 0.088f),
            Mantlet = (PartKind.BoxMantlet, 1.3f, 0.72f),
        },
    };

    private static Shape Hull()
    {
        var profile = Points((-3.06f, 1.38f), (-2.92f, 0.38f), (2.6f, 0.38f), (3.2f, 0.8f), (3.14f, 1.3f), (2.05f, 1.46f));
        // Right half of the upper hull seen from above, as (x, z) from bow to tail; Symmetric
        // supplies the other half. Its half-width of 1.78 passes the outer edge of the track at
        // 1.38 + 0.33 = 1.71.
        var plan = Symmetric((1.25f, 2.1f), (1.78f, 1.7f), (1.78f, -2.75f), (1.5f, -3.08f));
        // Repeating the outline unchanged at 1.36 and 1.9 makes the walls upright, and the
        // shrunken third one makes a bevel up to the roof. The lower slab, 1 to each side, leaves
        // 0.05 to the track.
        var armour = Armour.Slab(profile, 2) +
            Armour.Welded(plan.AtY(1.36f), plan.AtY(1.9f), plan.Scaled(0.92f, 0.96f).AtY(2.04f));
        var (top, front, back, left, right) = Plating.Of(armour);
        // The small turret and the bow hatch differ, so they stay out of the mirrored list. The
        // spare links are mirrored before being put on the plate, which gives two stacks 0.35
        // either side of the centre line. The roof seam ends at x 1.6 because the bevel has
        // narrowed the roof to 1.78 * 0.92, about 1.64.
        return Armour.Fitted(
            armour,
            onBothSides:
            [
                top.Put(Hatches.FanGuard(0.34f), 1.06f, -2.42f) + top.Put(Hatches.Grille(0.8f, 0.56f), 1.08f, -1.64f),
                top.Seam((0, -1.28f), (1.6f, -1.28f)) + top.Put(FillerCap(), 1.42f, -1.02f),
                top.Put(Hatches.Hatch(0.25f), 1.14f, 1.36f) + top.Put(Hatches.Periscope(), 0.6f, 1.82f),
                right.Put(Hatches.Hatch(0.22f).Yawed(90), -0.3f, 1.63f),
                right.Seam((-1.02f, 1.38f), (-1.02f, 1.88f)) + right.Seam((0.36f, 1.38f), (0.36f, 1.88f)),
                front.Stand(Shackle().Scaled(1.3f), 0.88f, 0.92f) + back.Stand(Shackle().Scaled(1.3f).Yawed(180), 0.8f, 0.7f),
                right.Row(Stud, 0.46f, (-2.62f, 1.83f), (1.52f, 1.83f)),
                back.Put(TailLamp(), 1.38f, 1.78f) + back.Put(Hatches.Cover(0.5f, 0.3f), 1.1f, 1.56f),
            ],
            top.Put(Hatches.Hatch(0.9f, 1.1f) + Hatches.Ventilator().At(0, 0.04f, 0), 0, -2.25f),
            top.Stand(Weapons.SubTurret().Yawed(14), 0.5f, 2.56f) + top.Put(Hatches.Hatch(0.62f, 0.6f), -0.48f, 2.62f),
            front.Put(Hatches.Cover(1f, 0.36f, 0.05f) + Hatches.Visor(0.5f).At(0, 0.05f, 0), -0.58f, 1.69f),
            front.Put(TrackLoop.Spares(Design.Gear, 2).At(0.35f, 0, 0).BothSides(), 0, 1.05f),
            back.Put(Stowage.Log(2.3f).Yawed(90), 0, 0.98f) + back.Put(Markings.Badge(6, 0.17f), 0, 1.64f),
            right.Cable((-0.75f, 1.68f), (-1.2f, 1.46f), (-2.1f, 1.46f), (-2.55f, 1.68f)),
            left.Put(Stowage.Shovel().Yawed(90), -1.95f, 1.48f) + left.Put(Stowage.Axe().Yawed(-90), -1.85f, 1.7f));
    }

    private static Shape Fenders()
    {
        var gear = Design.Gear;
        // Three panels with slits of 0.02 between them, topping out 0.01 under the shelf.
        var wall = Shape.Join(
            Mudguards.Skirt(gear, (-3.36f, 1.12f), (-3.08f, 1.37f), (-1.03f, 1.37f), (-1.03f, 0.84f), (-2.2f, 0.84f)),
            Mudguards.Skirt(gear, (-1.01f, 1.37f), (0.35f, 1.37f), (0.35f, 0.84f), (-1.01f, 0.84f)),
            Mudguards.Skirt(gear, (0.37f, 1.37f), (2.94f, 1.37f), (3.38f, 1.12f), (2.75f, 1.12f), (2.2f, 0.84f), (0.37f, 0.84f)));
        // Studs and grilles are placed on the outer face of these panels, so it is taken from them
        // and not from the hull.
        var side = new Plating(wall, TankSide.Right);
        var chute = Hatches.Grille(0.7f, 0.24f);
        // The grille row is 2.8 long with a step of 1.4, which puts grilles at z -1.72, -0.32 and
        // 1.08, one on each panel; move a slit and these must move too. BothSides binds before the
        // plus signs, so the jack and crate that follow are not mirrored.
        return Shape.Join(
            Mudguards.Shelf(gear, (-3.38f, 1.12f), (-3.08f, Shelf), (2.94f, Shelf), (3.4f, 1.12f)),
            wall + side.Row(Stud, 0.46f, (-2.85f, 1.29f), (2.75f, 1.29f)) +
                side.Row(chute, 1.4f, (-1.72f, 1.05f), (1.08f, 1.05f)),
            GuardedHeadlamp().Scaled(1.15f).At(1.38f, Shelf, 2.72f)).BothSides() +
            Stowage.Jack().Yawed(90).At(1.34f, Shelf, 2.3f) +
                Stowage.Crate(0.3f, 0.22f, 0.55f).Yawed(90).At(-1.38f, Shelf, 2.32f);
    }

    private static Shape Turret()
    {
        var plan = Symmetric((0.78f, 1.2f), (1.18f, 0.66f), (1.18f, -0.9f), (0.9f, -1.45f));
        // The walls lean in slightly up to 0.86, then bend sharply to the roof at 1. The base at
        // 0.08 above the ring leaves 0.06 between turret and hull roof.
        var shell = Armour.Welded(plan.AtY(0.08f), plan.Scaled(0.97f, 0.98f).AtY(0.86f), plan.Scaled(0.87f, 0.88f).AtY(1));
        var (top, _, back, left, right) = Plating.Of(shell);
        // The number is raised by the cover's thickness of 0.05 so that it lies on the face
        // instead of inside it.
        var cheek = Hatches.Cover(1.36f, 0.62f, 0.05f) + Markings.Number("65", 0.38f).At(0, 0.05f, 0);
        // The cheek goes on left and right by separate calls to keep its digits readable. The
        // spare links at z -1.17 sit mid-way along the angled rear plate, which runs from -0.9 to
        // -1.45. The bin, 0.44 deep, is pushed back 0.2, so its front edge still sinks 0.02 into
        // the mounting point.
        return Armour.Fitted(
            shell,
            onBothSides:
            [
                right.Stand(Weapons.SmokeLaunchers().Yawed(30), 0.92f, 0.74f) + right.Put(Hatches.Visor(0.24f), 0.92f, 0.4f),
                right.Put(TrackLoop.Spares(Design.Gear, 2).Yawed(90), -1.17f, 0.47f),
                top.Put(LiftingEye(), 0.85f, 0.42f),
            ],
            left.Put(cheek, -0.12f, 0.48f) + right.Put(cheek, -0.12f, 0.48f),
            top.Put(Hatches.Cupola(0.38f, 0.28f), -0.5f, -0.55f) + top.Put(Hatches.Hatch(0.52f, 0.62f), 0.5f, -0.3f),
            top.Put(Hatches.Ventilator(0.17f), 0, 0.3f) + top.Put(Hatches.Periscope(), 0.5f, 0.55f),
            top.Put(Aerial(1f), 0.62f, -1.05f),
            back.Stand(Stowage.Bin(0.44f, 0.55f, 1.4f).Yawed(90).At(0, -0.2f, -0.2f), 0, 0.45f));
    }
}
