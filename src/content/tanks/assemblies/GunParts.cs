using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The parts of a gun that points along Z from its trunnion at the origin.</summary>
public static class GunParts
{
    public static Shape Barrel(PartKind part, float length, float radius)
    {
        var tube = Spun(14, (0, 0), (radius * 1.6f, 0), (radius * 1.55f, length * 0.34f), (radius * 1.75f, length * 0.34f),
            (radius * 1.75f, (length * 0.34f) + 0.06f), (radius * 1.3f, (length * 0.34f) + 0.08f), (radius, length - 0.1f));
        var end = part switch
        {
            PartKind.LightBarrel => Crown(radius * 1.35f, radius, 0.2f),
            PartKind.MediumBarrel => Crown(radius * 1.3f, radius, 0.16f) +
                Spun(14, (radius, -0.32f), (radius * 1.75f, -0.24f), (radius * 1.75f, 0.16f), (radius, 0.26f)).At(0, -length * 0.27f, 0),
            _ => MuzzleBrake(radius),
        };
        return (tube + end.At(0, length, 0)).AlongZ().In(TurretPaint);
    }

    public static Shape Mantlet(PartKind part, float width, float height, float barrelRadius)
    {
        float collar = barrelRadius * 2.3f;
        var sleeve = Spun(14, (collar * 1.25f, 0), (collar * 1.25f, 0.05f), (collar, 0.07f), (collar * 0.92f, 0.3f), (collar * 0.8f, 0.33f), (0, 0.33f));
        var ports = (Boss(0.055f, 0.04f, 8) + MachineGun(0.3f)).At(width * 0.32f, -0.01f, 0) +
            (Boss(0.05f, 0.035f, 8) + Disc(0.03f, 0.038f, 8).In(Shadow)).At(-width * 0.32f, -0.01f, -0.03f);
        var shield = part switch
        {
            PartKind.BoxMantlet => Loft([Rectangle(width, height).AtY(0), Rectangle(width, height).AtY(0.17f), Rectangle(width - 0.08f, height - 0.12f).AtY(0.25f)], 0.014f, 20) +
                (sleeve + ports + Bolt.Spread(4, new(-width * 0.39f, 0, 0), new(width * 0.39f, 0, 0)).Spread(2, new(0, 0, 0.1f - (height / 2)), new(0, 0, (height / 2) - 0.1f))).At(0, 0.25f, 0),
            PartKind.RoundMantlet => Cylinder(height / 2, width, 18, 0.035f).At(0, -width / 2, 0).AlongX() + (sleeve.At(0, -0.05f, 0) + ports).At(0, height / 2, 0) +
                (Boss(height * 0.25f, 0.04f) + BoltCircle(height * 0.35f, 8)).AlongX().At(width / 2, 0, 0).BothSides(),
            _ => Loft([Section(1, 3.2f, -0.25f), Section(1, 3.2f, 0.14f), Section(0.88f, 3, 0.26f), Section(0.56f, 2.4f, 0.42f), Section(0.2f, 2, 0.62f), Section(0, 2, 0.85f)], 0.015f, 55),
        };
        return shield.AlongZ().In(TurretPaint);

        Vector3[] Section(float share, float squareness, float y) =>
            Oval(float.Lerp(collar * 1.8f, width, share), float.Lerp(collar * 1.8f, height, share), 20, squareness).AtY(y);
    }

    public static Shape Cradle()
    {
        var buffer = Spun(10, (0, -0.5f), (0.035f, -0.5f), (0.035f, -0.45f), (0.062f, -0.45f), (0.062f, -0.02f), (0, -0.02f)).AlongZ().In(BareSteel);
        var wheel = Torus(0.11f, 0.014f, 12, 4).In(RedOxide) + (Box(0.2f, 0.015f, 0.018f).Around(3) + Cylinder(0.016f, 0.16f, 5).At(0, -0.16f, 0)).In(BareSteel);
        return (Box(0.32f, 0.3f, 0.5f, 0.03f).At(0, -0.02f, -0.2f) + buffer.At(0.085f, 0.18f, 0).BothSides() +
            Rod(new(-0.3f, 0, -0.1f), new(0.3f, 0, -0.1f), 0.06f, 8, 0.012f).In(Brass) + wheel.Rolled(90).At(-0.32f, -0.17f, -0.36f)).In(InteriorWhite);
    }

