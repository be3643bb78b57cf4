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
    private static readonly Color _leather = Color.Hex(0x8A7466);

    public static Shape Shovel() => (Haft(0.75f) + Box(0.12f, 0.03f, 0.035f).At(0, 0.04f, -0.38f).In(Wood) +
        ExtrudePlan(Symmetric((0.09f, 0.3f), (0.095f, 0.5f), (0.05f, 0.58f), (0, 0.61f)), 0.022f).At(0, 0.025f, 0).In(GunMetal)).AsDetail();

    public static Shape Axe() => (Haft(0.8f) +
        ExtrudePlan(Points((-0.05f, 0.3f), (0.04f, 0.3f), (0.16f, 0.25f), (0.16f, 0.42f), (0.04f, 0.38f), (-0.05f, 0.38f)), 0.045f)
            .At(0, 0.02f, 0).In(GunMetal)).AsDetail();

    public static Shape Jack() => (Block(0.15f, 0.13f, 0.42f, 0.012f) + Block(0.2f, 0.17f, 0.04f).At(0, 0, -0.23f) +
        Box(0.06f, 0.06f, 0.2f).At(0, 0.07f, 0.28f) + Box(0.13f, 0.1f, 0.04f).At(0, 0.07f, 0.39f)).In(GunMetal).AsDetail();

    public static Shape Extinguisher() => (Spun(8, (0, 0), (0.06f, 0), (0.06f, 0.3f), (0.025f, 0.36f)).In(RedOxide) +
        Boss(0.028f, 0.07f, 6).At(0, 0.35f, 0).In(Brass)).AlongZ().At(0, 0.06f, -0.2f).AsDetail();

    /// <summary>A steel locker with its catches on the +X side.</summary>
    public static Shape Bin(float width, float height, float length)
    {
        var clasp = Box(0.025f, 0.1f, 0.045f).At(width / 2, height - 0.08f, 0).In(GunMetal).AsDetail();
        var rib = Box(width * 0.7f, 0.02f, 0.035f).At(0, height, 0).AsDetail();
        var reach = new Vector3(0, 0, length * 0.3f);
        return Block(width - 0.025f, height - 0.04f, length - 0.025f, 0.012f).Shaded(0.92f) +
            Block(width, 0.06f, length, 0.014f).At(0, height - 0.06f, 0) + clasp.Spread(2, -reach, reach) + rib.Spread(3, -reach, reach);
    }

    public static Shape Crate(float width, float height, float length)
    {
        var plank = Block(width, (height / 2) - 0.008f, length, 0.006f);
        var reach = new Vector3(0, 0, length * 0.33f);
        return (plank.Shaded(0.9f) + plank.At(0, height / 2, 0) +
            Block(width + 0.03f, height + 0.008f, 0.055f).Shaded(0.72f).Spread(2, -reach, reach)).In(Wood);
    }

    public static Shape FuelCan()
    {
        var side = Points((-0.17f, 0), (0.17f, 0), (0.17f, 0.36f), (0.09f, 0.42f), (-0.17f, 0.42f)).Rounded(0.035f, 2);
        var crease = Box(0.172f, 0.022f, 0.34f).Shaded(0.8f);
        return (ExtrudeSide(side, 0.16f, 0.016f, 50) + (crease.Pitched(45) + crease.Pitched(-45)).At(0, 0.2f, 0).AsDetail() +
            Handle(0.2f).Yawed(90).At(0, 0.415f, -0.04f) + Boss(0.035f, 0.06f, 6).Pitched(35).At(0, 0.38f, 0.125f)).In(WheelPaint);
    }

    /// <summary>A rolled tarpaulin, pinched by two straps.</summary>
    public static Shape Roll(float radius, float length)
    {
        (float Along, float Girth)[] rings =
            [(-0.5f, 0.6f), (-0.47f, 0.98f), (-0.35f, 1.04f), (-0.27f, 0.86f), (-0.17f, 1.02f), (0.04f, 1.07f), (0.19f, 1), (0.27f, 0.86f), (0.36f, 1.02f), (0.47f, 0.95f), (0.5f, 0.6f)];
        var cloth = Loft([.. rings.Select(ring => Circle(radius * ring.Girth, 10).AtZ(ring.Along * length))], crease: 70).In(TankSurface.Canvas);
        var strap = Spun(10, (radius * 0.95f, -0.022f), (radius * 0.95f, 0.022f)).AlongZ().In(Wood).Tinted(_leather);
        var fold = Spun(8, (radius * 0.45f, 0), (radius * 0.36f, 0.012f), (radius * 0.2f, 0.002f)).Shaded(0.55f).In(TankSurface.Canvas).At(0, length / 2, 0);
        return (cloth + strap.Spread(2, new(0, 0, -0.27f * length), new(0, 0, 0.27f * length)) + fold.AlongZ() + fold.Pitched(-90))
            .Scaled(1.08f, 0.9f, 1).At(0, radius * 0.82f, 0);
    }

    /// <summary>A pack that hangs on a wall.</summary>
    public static Shape Pack() => (Block(0.3f, 0.15f, 0.32f, 0.05f) + Block(0.31f, 0.165f, 0.15f, 0.035f).At(0, 0, 0.095f).Shaded(0.85f)).In(TankSurface.Canvas) +
        Block(0.028f, 0.172f, 0.24f).At(0.07f, 0, 0.06f).BothSides().In(Wood).Tinted(_leather).AsDetail();

    public static Shape FuelDrum(float radius, float length)
    {
        var (end, reach) = (length / 2, new Vector3(0, length * 0.27f, 0));
        var drum = Spun(14, (0, 0.02f - end), (radius - 0.025f, 0.02f - end), (radius, -end), (radius, end), (radius - 0.025f, end - 0.02f), (0, end - 0.02f));
        var band = Spun(14, (radius, -0.03f), (radius + 0.012f, -0.018f), (radius + 0.012f, 0.018f), (radius, 0.03f)).In(GunMetal);
        var saddle = Box(radius * 1.3f, 0.04f, radius).At(0, 0, radius * 0.7f);
        return (drum + (band + saddle).Spread(2, -reach, reach)).AlongZ().At(0, radius + 0.03f, 0) + Boss(0.04f, 0.03f, 6).At(0, (2 * radius) + 0.025f, 0);
    }

    /// <summary>A beam to drive over when the tank is bogged.</summary>
    public static Shape Log(float length) => (Spun(9, (0.11f, 0), (0.118f, length * 0.4f), (0.1f, length)).Shaded(0.6f) +
        Disc(0.1f, length, 9) + Disc(0.11f, 0, 9).Scaled(1, -1, 1)).In(Wood).AlongZ().At(0, 0.11f, -length / 2) +
        Torus(0.118f, 0.014f, 9, 3).AlongZ().Spread(2, new(0, 0.11f, -length * 0.3f), new(0, 0.11f, length * 0.3f)).In(GunMetal);

    private static Shape Haft(float length) => Rod(new(0, 0.04f, -length / 2), new(0, 0.04f, length / 2), 0.02f, 5).In(Wood) +
        Block(0.07f, 0.066f, 0.03f).Spread(2, new(0, 0, -length * 0.3f), new(0, 0, length * 0.2f));
}
