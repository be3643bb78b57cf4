/*
 * Builds tools, boxes, cans, rolls and beams, plus a rack that combines several of them. Round
 * pieces are spun about Y, where their profiles are simplest, then laid down with AlongZ and
 * lifted to rest near y = 0, so the order of those calls matters. Parts get their own surface
 * first and the whole gets one last, which relies on In leaving alone what already has a surface.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>What a crew straps to its tank. Each piece lies on the origin, with its length along Z.</summary>
public static class Stowage
{
    /// <summary>
    /// Distance of a strap or band from the middle, as a share of the length. The girth table
    /// narrows to 0.86 at this same share, so the pinches of a roll stay under its straps.
    /// </summary>
    private const float StrapShare = 0.27f;

    private static readonly Color _leather = Color.Hex(0x8A8078);
    private static readonly Color _issueGreen = Color.Hex(0x5E6E58);
    private static readonly Color _weathered = Color.Hex(0xD8E6EE);

    /// <summary>How thick a rolled cloth is at each share of its length.</summary>
    private static readonly Vector2[] _rollGirth = Points(
        (-0.5f, 0.6f), (-0.47f, 0.98f), (-0.35f, 1.04f), (-StrapShare, 0.86f), (-0.17f, 1.02f), (0.04f, 1.07f),
        (0.19f, 1), (StrapShare, 0.86f), (0.36f, 1.02f), (0.47f, 0.95f), (0.5f, 0.6f));

    public static Shape Shovel()
    {
        // The blade starts at z 0.3 and the haft ends at 0.375, so the two overlap and leave no
        // gap.
        var blade = ExtrudePlan(Symmetric((0.09f, 0.3f), (0.095f, 0.5f), (0.05f, 0.58f), (0, 0.61f)), 0.022f).In(CastIron);
        return (Haft(0.75f) + Box(0.12f, 0.03f, 0.035f).At(0, 0.04f, -0.38f).In(Wood) + blade.At(0, 0.025f, 0)).AsDetail();
    }

    public static Shape Axe()
    {
        var head = Points((-0.05f, 0.3f), (0.04f, 0.3f), (0.16f, 0.25f), (0.16f, 0.42f), (0.04f, 0.38f), (-0.05f, 0.38f));
        return (Haft(0.8f) + ExtrudePlan(head, 0.045f).At(0, 0.02f, 0).In(CastIron)).AsDetail();
    }

    /// <summary>
    /// The body ends at z 0.2, where the steel ram begins; the ram runs 0.01 into the end plate at
    /// 0.37.
    /// </summary>
    public static Shape Jack() => Shape.Join(
        Block(0.14f, 0.12f, 0.4f, 0.014f) + Block(0.2f, 0.17f, 0.04f).At(0, 0, -0.22f) +
            Box(0.13f, 0.1f, 0.04f).At(0, 0.07f, 0.39f),
        Rod(new(0, 0.07f, 0.2f), new(0, 0.07f, 0.38f), 0.03f, 6).In(BareSteel),
        Boss(0.055f, 0.04f, 8).At(0, 0.12f, 0.1f).In(GunMetal)).In(WheelPaint).AsDetail();

    /// <summary>
    /// Stands 0.42 tall before it is laid down, so the shift of -0.2 roughly centres it along Z.
    /// The lift equals the body's radius.
    /// </summary>
    public static Shape Extinguisher() => Shape.Join(
        Spun(8, (0, 0), (0.06f, 0), (0.06f, 0.3f), (0.025f, 0.36f)).In(RedOxide),
        Spun(8, (0.064f, 0.12f), (0.064f, 0.16f)),
        Boss(0.028f, 0.07f, 6).At(0, 0.35f, 0).In(Brass)).AlongZ().At(0, 0.06f, -0.2f).AsDetail();

    /// <summary>A steel locker with its catches on the +X side.</summary>
    public static Shape Bin(float width, float height, float length)
    {
        // Centred 0.08 below the top, so it reaches across the lower edge of the lid at height -
        // 0.06.
        var clasp = Box(0.025f, 0.1f, 0.045f).At(width / 2, height - 0.08f, 0).In(GunMetal);
        var rib = Box(width * 0.7f, 0.02f, 0.035f).At(0, height, 0);
        var reach = new Vector3(0, 0, length * 0.3f);
        return Shape.Join(
            Block(width - 0.025f, height - 0.04f, length - 0.025f, 0.012f).Shaded(0.76f),
            Block(width, 0.06f, length, 0.014f).At(0, height - 0.06f, 0).Shaded(0.9f),
            (clasp.Spread(2, -reach, reach) + rib.Spread(3, -reach, reach)).AsDetail());
    }

    public static Shape Crate(float width, float height, float length)
    {
        // Each half is 0.008 short, which leaves a groove between them: at height 0.24 the lower
        // plank ends at 0.112 and the upper starts at 0.12.
        var plank = Block(width, (height / 2) - 0.008f, length, 0.006f);
        var batten = Block(width + 0.03f, height + 0.008f, 0.055f).Shaded(0.72f);
        var reach = new Vector3(0, 0, length * 0.33f);
        return (plank.Shaded(0.9f) + plank.At(0, height / 2, 0) + batten.Spread(2, -reach, reach)).In(Wood).Tinted(_weathered);
    }

    public static Shape FuelCan()
    {
        var side = Points((-0.17f, 0), (0.17f, 0), (0.17f, 0.34f), (0.09f, 0.42f), (-0.17f, 0.42f));
        // Wider than the can by 0.012, so one bar passing through it shows as a ridge of 0.006 on
        // both walls; two at 45 degrees form the cross.
        var crease = Box(0.172f, 0.022f, 0.34f).Shaded(0.8f);
        return Shape.Join(
            ExtrudeSide(side, 0.16f, 0.022f),
            (crease.Pitched(45) + crease.Pitched(-45)).At(0, 0.2f, 0).AsDetail(),
            Handle(0.2f).Yawed(90).At(0, 0.415f, -0.04f),
            Boss(0.035f, 0.06f, 6).Pitched(35).At(0, 0.37f, 0.125f).AsDetail()).In(InteriorWhite).Tinted(_issueGreen);
    }

    /// <summary>A rolled tarpaulin, pinched by two straps.</summary>
    public static Shape Roll(float radius, float length)
    {
        // Each entry of the table gives a ring: X times the length is its place, Y times the
        // radius its size.
        var cloth = Loft([.. _rollGirth.Select(ring => Circle(radius * ring.Y, 10).AtZ(ring.X * length))], crease: 70);
        var strap = Spun(10, (radius * 0.95f, -0.022f), (radius * 0.95f, 0.022f)).AlongZ().In(Wood).Tinted(_leather);
        // Moved to the end while still upright, so that AlongZ and the pitch of -90 carry it to
        // opposite ends of the roll.
        var fold = Spun(8, (radius * 0.45f, 0.003f), (radius * 0.3f, 0.006f)).Shaded(0.55f).At(0, length / 2, 0);
        var reach = new Vector3(0, 0, StrapShare * length);
        // Flattened before it is lifted, so the lift is not scaled. The cloth's underside is about
        // 0.96 of the radius below its axis but is raised only 0.82, so it sinks a little into
        // what it lies on.
        return (cloth + strap.Spread(2, -reach, reach) + fold.AlongZ() + fold.Pitched(-90))
            .In(TankSurface.Canvas).Scaled(1.08f, 0.9f, 1).At(0, radius * 0.82f, 0);
    }

    /// <summary>A pack that hangs on a wall.</summary>
    public static Shape Pack() => Shape.Join(
        Block(0.3f, 0.15f, 0.32f, 0.05f),
        Block(0.31f, 0.165f, 0.15f, 0.035f).At(0, 0, 0.095f).Shaded(0.85f),
        Block(0.028f, 0.172f, 0.2f).At(0.07f, 0, 0.04f).BothSides().In(Wood).Tinted(_leather)).In(TankSurface.Canvas).AsDetail();

    /// <summary>A railed shelf across the back of something, loaded with cans, a crate and a tarpaulin.</summary>
    public static Shape Rack(float width)
    {
        float x = width / 2;
        // The rail is open toward +Z, and its ends reach past the shelf's edge at 0.25 to 0.3.
        var rail = Pipe(Symmetric((x, 0.3f), (x, -0.2f)).AtY(0.22f), 0.016f, 0.08f, 4) +
            Block(0.025f, 0.22f, 0.02f).Spread(4, new(0.08f - x, 0, -0.2f), new(x - 0.08f, 0, -0.2f));
        // The tarpaulin's 0.24 is the crate's height; change them together.
        var load = Crate(0.33f, 0.24f, width * 0.5f) + Roll(0.11f, width * 0.56f).Yawed(4).At(0, 0.24f, 0);
        // Cans fill from the right in steps of 0.18 and the load lies left of the middle. A width
        // of 1.6 gives three cans, at x 0.67, 0.49 and 0.31, clear of the crate, which ends at
        // 0.08. Under a width of 0.5 there are none.
        return Shape.Join(
            Box(width, 0.03f, 0.46f).At(0, 0, 0.02f) + rail,
            FuelCan().Repeated((int)(width * 2), new(-0.18f, 0, 0)).At(x - 0.13f, 0.015f, 0),
            load.Yawed(90).At(-width * 0.2f, 0.015f, 0));
    }

    public static Shape FuelDrum(float radius, float length)
    {
        var (end, reach) = (length / 2, new Vector3(0, length * StrapShare, 0));
        var drum = Spun(
            14, (0, 0.02f - end), (radius - 0.025f, 0.02f - end), (radius, -end),
            (radius, end), (radius - 0.025f, end - 0.02f), (0, end - 0.02f));
        var band = Spun(14, (radius + 0.008f, -0.025f), (radius + 0.008f, 0.025f)).In(BareSteel);
        // Set toward +Z so that AlongZ turns it underneath the drum. The filler cap is added after
        // that turn and so stays upright.
        var saddle = Box(radius * 1.3f, 0.04f, radius).At(0, 0, radius * 0.7f);
        return (drum.In(CastIron) + (band + saddle).Spread(2, -reach, reach)).AlongZ().At(0, radius + 0.03f, 0) +
            Boss(0.04f, 0.03f, 6).At(0, (2 * radius) + 0.025f, 0);
    }

    /// <summary>A beam to drive over when the tank is bogged.</summary>
    public static Shape Log(float length)
    {
        var (end, reach) = (length / 2, new Vector3(0, length * StrapShare, 0));
        // The spun bark has no ends, so two discs close it. Their radii and nine sides must match
        // the profile's ends.
        return Shape.Join(
            Spun(9, (0.11f, -end), (0.118f, 0), (0.1f, end)).Shaded(0.6f),
            Disc(0.1f, end, 9) + Disc(0.11f, end, 9).Scaled(1, -1, 1),
            Spun(9, (0.122f, -0.025f), (0.122f, 0.025f)).Spread(2, -reach, reach).In(CastIron))
            .In(Wood).Tinted(_weathered).AlongZ().At(0, 0.11f, 0);
    }

    /// <summary>
    /// The clamps sit at -0.3 and 0.2 of the length, off centre, which leaves the front free for a
    /// blade or axe head.
    /// </summary>
    private static Shape Haft(float length) => Rod(new(0, 0.04f, -length / 2), new(0, 0.04f, length / 2), 0.02f, 5).In(Wood) +
        Block(0.07f, 0.066f, 0.03f).Spread(2, new(0, 0, -length * 0.3f), new(0, 0, length * 0.2f));
}
