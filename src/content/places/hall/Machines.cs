/*
 * Assembles each machine from blocks, rods and lathed profiles, mostly in front-to-back order of
 * contact: parts overlap by a centimetre or two so that no gap shows. Shared pieces are Bottle,
 * which the wall extinguisher also uses, and HandWheel. SlungEngine differs from the rest by
 * hanging below its origin, with SpareEngine 1.75 down, so that a caller can place it straight on
 * a crane hook.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>A workshop's machines. Each stands on the origin and faces −Z.</summary>
public static class Machines
{
    /// <summary>
    /// The shoulder starts at height - radius and the neck ends at height + radius, so height must
    /// exceed radius and the whole is taller than height. A bottle of 0.13 and 1.35 reaches 1.48.
    /// </summary>
    public static Shape Bottle(float radius, float height) => Lathe(
        Points((radius, 0), (radius, height - radius), (radius * 0.7f, height - (radius * 0.3f)), (radius * 0.3f, height),
            (radius * 0.3f, height + radius), (0, height + radius)),
        8,
        crease: 60);

    /// <summary>
    /// BothSides applies to the first block alone, giving two feet. The chuck starts at -0.63,
    /// exactly where the headstock ends, and the bar runs on into the tailstock. The buttons stand
    /// 0.005 in front of the headstock to stay visible.
    /// </summary>
    public static Shape MetalLathe() =>
        (Block(0.6f, 0.8f, 0.6f, 0.04f).At(0.95f, 0, 0).BothSides() + Block(2.7f, 0.2f, 0.5f, 0.03f).At(0, 0.8f, 0)
            + Block(0.7f, 0.55f, 0.6f, 0.07f).At(-0.98f, 0.98f, 0) + Block(0.36f, 0.36f, 0.3f, 0.05f).At(1f, 1f, 0)
            + Block(0.45f, 0.4f, 0.62f, 0.03f).At(0.15f, 0.72f, -0.04f)).Painted(MachineGreen)
        + (Rod(new(-0.63f, 1.27f, 0), new(-0.45f, 1.27f, 0), 0.19f, 10)
            + Rod(new(-0.45f, 1.27f, 0), new(0.85f, 1.27f, 0), 0.05f, 6)
            + HandWheel().At(0.15f, 0.9f, -0.4f) + HandWheel().Yawed(90).At(1.26f, 1.25f, 0)).Painted(0xC4CAD0)
        + Disc(0.045f, 6).Repeated(3, new(0.16f, 0, 0)).At(-1.14f, 1.3f, -0.305f).Painted(Red);

    /// <summary>
    /// The column ends at 1.7, inside the head that starts at 1.62. The drill's tip is at 1.34,
    /// clear of the table top at 1.06.
    /// </summary>
    public static Shape PillarDrill() =>
        (Block(0.6f, 0.1f, 0.75f) + Block(0.5f, 0.06f, 0.5f).At(0, 1f, -0.1f) + Block(0.34f, 0.42f, 0.8f, 0.07f).At(0, 1.62f, 0))
            .Painted(MachineGreen)
        + (Cylinder(0.06f, 1.7f, 6).At(0, 0, 0.22f) + Cylinder(0.035f, 0.3f, 5).At(0, 1.34f, -0.22f)
            + HandWheel().Yawed(90).At(0.22f, 1.75f, -0.1f)).Painted(Steel);

    /// <summary>
    /// The tank is turned about Y and then laid along X, so its profile heights become its length.
    /// The fins are 0.05 thick at steps of 0.085, which leaves 0.035 between them.
    /// </summary>
    public static Shape Compressor() =>
        Lathe(Points((0, -0.75f), (0.22f, -0.7f), (0.32f, -0.55f), (0.32f, 0.55f), (0.22f, 0.7f), (0, 0.75f)), 10, crease: 60)
            .AlongX().At(0, 0.45f, 0).Painted(Blue)
        + (Furniture.Legs(0.9f, 0.36f, 0.25f, 0.07f)
            + Block(0.3f, 0.05f, 0.3f).Repeated(4, new(0, 0.085f, 0)).At(-0.28f, 0.78f, 0)
            + Rod(new(0.05f, 0.92f, 0), new(0.5f, 0.92f, 0), 0.15f)).Painted(Iron)
        + Disc(0.07f, 8).At(0, 0.6f, -0.32f).Painted(Cream);

    /// <summary>
    /// The wheels' centres are as high as their radius, 0.19, so they touch the floor. The bottles
    /// start at 0.08, just inside the deck, whose top is at 0.09.
    /// </summary>
    public static Shape WeldingCart() =>
        Bottle(0.13f, 1.35f).At(-0.15f, 0.08f, 0).Painted(Blue) + Bottle(0.14f, 1.05f).At(0.15f, 0.08f, 0).Painted(Red)
        + (Block(0.64f, 0.05f, 0.36f).At(0, 0.04f, 0)
            + Pipe(Route((-0.3f, 0.05f, 0.18f), (-0.3f, 1.2f, 0.2f), (0.3f, 1.2f, 0.2f), (0.3f, 0.05f, 0.18f)), 0.02f, sides: 4)
            + Rod(new(0.33f, 0.19f, 0.15f), new(0.39f, 0.19f, 0.15f), 0.19f, 10).BothSides()).Painted(Iron)
        + Torus(0.19f, 0.03f, 9, 3).AlongZ().At(0, 0.7f, -0.17f).Painted(Amber);

    /// <summary>A spare engine, about a metre high.</summary>
    public static Shape SpareEngine()
    {
        // One cylinder bank, upright and centred, with its exhaust stubs and pipe on the +X side
        // so that the mirrored bank has them outside as well.
        var bank = Block(0.3f, 0.42f, 1.15f).Painted(0x4F8794) + Block(0.26f, 0.12f, 1.1f, 0.035f).At(0, 0.42f, 0).Painted(Red)
            + Rod(new(0.15f, 0.28f, 0), new(0.27f, 0.22f, 0), 0.04f, 5).Spread(4, new(0, 0, -0.42f), new(0, 0, 0.42f))
                .Painted(Rust)
            + Rod(new(0.27f, 0.22f, -0.5f), new(0.27f, 0.22f, 0.6f), 0.055f, 6).Painted(Rust);
        // The bank is rolled and moved off centre before BothSides. Mirroring first would tilt
        // both banks the same way instead of forming a V.
        return Block(0.55f, 0.5f, 1.2f, 0.06f).Painted(0x4F8794) + bank.Rolled(-30).At(0.1f, 0.38f, 0).BothSides()
            + Rod(new(0, 0.32f, -0.7f), new(0, 0.32f, -0.6f), 0.3f, 12).Painted(Steel)
            + Cylinder(0.17f, 0.14f, 8).At(0, 0.85f, 0.1f).Painted(Iron);
    }

    /// <summary>The spare engine in a sling whose ring is at the origin.</summary>
    public static Shape SlungEngine() =>
        SpareEngine().At(0, -1.75f, 0)
        + (Rod(default, new(0, -0.9f, 0.5f), 0.016f, 4) + Rod(default, new(0, -0.9f, -0.5f), 0.016f, 4)).Painted(Soot);

    /// <summary>
    /// Four sides turn the lathed cone into a pyramid. The post stands 0.18 above its tip at 0.42.
    /// </summary>
    public static Shape AxleStand() =>
        Lathe(Points((0.24f, 0), (0.06f, 0.42f), (0, 0.42f)), 4).Painted(Red)
        + (Block(0.05f, 0.6f, 0.05f) + Block(0.16f, 0.05f, 0.07f).At(0, 0.6f, 0)).Painted(Steel);

    /// <summary>
    /// Modelled flat and turned last, so its axle lies along Z; callers yaw it by 90 for an axle
    /// along X.
    /// </summary>
    private static Shape HandWheel() => (Torus(0.13f, 0.016f, 8, 3) + Box(0.26f, 0.02f, 0.02f).Around(2).Yawed(30)).AlongZ();
}
