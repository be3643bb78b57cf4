using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>Every wheel of the running gear, lying about the origin with its outer face up.</summary>
public static class Wheels
{
    public static Shape Build(PartKind part, float radius, float trackWidth)
    {
        float face = trackWidth * 0.38f;
        var wheel = part switch
        {
            PartKind.SpokedWheel => Tyre(radius, face) + Spoked(radius * 0.8f, face, 6),
            PartKind.PiercedWheel => Tyre(radius, face) + Dish(radius * 0.84f, face) + Holes(radius * 0.84f, face, 8),
            PartKind.RibbedWheel => Tyre(radius, face) + Dish(radius * 0.84f, face) + Holes(radius * 0.78f, face, 6) + Ribs(radius * 0.8f, face, 6),
            PartKind.PressedWheel => Tyre(radius, face) + Dish(radius * 0.8f, face) + Ribs(radius * 0.76f, face, 5),
            PartKind.SteelWheel => SteelWheel(radius, trackWidth * 0.16f),
            PartKind.LightSprocket => ToothedRings(radius, face, 12) + Spoked(radius * 0.8f, face, 6),
            PartKind.HeavySprocket => ToothedRings(radius, face, 14) + Cone(radius * 0.8f, face),
            PartKind.SpokedIdler => SteelRim(radius, face) + Spoked(radius * 0.88f, face, 8),
            PartKind.CastIdler => SteelRim(radius, face) + Dish(radius * 0.88f, face) + Holes(radius * 0.88f, face, 6),
            PartKind.ReturnRollers => Roller(radius, face * 0.8f, (trackWidth / 2) + 0.08f),
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
        return wheel.In(WheelPaint);
    }

    private static int Sides(float radius) => radius > 0.28f ? 20 : 16;

    private static Shape Tyre(float radius, float face) =>
        Spun(Sides(radius * 0.84f), (radius * 0.78f, -face), (radius, -face), (radius, face - 0.02f), (radius - 0.02f, face), (radius * 0.78f, face)).In(Rubber);

    private static Shape SteelRim(float radius, float face) =>
        Spun(Sides(radius * 0.88f), (radius * 0.86f, -face), (radius, -face), (radius, face), (radius * 0.86f, face)).In(TrackSteel);

    private static Shape Back(float radius, float face) => Disc(radius, face, Sides(radius)).Scaled(1, -1, 1).Shaded(0.7f);

    /// <summary>The raised lip that holds the tyre.</summary>
    private static Shape Lip(float radius, float face, float depth) =>
        Spun(Sides(radius), (radius, face), (radius - 0.014f, face + 0.016f), (radius - 0.04f, face - depth));

    private static Shape Dish(float radius, float face) => Back(radius, face) + Lip(radius, face, 0.06f) +
        Spun(Sides(radius), (radius - 0.04f, face - 0.06f), (radius * 0.36f, face - 0.025f)).Shaded(0.86f) + Hub(radius * 0.42f, face - 0.03f);

    private static Shape Hub(float radius, float y) => (Spun(10, (radius, -0.04f), (radius * 0.96f, 0.025f), (radius * 0.52f, 0.025f),
        (radius * 0.46f, 0.085f), (0, 0.105f)) + Bolt.Scaled(0.75f).At(0, 0.025f, radius * 0.74f).Around(5).In(BareSteel)).At(0, y, 0);

    private static Shape Holes(float radius, float face, int count) =>
        Disc(radius * 0.125f, 0, 8).Pitched(13).At(0, face - 0.034f, radius * 0.66f).Around(count).Yawed(180f / count).In(Shadow);

    private static Shape Ribs(float radius, float face, int count) =>
        Beam(new(0, face - 0.025f, radius * 0.4f), new(0, face - 0.04f, radius - 0.015f), 0.028f, 0.055f).Around(count);

    private static Shape Spoked(float radius, float face, int count) => Back(radius, face) + Lip(radius, face, 0.09f) +
        Disc(radius, face - 0.085f, Sides(radius)).Shaded(0.3f) + Hub(radius * 0.42f, face - 0.015f) +
        Loft([Symmetric((radius * 0.17f, -0.09f), (radius * 0.11f, 0)).AtZ(radius * 0.3f), Symmetric((radius * 0.13f, -0.09f), (radius * 0.07f, -0.02f)).AtZ(radius - 0.01f)])
            .At(0, face, 0).Around(count);

    private static Shape Cone(float radius, float face) => Back(radius, face) + Lip(radius, face, 0.03f) +
        Spun(Sides(radius), (radius - 0.04f, face - 0.03f), (radius * 0.4f, face + 0.03f)).Shaded(0.9f) +
        Hub(radius * 0.48f, face + 0.03f) + BoltCircle(radius * 0.72f, 10, face - 0.02f);

    private static Shape SteelWheel(float radius, float face) => SteelRim(radius, face) + Dish(radius * 0.9f, face) +
        Bolt.At(0, face - 0.05f, radius * 0.64f).Around(8);

    private static Shape ToothedRings(float radius, float face, int teeth)
    {
        var tooth = ExtrudePlan(Symmetric((0.05f, radius - 0.03f), (0.016f, radius + 0.08f)), 0.04f).At(0, -0.04f, 0);
        var ring = tooth.Around(teeth) + Spun(16, (radius * 0.76f, -0.04f), (radius - 0.01f, -0.04f), (radius - 0.01f, 0), (radius * 0.76f, 0));
        return (ring.At(0, face, 0) + ring.At(0, 0.04f - face, 0).AsDetail()).In(TrackSteel) +
            Spun(16, (radius * 0.8f, -face), (radius * 0.8f, face)).Shaded(0.7f);
    }

    private static Shape Roller(float radius, float face, float reach) =>
        Spun(12, (0, -face), (radius, -face), (radius, face), (radius * 0.7f, face)).In(Rubber) +
        Spun(12, (radius * 0.7f, face), (radius * 0.6f, face - 0.015f), (radius * 0.3f, face + 0.03f), (0, face + 0.035f)) +
        Spun(6, (0.08f, -reach), (0.04f, -face));
}
