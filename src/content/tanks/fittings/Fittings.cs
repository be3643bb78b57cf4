using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>Ironwork that every tank has. Each piece stands on the origin; one without a surface takes the paint around it.</summary>
public static class Fittings
{
    public static Shape Rivet { get; } = Lathe(Points((0.026f, 0), (0.016f, 0.018f), (0, 0.023f)), 5, crease: 80).AsDetail();

    public static Shape Bolt { get; } = Lathe(Points((0.023f, 0), (0.02f, 0.024f), (0, 0.024f)), 5).AsDetail();

    /// <summary>A profile of (radius, y) spun about Y, round however few its sides.</summary>
    public static Shape Spun(int sides, params (float, float)[] profile) =>
        Lathe(Points(profile), sides, crease: MathF.Max(DefaultCrease, (360f / sides) + 4));

    /// <summary>A round pad with a chamfered edge and no underside.</summary>
    public static Shape Boss(float radius, float height, int sides = 12)
    {
        float chamfer = MathF.Min(height * 0.4f, radius * 0.2f);
        return Spun(sides, (radius, 0), (radius, height - chamfer), (radius - chamfer, height), (0, height));
    }

    /// <summary>A flat outline facing up.</summary>
    public static Shape Patch(Vector2[] outline, float height = 0.004f) => Face([.. Enumerable.Reverse(outline.AtY(height))]);

    public static Shape Disc(float radius, float height = 0.004f, int sides = 10) => Patch(Circle(radius, sides), height);

    public static Shape BoltCircle(float radius, int count, float height = 0) => Bolt.At(0, height, radius).Around(count);

    /// <summary>A grab handle along X.</summary>
    public static Shape Handle(float length = 0.18f) =>
        Sweep(Circle(0.013f, 4), Route((-length / 2, 0, 0), (0.015f - (length / 2), 0.055f, 0), ((length / 2) - 0.015f, 0.055f, 0),
            (length / 2, 0, 0)), crease: 100).AsDetail();

    /// <summary>A plate bolted on at its corners.</summary>
    public static Shape Cover(float width, float length, float height = 0.03f) =>
        Lid(Rectangle(width, length), height) +
        Bolt.Spread(2, new(0, height, 0.055f - (length / 2)), new(0, height, (length / 2) - 0.055f)).At((width / 2) - 0.055f, 0, 0)
            .BothSides();

    /// <summary>A lid hinged at its back edge.</summary>
    public static Shape Hatch(Vector2[] outline)
    {
        var (back, front, side) = (outline.Min(p => p.Y), outline.Max(p => p.Y), outline.Max(p => p.X));
        var hinge = Cylinder(0.028f, 0.1f, 6).AlongX().At(-0.05f, 0.03f, -0.015f) + Block(0.06f, 0.058f, 0.13f).At(0, 0, 0.06f);
        return Lid(outline, 0.045f) + hinge.At(side * 0.42f, 0, back).BothSides().AsDetail() + Handle().At(0, 0.04f, front - 0.11f);
    }

    public static Shape Hatch(float width, float length) => Hatch(Rectangle(width, length).Rounded(0.07f, 3));

    public static Shape Hatch(float radius) => Hatch(Circle(radius, 16));

    /// <summary>Louvres across X, in a frame.</summary>
    public static Shape Grille(float width, float length)
    {
        const float Rim = 0.045f;
        var (x, z) = ((width - Rim) / 2, (length - Rim) / 2);
        var slat = Box(width - Rim, 0.014f, 0.062f).Pitched(28).At(0, 0.03f, 0);
        var frame = Block(Rim, 0.065f, length).At(x, 0, 0).BothSides() + Block(width - (2 * Rim), 0.06f, Rim).Spread(2, new(0, 0, -z), new(0, 0, z));
        return frame + Patch(Rectangle(width - Rim, length - Rim)).In(Shadow) +
            slat.Spread((int)(length / 0.105f), new(0, 0, 0.07f - z), new(0, 0, z - 0.07f));
    }

    /// <summary>The round guard over a fan.</summary>
    public static Shape FanGuard(float radius)
    {
        var ring = (float r) => Spun(18, (r + 0.012f, 0.02f), (r, 0.05f), (r - 0.012f, 0.02f));
        return Spun(18, (radius + 0.05f, 0), (radius + 0.035f, 0.06f), (radius, 0.06f), (radius, 0)) + Disc(radius, sides: 18).In(Shadow) +
            ring(radius * 0.76f) + ring(radius * 0.52f) + Boss(radius * 0.28f, 0.07f, 10) +
            Box(0.025f, 0.03f, radius * 2).At(0, 0.045f, 0).Around(3);
    }

    public static Shape Ventilator(float radius = 0.15f) => Spun(10, (radius * 0.8f, 0), (radius * 0.8f, 0.04f)).In(Shadow) +
        Spun(12, (0, 0.035f), (radius, 0.035f), (radius, 0.06f), (radius * 0.7f, 0.1f), (0, 0.115f));

    public static Shape FillerCap() => (Disc(0.1f).In(Shadow) + Boss(0.085f, 0.04f, 10) + Block(0.11f, 0.06f, 0.025f)).AsDetail();

    /// <summary>Looks along Z.</summary>
    public static Shape Periscope() =>
        (ExtrudeSide(Points((-0.06f, -0.02f), (0.05f, -0.02f), (0.06f, 0.11f), (-0.01f, 0.11f), (-0.06f, 0.06f)), 0.16f) +
        Box(0.12f, 0.045f, 0.012f).At(0, 0.072f, 0.056f).In(TankSurface.Glass)).AsDetail();

