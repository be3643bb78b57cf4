using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>What the turret crew sits in and works with.</summary>
public static class CrewFittings
{
    /// <summary>With its top at the origin.</summary>
    public static Shape Ring(float radius) =>
        Spun(32, (radius - 0.06f, -0.09f), (radius + 0.03f, -0.09f), (radius + 0.05f, -0.02f), (radius + 0.03f, 0), (radius - 0.06f, 0), (radius - 0.06f, -0.09f)).In(GunMetal) +
        Lathe(Points((0.034f, 0), (0, 0.05f)), 4).Pitched(-90).At(0, -0.035f, radius - 0.058f).Around(48).In(Brass) + BoltCircle(radius - 0.012f, 16).In(BareSteel);

    /// <summary>Hangs from a ring at the origin.</summary>
    public static Shape Basket(float ringRadius, float depth)
    {
        float radius = ringRadius * 0.66f;
        var floor = Spun(18, (0, -0.03f), (radius, -0.03f), (radius, 0.02f), (radius - 0.03f, 0.02f), (radius - 0.03f, 0)).In(InteriorWhite) +
            Disc(radius - 0.03f, 0, 18).In(CastIron) + Block(radius * 1.2f, 0.012f, 0.03f).Spread(5, new(0, 0, -radius * 0.6f), new(0, 0, radius * 0.6f)).In(TrackSteel);
        var hanger = Rod(new(0, -depth, radius - 0.02f), new(0, -0.06f, ringRadius - 0.06f), 0.022f, 5).Around(4).Yawed(45).In(InteriorWhite);
        var seat = Cylinder(0.025f, depth * 0.6f, 5).In(BareSteel) + Cylinder(0.14f, 0.06f, 10, 0.02f).At(0, depth * 0.6f, 0).In(Wood).Shaded(0.7f);
        return (floor + seat.At(radius * 0.72f, 0, -radius * 0.2f).BothSides()).At(0, -depth, 0) + hanger;
    }

    public static Shape ShellRack()
    {
        var shell = Spun(8, (0.046f, 0.02f), (0.044f, 0.34f), (0.036f, 0.38f)).In(Brass) + Spun(8, (0.036f, 0.38f), (0.032f, 0.48f), (0, 0.58f)).In(RedOxide);
        return shell.Spread(3, new(0, 0, -0.12f), new(0, 0, 0.12f)).At(0.06f, 0, 0).BothSides() +
            (Block(0.27f, 0.025f, 0.4f).Spread(2, Vector3.Zero, new(0, 0.22f, 0)) + Block(0.27f, 0.26f, 0.02f).Spread(2, new(0, 0, -0.2f), new(0, 0, 0.2f))).In(InteriorWhite);
    }

    /// <summary>Faces back, where it is seen from.</summary>
    public static Shape Radio()
    {
        var dial = Boss(0.055f, 0.02f, 10).In(BareSteel) + Disc(0.043f, 0.022f).In(TankSurface.Lamp);
        var face = Patch(Rectangle(0.38f, 0.2f)).In(Rubber) + dial.At(0.1f, 0, 0.03f).BothSides() + Bolt.Spread(5, new(-0.14f, 0, -0.065f), new(0.14f, 0, -0.065f)).In(Brass);
        return (Block(0.44f, 0.26f, 0.22f, 0.018f) + Handle(0.22f).At(0, 0.26f, 0).In(BareSteel) + face.Pitched(-90).At(0, 0.13f, -0.11f)).In(EngineEnamel);
    }
}
