using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>
/// Ironwork that every tank has. Each piece stands on the origin; one without a surface takes the paint around it.
/// </summary>
public static class Fittings
{
    public static Shape Rivet { get; } = Lathe(Points((0.026f, 0), (0.016f, 0.018f), (0, 0.023f)), 5, crease: 80).AsDetail();

    public static Shape Bolt { get; } = Spun(5, (0.023f, 0), (0.02f, 0.024f), (0, 0.024f)).Shaded(0.85f).AsDetail();

    /// <summary>The big nut that holds a plate of extra armour.</summary>
    public static Shape Stud { get; } = Lathe(Points((0.05f, 0), (0.04f, 0.034f), (0, 0.034f)), 6).AsDetail();

    /// <summary>A profile of (radius, y) spun about Y, round however few its sides.</summary>
    public static Shape Spun(int sides, params (float, float)[] profile) =>
        Lathe(Points(profile), sides, crease: MathF.Max(DefaultCrease, (360f / sides) + 4));

    /// <summary>A round pad with a chamfered edge and no underside.</summary>
    public static Shape Boss(float radius, float height, int sides = 12)
    {
        float chamfer = MathF.Min(height * 0.4f, radius * 0.2f);
        return Lathe(Points((radius, 0), (radius - chamfer, height), (0, height)), sides, crease: (360f / sides) + 4);
    }

    /// <summary>A flat outline facing up.</summary>
    public static Shape Patch(Vector2[] outline, float height = 0.004f) => Face([.. Enumerable.Reverse(outline.AtY(height))]);

    public static Shape Disc(float radius, float height = 0.004f, int sides = 10) => Patch(Circle(radius, sides), height);

    public static Shape BoltCircle(float radius, int count, float height = 0) => Bolt.At(0, height, radius).Around(count);

    /// <summary>A grab handle along X.</summary>
    public static Shape Handle(float length = 0.18f)
    {
        var path = Symmetric((length / 2, 0), ((length / 2) - 0.015f, 0.055f)).AtZ(0);
        return Sweep(Circle(0.013f, 4), path, crease: 100).AsDetail();
    }

    public static Shape FillerCap() => (Disc(0.1f).In(Shadow) + Boss(0.085f, 0.04f, 10) + Block(0.11f, 0.06f, 0.025f)).AsDetail();

    /// <summary>On a stalk, shining along Z.</summary>
    public static Shape Headlamp(float radius = 0.1f)
    {
        var bowl = Spun(12, (0, -1.1f), (0.65f, -0.85f), (1, -0.1f), (1.08f, 0.2f), (0.86f, 0.22f)) +
            Spun(12, (0.86f, 0.18f), (0.55f, 0.33f), (0, 0.4f)).In(TankSurface.Lamp);
        return Cylinder(radius / 4, 0.12f, 6).At(0, -0.06f, 0) +
            bowl.In(GunMetal).Scaled(radius).AlongZ().At(0, radius + 0.04f, 0);
    }

    /// <summary>Behind a hoop of rod that keeps branches off it.</summary>
    public static Shape GuardedHeadlamp() =>
        Headlamp() + Pipe(Symmetric((0.14f, -0.1f), (0.14f, 0.29f)).AtZ(0.08f), 0.012f, 0.09f, 4).AsDetail();

    public static Shape TailLamp() => (Boss(0.065f, 0.07f, 8) + Boss(0.045f, 0.09f, 8).In(RedOxide)).AsDetail();

    public static Shape LiftingEye() => Torus(0.045f, 0.016f, 7, 4).AlongX().At(0, 0.03f, 0).AsDetail();

    /// <summary>A towing lug with its shackle hanging from it, pointing along Z.</summary>
    public static Shape Shackle()
    {
        var lug = ExtrudeSide(Points((-0.14f, -0.12f), (0.1f, -0.06f), (0.15f, 0), (0.1f, 0.06f), (-0.14f, 0.1f)), 0.06f);
        var loop = Pipe(Symmetric((0.06f, 0.02f), (0.075f, -0.2f)).AtZ(0), 0.022f, 0.08f, 4).Pitched(-14) +
            Rod(new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.024f, 6);
        return lug + loop.At(0, 0, 0.085f).In(TrackSteel).AsDetail();
    }

    public static Shape Aerial(float height) =>
        (Spun(8, (0.06f, 0), (0.05f, 0.06f), (0.025f, 0.08f), (0.022f, 0.2f), (0, 0.2f)) +
        Rod(new(0, 0.18f, 0), new(0, height, -0.08f), 0.008f, 4).AsDetail()).In(GunMetal);
}
