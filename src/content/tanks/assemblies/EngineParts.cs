/*
 * Models two families of engine: one with rows of six cylinders, made of a crankcase, banks,
 * heads, covers and manifolds, and a radial with seven. The parts of a row carry their heights in
 * their own numbers, so they stack correctly only if the caller gives them all the same placement.
 * PerCylinder repeats a detail along a row and AboutCrank repeats one around the radial's
 * crankshaft. Gas leaves at Outlet on the radial, while Manifold is told where to end.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The engines themselves, standing on the origin. A bank's parts are modelled upright about the crankshaft.</summary>
public static class EngineParts
{
    /// <summary>
    /// The crankcase stands on the origin but a bank has its crankshaft there, so this is the
    /// difference in height between the two.
    /// </summary>
    public const float CrankHeight = 0.28f;

    private const int BankCount = 6;
    private const int RadialCount = 7;
    /// <summary>
    /// The height of the radial's crankshaft. The cylinder heads reach 0.54 from it, so the lowest
    /// clear the ground by 0.06.
    /// </summary>
    private const float RadialHeight = 0.6f;

    /// <summary>Where the burnt gas of the right side is handed to the exhaust.</summary>
    public static Vector3 Outlet { get; } = new(0.58f, 0.5f, -0.72f);

    public static Shape Crankcase()
    {
        var foot = Block(0.2f, 0.2f, 0.1f).At(0.28f, 0, 0).Spread(2, new(0, 0, -0.4f), new(0, 0, 0.4f)).In(CastIron);
        // The bolts sit at 0.255, the upper face of the flange, which is 0.03 thick about a height
        // of 0.24.
        return Shape.Join(
            Extrude(Symmetric((0.15f, 0.05f), (0.25f, 0.2f), (0.25f, 0.36f), (0.14f, 0.5f)), 1.1f, 0.018f, 20),
            Box(0.56f, 0.03f, 1.12f).At(0, 0.24f, 0),
            (foot + PerCylinder(Bolt.In(BareSteel), 0.262f, 0.255f)).BothSides(),
            Boss(0.13f, 0.08f).Pitched(-90).At(0, CrankHeight, -0.55f).In(BareSteel)).In(EngineEnamel);
    }

    public static Shape Bank()
    {
        // Stretching to 1.7 times the width makes each barrel bulge about 0.03 out of the block's
        // sides, while along the row neighbours still just clear each other: 0.17 deep at a
        // spacing of 0.172.
        var barrel = Spun(8, (0.085f, 0.12f), (0.085f, 0.4f), (0.05f, 0.435f)).Scaled(1.7f, 1, 1);
        // The dark discs lie 0.004 above the block's top, so the bores can be seen when no head
        // covers them.
        return (Block(0.23f, 0.34f, 1.04f, 0.015f).At(0, 0.1f, 0) + PerCylinder(barrel + Disc(0.062f, 0.444f).In(Shadow), 0, 0))
            .In(EngineEnamel);
    }

    /// <summary>
    /// The copper gasket fills 0.44 to 0.452 and the casting goes on to 0.582, where RockerCover
    /// begins; change one of these heights and the others must follow.
    /// </summary>
    public static Shape Head() => Shape.Join(
        Block(0.29f, 0.012f, 1.08f).At(0, 0.44f, 0).In(Copper),
        Block(0.28f, 0.13f, 1.07f, 0.016f).At(0, 0.452f, 0).In(CastIron),
        PerCylinder(Spun(5, (0.018f, 0), (0.012f, 0.09f), (0, 0.09f)).Rolled(65).In(InteriorWhite), -0.13f, 0.52f),
        PerCylinder(Box(0.15f, 0.03f, 0.04f) + Boss(0.03f, 0.04f, 5).At(0.05f, -0.04f, 0).In(Brass), 0, 0.62f),
        Rod(new(0, 0.61f, -0.47f), new(0, 0.61f, 0.47f), 0.018f, 5)).In(BareSteel);

    public static Shape RockerCover() => Shape.Join(
        Extrude(Symmetric((0.125f, 0.582f), (0.12f, 0.65f), (0.09f, 0.685f), (0.04f, 0.695f)), 1.02f, 0.02f).In(RedOxide),
        Box(0.014f, 0.02f, 0.7f).Spread(3, new(-0.04f, 0.695f, -0.06f), new(0.04f, 0.695f, -0.06f)),
        Bolt.Spread(3, new(0.115f, 0.64f, -0.42f), new(0.115f, 0.64f, 0.42f)).BothSides(),
        Boss(0.045f, 0.05f, 8).At(0, 0.685f, 0.39f).In(Brass)).In(BareSteel);

    /// <summary>
    /// The outlet is a point in the bank's own upright coordinates, like the other points of the
    /// pipe.
    /// </summary>
    public static Shape Manifold(Vector3 outlet)
    {
        // Heights here are relative to the port. PerCylinder adds 0.52, so each branch ends at
        // 0.41, inside the collecting pipe at 0.4.
        var branch = Pipe(Route((0.13f, 0, 0), (0.21f, 0, 0), (0.255f, -0.04f, -0.02f), (0.26f, -0.11f, -0.06f)), 0.032f, 0, 5);
        return Shape.Join(
            PerCylinder(branch + Box(0.02f, 0.09f, 0.11f).At(0.148f, 0, 0), 0, 0.52f),
            Pipe([new(0.26f, 0.4f, 0.42f), new(0.26f, 0.4f, -0.56f), outlet], 0.052f, 0.1f, 8)).In(BareSteel).Shaded(0.9f);
    }

    public static Shape RadialCrankcase()
    {
        var drum =
            Spun(14, (0, -0.55f), (0.08f, -0.55f), (0.1f, -0.25f), (0.25f, -0.14f), (0.25f, 0.14f), (0.18f, 0.28f), (0, 0.3f));
        // The bolts are tilted by 62 degrees to stand nearly square on the cone between the drum
        // and its nose, whose surface is about 0.22 from the axis there.
        var studs = Bolt.Pitched(62).At(0, 0.2f, 0.218f).Around(10).In(BareSteel);
        var stand = Symmetric((0.42f, 0), (0.42f, 0.06f), (0.2f, 0.2f), (0.12f, 0.64f));
        return ((drum + studs).AlongZ().At(0, RadialHeight, 0) + Extrude(stand, 0.26f, 0.018f).At(0, 0, 0.42f)).In(EngineEnamel);
    }

    public static Shape RadialCylinders()
    {
        // Ten points with alternating radii make five cooling fins, ending at 0.447, just under
        // the head at 0.45.
        var fins = Enumerable.Range(0, 10).Select(i => (i % 2 == 0 ? 0.07f : 0.11f, 0.24f + (i * 0.023f)));
        return AboutCrank(Shape.Join(
            Spun(8, [.. fins]).In(CastIron),
            Block(0.19f, 0.09f, 0.17f, 0.025f).At(0, 0.45f, 0).In(RedOxide),
            Rod(new(0.03f, 0.2f, 0.17f), new(0.06f, 0.48f, 0.1f), 0.012f, 4).BothSides().In(BareSteel)));
    }

    /// <summary>
    /// Seven stubs lead back and inwards from the heads to a ring of radius 0.4, and a pipe on each
    /// side carries on to Outlet.
    /// </summary>
    public static Shape CollectorRing() => Shape.Join(
        AboutCrank(Rod(new(0, 0.47f, -0.06f), new(0, 0.4f, -0.28f), 0.034f, 6)),
        Torus(0.4f, 0.055f, 21, 6).AlongZ().At(0, RadialHeight, -0.28f),
        Pipe([new(0.38f, 0.6f, -0.28f), Outlet with { Z = -0.42f }, Outlet], 0.05f, 0.12f, 8).BothSides()).In(BareSteel)
            .Shaded(0.9f);

    /// <summary>
    /// The spread of 0.86 over six cylinders puts them 0.172 apart. Parts that use this line up
    /// with each other.
    /// </summary>
    private static Shape PerCylinder(Shape piece, float x, float y) =>
        piece.Spread(BankCount, new(x, y, -0.43f), new(x, y, 0.43f));

    /// <summary>
    /// Copies are made around the Y axis, so the cylinder is first laid flat and the finished star
    /// stood up again. The first copy ends up pointing upwards as it was drawn, and what lay behind
    /// it still does.
    /// </summary>
    private static Shape AboutCrank(Shape upright) => upright.Pitched(-90).Around(RadialCount).AlongZ().At(0, RadialHeight, 0);
}