    /// <summary>An armoured block with a slit to see through.</summary>
    public static Shape Visor(float width = 0.34f) =>
        Loft([Rectangle(width, 0.2f).AtY(0), Rectangle(width - 0.05f, 0.14f).AtY(0.065f)], 0.008f) +
        Patch(Rectangle(width - 0.12f, 0.035f), 0.069f).In(Shadow);

    /// <summary>A machine gun in a ball mount, pointing along Z.</summary>
    public static Shape BowGun() => (Spun(12, (0.19f, -0.2f), (0.19f, 0.03f), (0.16f, 0.07f), (0.125f, 0.07f)) +
        Spun(12, (0.125f, 0.06f), (0.1f, 0.12f), (0.055f, 0.16f), (0, 0.165f)).Shaded(0.85f) + MachineGun(0.5f)).AlongZ();

    /// <summary>A machine gun's barrel along Y.</summary>
    public static Shape MachineGun(float length) => Spun(6, (0.032f, 0), (0.032f, length * 0.7f), (0.017f, length * 0.7f),
        (0.017f, length * 0.9f), (0.028f, length), (0, length - 0.02f)).In(GunMetal);

    /// <summary>On a stalk, shining along Z.</summary>
    public static Shape Headlamp(float radius = 0.1f)
    {
        var bowl = Spun(12, (0, -1.1f), (0.65f, -0.85f), (1, -0.1f), (1.08f, 0.2f), (0.86f, 0.22f)) +
            Spun(12, (0.86f, 0.18f), (0.55f, 0.33f), (0, 0.4f)).In(TankSurface.Lamp);
        return Cylinder(0.025f, 0.09f, 6).At(0, -0.03f, 0) + bowl.Scaled(radius).AlongZ().At(0, radius + 0.04f, 0);
    }

    /// <summary>A hoop of rod that keeps branches off a lamp.</summary>
    public static Shape LampGuard() =>
        Pipe(Route((-0.14f, -0.08f, 0.1f), (-0.14f, 0.29f, 0.07f), (0.14f, 0.29f, 0.07f), (0.14f, -0.08f, 0.1f)), 0.012f, 0.09f, 4).AsDetail();

    public static Shape TailLamp() => (Boss(0.06f, 0.07f, 8) + Boss(0.043f, 0.085f, 8).In(RedOxide)).AsDetail();

    public static Shape LiftingEye() => Torus(0.045f, 0.016f, 7, 4).AlongX().At(0, 0.03f, 0).AsDetail();

    /// <summary>A towing lug with its shackle hanging from it, pointing along Z.</summary>
    public static Shape Shackle() =>
        ExtrudeSide(Points((-0.14f, -0.12f), (0.1f, -0.06f), (0.15f, 0), (0.1f, 0.06f), (-0.14f, 0.1f)), 0.06f, 0.008f) +
        (Pipe(Route((-0.06f, 0.02f, 0.085f), (-0.075f, -0.2f, 0.14f), (0.075f, -0.2f, 0.14f), (0.06f, 0.02f, 0.085f)), 0.021f, 0.08f, 5) +
        Rod(new(-0.1f, 0, 0.085f), new(0.1f, 0, 0.085f), 0.024f, 6)).In(TrackSteel).AsDetail();

    public static Shape Aerial(float height) => Spun(8, (0.06f, 0), (0.05f, 0.06f), (0.025f, 0.08f), (0.022f, 0.2f), (0, 0.2f)).In(GunMetal) +
        Rod(new(0, 0.18f, 0), new(0, height, -0.08f), 0.009f, 4).In(GunMetal);

    /// <summary>The commander's lookout: a drum of vision blocks under a domed lid.</summary>
    public static Shape Cupola(float radius, float height)
    {
        Shape block = (Box(0.17f, 0.1f, 0.06f) + Box(0.125f, 0.04f, 0.066f).In(TankSurface.Glass)).At(0, height * 0.55f, radius - 0.012f);
        var lid = Spun(18, (radius * 0.8f, 0), (radius * 0.8f, 0.035f), (radius * 0.55f, 0.075f), (0, 0.09f)) +
            Block(0.2f, 0.07f, 0.12f, 0.012f).At(0, -0.01f, -radius * 0.8f) + Handle(0.16f).At(0, 0.065f, radius * 0.35f);
        return Spun(18, (radius + 0.03f, -0.16f), (radius + 0.03f, 0.02f), (radius, 0.04f), (radius, height - 0.035f), (radius - 0.035f, height), (0, height)) +
            block.Around(7) + (Disc(radius * 0.85f, sides: 18).In(Shadow) + lid).At(0, height, 0);
    }

    /// <summary>Three tubes on a bracket, fanned forward.</summary>
    public static Shape SmokeLaunchers()
    {
        var tube = Spun(8, (0, 0), (0.045f, 0), (0.045f, 0.24f)) + Disc(0.045f, 0.235f, 8).In(Shadow);
        return (Box(0.3f, 0.08f, 0.1f) + Shape.Join(Enumerable.Range(-1, 3).Select(i => tube.Pitched(50).Yawed(i * 14).At(i * 0.1f, 0, 0)))).AsDetail();
    }

    private static Shape Lid(Vector2[] outline, float height)
    {
        const float Gap = 0.014f;
        var size = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y));
        Vector2[] Grown(float by) => outline.Scaled(1 + (by / size.X), 1 + (by / size.Y));

        return Patch(Grown(Gap)).In(Shadow) + Loft([outline.AtY(-0.03f), outline.AtY(height - Gap), Grown(-Gap).AtY(height)]);
    }
}
