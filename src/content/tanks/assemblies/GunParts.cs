/*
 * Builds the outside of a tank gun as two separate shapes, Barrel and Mantlet, with the variant
 * chosen by a PartKind. Both are put together standing up along Y, from profiles given as (radius,
 * height) pairs, and are laid along Z only at the end. Muzzle ends are modelled downwards from
 * their own origin, which Barrel lifts to the full length.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The outside of a gun that points along Z from its trunnion at the origin.</summary>
public static class GunParts
{
    private const int Sides = 14;

    public static Shape Barrel(PartKind part, float length, float radius)
    {
        float step = length * 0.36f;
        // The tube stops 0.1 short of the muzzle because the end pieces overlap it: the crowns
        // start 0.24 or 0.2 below the muzzle, the brake 0.5. With length 3 the step is at 1.08 and
        // the tube ends at 2.9.
        var tube = Spun(
            Sides, (0, 0), (radius * 1.6f, 0), (radius * 1.55f, step), (radius * 1.75f, step),
            (radius * 1.75f, step + 0.06f), (radius * 1.3f, step + 0.08f), (radius, length - 0.1f));
        var end = part switch
        {
            PartKind.LightBarrel => Crown(radius * 1.35f, radius, 0.2f).In(GunMetal),
            PartKind.MediumBarrel =>
                Crown(radius * 1.3f, radius, 0.16f).In(GunMetal) + FumeExtractor(radius).At(0, -length * 0.27f, 0),
            _ => MuzzleBrake(radius).In(GunMetal),
        };
        // A radius of 1.32 keeps the stripes just outside the tube, which is 1.3 at most here and
        // tapers forward.
        var stripes = Spun(Sides, (radius * 1.32f, 0), (radius * 1.31f, 0.05f)).Repeated(2, new(0, 0.1f, 0)).In(InteriorWhite);
        return (tube + stripes.At(0, step + 0.16f, 0) + end.At(0, length, 0)).AlongZ().In(TurretPaint);
    }

    public static Shape Mantlet(PartKind part, float width, float height, float barrelRadius)
    {
        float collar = barrelRadius * 2.3f;
        // Each sleeve is lifted to the front of its own shield, at 0.25, height / 2 or about 0.55,
        // so a change to a shield's depth needs a matching change here.
        var shield = part switch
        {
            PartKind.BoxMantlet => BoxShield(width, height) + (Sleeve(collar) + Ports(width)).At(0, 0.25f, 0),
            PartKind.RoundMantlet =>
                RoundShield(width, height) + (Sleeve(collar).At(0, -0.05f, 0) + Ports(width)).At(0, height / 2, 0),
            _ => CastShield(width, height, collar) + Ports(width).At(0, 0.36f, 0) + Sleeve(collar * 0.95f).At(0, 0.55f, 0),
        };
        return shield.AlongZ().In(TurretPaint).Shaded(0.9f);
    }

    /// <summary>
    /// The dark disc lies 0.003 above the closed end at 0.33, so that the two faces don't share a
    /// plane.
    /// </summary>
    private static Shape Sleeve(float radius) => Disc(radius * 0.62f, 0.333f, Sides).In(Shadow) + Spun(
        Sides, (radius * 1.25f, -0.02f), (radius * 1.25f, 0.05f), (radius, 0.07f), (radius * 0.92f, 0.3f), (radius * 0.8f, 0.33f),
        (0, 0.33f));

    /// <summary>The coaxial machine gun on one side, and the hole that the sight looks through on the other.</summary>
    private static Shape Ports(float width) =>
        (Boss(0.06f, 0.12f, 8) + Weapons.MachineGun(0.38f)).At(width * 0.32f, -0.09f, 0) +
        (Boss(0.055f, 0.12f, 8) + Disc(0.03f, 0.123f, 8).In(Shadow)).At(-width * 0.32f, -0.09f, -0.03f);

    private static Shape BoxShield(float width, float height)
    {
        var (plate, across, along) =
            (Rectangle(width, height), new Vector3(width * 0.39f, 0, 0), new Vector3(0, 0, (height / 2) - 0.1f));
        // Two rows of four bolts. The top face ends at height / 2 - 0.06, so rows at height / 2 -
        // 0.1 stay 0.04 inside its edge.
        return Loft([plate.AtY(0), plate.AtY(0.17f), Rectangle(width - 0.08f, height - 0.12f).AtY(0.25f)], 0.014f, 20) +
            Bolt.Spread(4, -across, across).Spread(2, -along, along).At(0, 0.25f, 0);
    }

    private static Shape RoundShield(float width, float height) =>
        Cylinder(height / 2, width, 18, 0.035f).At(0, -width / 2, 0).AlongX() +
        (Boss(height * 0.25f, 0.04f) + BoltCircle(height * 0.35f, 6)).AlongX().At(width / 2, 0, 0).BothSides();

    private static Shape CastShield(float width, float height, float collar)
    {
        // Share 0 gives collar * 2.2 both ways and share 1 the full width and height. float.Lerp
        // doesn't clamp, so 1.08 goes past full size: width 1 and collar 0.2 give 0.44 + 0.56 *
        // 1.08, about 1.045.
        Vector3[] Section(float share, float squareness, float y) =>
            Oval(float.Lerp(collar * 2.2f, width, share), float.Lerp(collar * 2.2f, height, share), 20, squareness).AtY(y);

        // The sections run from back to front. Two of them share the height 0.1 with different
        // sizes, which makes a flat step there.
        Vector3[][] sections =
        [
            Section(1.08f, 3.6f, -0.25f), Section(1.08f, 3.6f, 0.1f), Section(0.94f, 3.4f, 0.1f), Section(0.9f, 3.2f, 0.24f),
            Section(0.7f, 2.8f, 0.35f), Section(0.25f, 2.2f, 0.47f), Section(0, 2, 0.56f),
        ];
        return Loft(sections, 0.01f, 50);
    }

    /// <summary>A thickened muzzle that ends at the origin.</summary>
    private static Shape Crown(float outer, float tube, float length) =>
        Spun(Sides, (tube, -length - 0.04f), (outer, -length), (outer, -0.012f), (outer - 0.012f, 0), (tube * 0.7f, 0)) +
        Disc(tube * 0.7f, 0, Sides).In(Shadow);

    private static Shape FumeExtractor(float radius) =>
        Spun(Sides, (radius, -0.32f), (radius * 1.75f, -0.24f), (radius * 1.75f, 0.16f), (radius, 0.26f));

    private static Shape MuzzleBrake(float radius)
    {
        float wide = radius * 1.85f;
        var neck = Spun(Sides, (radius, -0.5f), (radius * 1.35f, -0.48f), (radius * 1.35f, -0.4f), (wide, -0.32f), (0, -0.32f));
        // The baffles fill -0.21 to -0.165 and -0.07 to -0.025, which leaves a slot behind each
        // where the dark core shows.
        var baffles = Cylinder(wide, 0.045f, Sides).Repeated(2, new(0, 0.14f, 0)).At(0, -0.21f, 0);
        return Shape.Join(
            (neck + baffles).Scaled(1.1f, 1, 0.88f),
            Box(radius * 2.4f, 0.3f, 0.03f).At(0, -0.18f, radius * 1.4f).Around(2),
            Cylinder(radius * 1.05f, 0.28f, 8).At(0, -0.33f, 0).In(Shadow),
            Boss(radius * 1.35f, 0.03f, Sides).At(0, -0.03f, 0) + Disc(radius * 0.75f, 0.002f, Sides).In(Shadow));
    }
}