    /// <summary>The two plates that carry the trunnion, standing on the front of a ring at the origin.</summary>
    public static Shape Cheeks(Vector3 trunnion, float ringRadius, float apart)
    {
        var side = Points((ringRadius - 0.4f, 0), (ringRadius + 0.02f, 0), (trunnion.Z, trunnion.Y + 0.06f), (trunnion.Z - 0.2f, trunnion.Y + 0.1f));
        return (ExtrudeSide(side, 0.05f, 0.01f).At(apart, 0, 0).BothSides() + Block(apart * 3, 0.04f, 0.3f, 0.01f).At(0, 0, ringRadius - 0.15f)).In(InteriorWhite);
    }

    public static Shape Breech()
    {
        var ring = Box(0.32f, 0.34f, 0.3f, 0.035f).At(0, 0, -0.66f) + Cylinder(0.115f, 0.2f, 12).AlongZ().At(0, 0, -0.55f);
        var wedge = Box(0.2f, 0.4f, 0.12f, 0.012f).At(0, -0.01f, -0.7f);
        var chamber = (Boss(0.085f, 0.012f).In(Brass) + Disc(0.06f, 0.014f).In(Shadow)).Pitched(-90).At(0, 0.02f, -0.81f);
        var lever = Rod(new(0.18f, -0.08f, -0.7f), new(0.21f, 0.26f, -0.8f), 0.016f, 5).In(BareSteel) + Sphere(0.035f, 6).At(0.21f, 0.26f, -0.8f).In(RedOxide);
        var guard = Pipe(Route((-0.19f, -0.1f, -0.5f), (-0.22f, -0.1f, -1.15f), (0.22f, -0.1f, -1.15f), (0.19f, -0.1f, -0.5f)), 0.018f, 0.1f, 5).In(InteriorWhite) +
            Box(0.34f, 0.22f, 0.26f, 0.06f).At(0, -0.22f, -1).In(TankSurface.Canvas);
        return ring.In(GunMetal) + wedge.In(BareSteel) + chamber + lever + guard;
    }

    public static Shape Sight() => ((Spun(10, (0, -0.55f), (0.03f, -0.55f), (0.03f, -0.14f), (0.052f, -0.1f), (0.052f, 0), (0.04f, 0)).In(GunMetal) +
        Disc(0.042f, -0.004f).In(TankSurface.Glass) + Spun(10, (0.036f, -0.44f), (0.036f, -0.38f)).In(Brass) +
        Spun(10, (0, -0.6f), (0.055f, -0.64f), (0.034f, -0.55f)).In(Rubber)).AlongZ() +
        Box(0.1f, 0.1f, 0.12f, 0.014f).At(0, 0, -0.27f).In(GunMetal) + Boss(0.035f, 0.045f, 8).At(0, 0.05f, -0.27f).In(Brass) +
        Box(0.18f, 0.03f, 0.06f).At(0.1f, -0.04f, -0.27f).In(BareSteel)).At(-0.32f, 0.14f, 0);

    /// <summary>A thickened muzzle that ends at the origin.</summary>
    private static Shape Crown(float outer, float tube, float length) =>
        Spun(14, (tube, -length - 0.04f), (outer, -length), (outer, -0.012f), (outer - 0.012f, 0), (tube * 0.7f, 0)) +
        Spun(14, (tube * 0.7f, 0), (tube * 0.7f, -0.08f), (0, -0.08f)).In(Shadow);

    private static Shape MuzzleBrake(float radius)
    {
        var baffle = Spun(14, (0, -0.05f), (radius * 1.9f, -0.05f), (radius * 1.9f, 0), (0, 0));
        var cheek = Box(radius * 2.2f, 0.34f, 0.03f, 0.008f).At(0, -0.2f, radius * 1.45f);
        return Spun(14, (radius, -0.56f), (radius * 1.35f, -0.54f), (radius * 1.35f, -0.44f), (radius * 1.9f, -0.36f), (0, -0.36f)).Scaled(1.1f, 1, 0.88f) +
            (baffle.At(0, -0.18f, 0) + baffle.At(0, -0.03f, 0)).Scaled(1.1f, 1, 0.88f) + cheek.Around(2) + Crown(radius * 1.25f, radius, 0.03f).At(0, 0.052f, 0) +
            Cylinder(radius * 1.05f, 0.3f, 8).At(0, -0.37f, 0).In(Shadow);
    }
}
