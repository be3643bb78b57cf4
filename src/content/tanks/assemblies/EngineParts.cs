using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The engines themselves, standing on the origin. A bank's parts are modelled upright about the crankshaft.</summary>
public static class EngineParts
{
    public const float CrankHeight = 0.28f;

    private const int Cylinders = 6;
    private const int RadialCount = 7;
    private const float RadialHeight = 0.6f;

    public static Shape Crankcase()
    {
        var section = Symmetric((0.15f, 0.05f), (0.25f, 0.2f), (0.25f, 0.36f), (0.14f, 0.5f));
        var foot = Block(0.2f, 0.2f, 0.1f, 0.015f).At(0.28f, 0, 0).Spread(2, new(0, 0, -0.4f), new(0, 0, 0.4f)).In(CastIron);
        var flange = Box(0.56f, 0.03f, 1.12f).At(0, 0.24f, 0) + Along(Bolt.In(BareSteel), 0.262f, 0.255f).BothSides();
        return (Extrude(section, 1.1f, 0.018f, 20) + flange + foot.BothSides() +
            Boss(0.13f, 0.08f).Pitched(-90).At(0, CrankHeight, -0.55f).In(BareSteel)).In(EngineEnamel);
    }

    public static Shape Bank() => (Block(0.23f, 0.34f, 1.04f, 0.015f).At(0, 0.1f, 0) +
        Along(Spun(10, (0.085f, 0.12f), (0.085f, 0.4f), (0.06f, 0.43f)).Scaled(1.7f, 1, 1), 0, 0) +
        Along(Disc(0.062f, 0.444f).In(Shadow), 0, 0)).In(EngineEnamel);

    public static Shape Head() => Block(0.29f, 0.012f, 1.08f).At(0, 0.44f, 0).In(Copper) +
        Block(0.28f, 0.13f, 1.07f, 0.016f).At(0, 0.452f, 0).In(CastIron) +
        Along(Spun(6, (0.018f, 0), (0.012f, 0.09f), (0, 0.09f)).Rolled(65).In(InteriorWhite), -0.13f, 0.52f) +
        (Along(Box(0.15f, 0.03f, 0.04f) + Boss(0.03f, 0.04f, 6).At(0.05f, -0.04f, 0), 0, 0.62f) +
        Rod(new(0, 0.61f, -0.47f), new(0, 0.61f, 0.47f), 0.018f, 5)).In(BareSteel);

    public static Shape RockerCover() =>
        Extrude(Symmetric((0.125f, 0.582f), (0.12f, 0.65f), (0.09f, 0.685f), (0.04f, 0.695f)), 1.02f, 0.02f).In(RedOxide) +
        (Box(0.014f, 0.02f, 0.7f).Spread(3, new(-0.04f, 0.695f, -0.06f), new(0.04f, 0.695f, -0.06f)) +
        Bolt.Spread(4, new(0.115f, 0.64f, -0.42f), new(0.115f, 0.64f, 0.42f)).BothSides()).In(BareSteel) +
        Boss(0.045f, 0.05f, 8).At(0, 0.685f, 0.39f).In(Brass);

    public static Shape Manifold() =>
        (Along(Pipe(Route((0.13f, 0, 0), (0.25f, 0, 0), (0.26f, -0.11f, -0.06f)), 0.032f, 0.06f, 5) + Box(0.02f, 0.09f, 0.11f).At(0.148f, 0, 0), 0, 0.52f) +
        Pipe(Route((0.26f, 0.4f, 0.42f), (0.26f, 0.4f, -0.62f), (0.42f, 0.46f, -0.75f), (0.42f, 0.46f, -1f)), 0.052f, 0.1f, 8)).In(Copper).Shaded(0.8f);

    public static Shape RadialCrankcase()
    {
        var drum = Spun(14, (0, -0.55f), (0.1f, -0.55f), (0.12f, -0.25f), (0.25f, -0.14f), (0.25f, 0.14f), (0.2f, 0.26f), (0.13f, 0.3f), (0, 0.3f)) +
            Bolt.Pitched(60).At(0, 0.2f, 0.222f).Around(10).In(BareSteel);
        var stand = Extrude(Symmetric((0.42f, 0), (0.42f, 0.06f), (0.16f, 0.2f), (0.14f, 0.62f)), 0.2f, 0.018f).At(0, 0, 0.44f).In(CastIron);
        return (drum.AlongZ().At(0, RadialHeight, 0) + stand).In(EngineEnamel);
    }

    public static Shape RadialCylinders()
    {
        (float, float)[] fins = [.. Enumerable.Range(0, 5).SelectMany(i => new[] { (0.068f, 0.24f + (i * 0.045f)), (0.108f, 0.262f + (i * 0.045f)) })];
        var cylinder = Spun(8, fins).In(CastIron) + Block(0.19f, 0.09f, 0.17f, 0.025f).At(0, 0.46f, 0).In(RedOxide) +
            Rod(new(0.03f, 0.2f, 0.17f), new(0.06f, 0.48f, 0.1f), 0.012f, 4).BothSides().In(BareSteel);
        return AboutCrank(cylinder);
    }

    public static Shape CollectorRing() =>
        (AboutCrank(Rod(new(0, 0.47f, -0.06f), new(0, 0.4f, -0.28f), 0.034f, 6)) + Torus(0.4f, 0.055f, 21, 6).AlongZ().At(0, RadialHeight, -0.28f) +
        Pipe(Route((0.38f, 0.66f, -0.28f), (0.6f, 0.66f, -0.45f), (0.6f, 0.66f, -1f)), 0.05f, 0.12f, 8).BothSides()).In(Copper).Shaded(0.8f);

    private static Shape Along(Shape piece, float x, float y) => piece.Spread(Cylinders, new(x, y, -0.43f), new(x, y, 0.43f));

    private static Shape AboutCrank(Shape upright) => upright.Pitched(-90).Around(RadialCount).AlongZ().At(0, RadialHeight, 0);
}
