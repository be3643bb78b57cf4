/*
 * Models the cradle, breech and sight of a gun, and the cheeks that carry it. The first three
 * share the trunnion as their origin and extend back along negative Z, so Armament can scale and
 * place them alike and they stay fitted together. Cheeks is different: it is built about the
 * turret ring, takes the trunnion's position relative to that, and gets its sizes ready scaled.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The inside of a gun that points along Z from its trunnion at the origin.</summary>
public static class GunMounting
{
    public static Shape Cradle()
    {
        // The profile is a thin rod for the last 0.05 at the back and a thicker cylinder from
        // there on.
        var buffer = Spun(10, (0, -0.5f), (0.035f, -0.5f), (0.035f, -0.45f), (0.062f, -0.45f), (0.062f, -0.02f), (0, -0.02f));
        // Each bar passes right through the hub, so three of them look like six spokes.
        var handwheel = Torus(0.11f, 0.014f, 12, 3).In(RedOxide) + Box(0.2f, 0.015f, 0.018f).Around(3) +
            Cylinder(0.016f, 0.16f, 5).At(0, -0.16f, 0);
        // Rolled onto its side, the handwheel's shaft of 0.16 reaches from -0.32 to -0.16, exactly
        // the side of the cradle's box.
        return Shape.Join(
            Box(0.32f, 0.3f, 0.5f, 0.03f).At(0, -0.02f, -0.2f).In(EngineEnamel),
            buffer.AlongZ().At(0.085f, 0.18f, 0).BothSides(),
            Rod(new(-0.3f, 0, -0.1f), new(0.3f, 0, -0.1f), 0.06f, 8, 0.012f).In(Brass),
            handwheel.Rolled(90).At(-0.32f, -0.17f, -0.36f)).In(BareSteel);
    }

    /// <summary>The two plates that carry the trunnion, standing on the front of a ring at the origin.</summary>
    public static Shape Cheeks(Vector3 trunnion, float ringRadius, float apart)
    {
        // The points are Z and Y: a foot along the ring's front edge, and a head that rises 0.06
        // above the trunnion so that the plate encloses it.
        var side = Points(
            (ringRadius - 0.4f, 0), (ringRadius + 0.02f, 0),
            (trunnion.Z, trunnion.Y + 0.06f), (trunnion.Z - 0.2f, trunnion.Y + 0.1f));
        // The parameter apart is measured from the middle to each cheek, so the cheeks are twice
        // that from one another. The plate between them is three times as wide and sticks out by
        // half of it on both sides.
        return Shape.Join(
            ExtrudeSide(side, 0.05f, 0.01f).At(apart, 0, 0).BothSides(),
            Block(apart * 3, 0.04f, 0.3f, 0.01f).At(0, 0, ringRadius - 0.15f)).In(InteriorWhite);
    }

    public static Shape Breech()
    {
        var knob = new Vector3(0.21f, 0.26f, -0.8f);
        // Two points and their mirror images give a U that is open towards the front and closed
        // behind the breech.
        var guard = Symmetric((0.19f, -0.5f), (0.22f, -1.15f)).AtY(-0.1f);
        // The block's rear face is at -0.81, where the brass ring and the dark bore are set. The
        // wedge is taller than the block, 0.4 against 0.34, so it shows above and below.
        return Shape.Join(
            (Box(0.32f, 0.34f, 0.3f, 0.035f).At(0, 0, -0.66f) + Cylinder(0.115f, 0.2f, 12).AlongZ().At(0, 0, -0.55f))
                .In(GunMetal),
            Box(0.2f, 0.4f, 0.12f, 0.012f).At(0, -0.01f, -0.7f),
            (Boss(0.085f, 0.012f).In(Brass) + Disc(0.06f, 0.014f).In(Shadow)).Pitched(-90).At(0, 0.02f, -0.81f),
            Rod(new(0.18f, -0.08f, -0.7f), knob, 0.016f, 5) + Sphere(0.035f, 6).At(knob).In(RedOxide),
            Pipe(guard, 0.018f, 0.1f, 5).In(RedOxide),
            Box(0.34f, 0.22f, 0.26f, 0.06f).At(0, -0.22f, -1).In(TankSurface.Canvas)).In(BareSteel);
    }

    public static Shape Sight()
    {
        // Drawn upright with the glass at zero and the rubber eyepiece at the negative end, which
        // AlongZ turns to the back.
        var telescope = Shape.Join(
            Spun(8, (0.03f, -0.55f), (0.03f, -0.14f), (0.052f, -0.1f), (0.052f, 0)),
            Disc(0.052f, 0, 8).In(TankSurface.Glass),
            Spun(8, (0.036f, -0.44f), (0.036f, -0.38f)).In(Brass),
            Spun(8, (0, -0.6f), (0.055f, -0.64f), (0.03f, -0.55f)).In(Rubber));
        // The bracket reaches 0.19 towards the gun from a telescope at -0.32, so it ends at -0.13,
        // inside the cradle's side at -0.16.
        return Shape.Join(
            telescope.AlongZ() + Box(0.1f, 0.1f, 0.12f, 0.014f).At(0, 0, -0.27f),
            Boss(0.035f, 0.045f, 8).At(0, 0.05f, -0.27f).In(Brass),
            Box(0.18f, 0.03f, 0.06f).At(0.1f, -0.04f, -0.27f).In(BareSteel)).In(GunMetal).At(-0.32f, 0.14f, 0);
    }
}
