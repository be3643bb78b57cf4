using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The small arms and sights outside the armour. All but the bare barrel point along Z.</summary>
public static class Weapons
{
    /// <summary>A machine gun's barrel along Y.</summary>
    public static Shape MachineGun(float length) => Spun(
        6, (0.032f, 0), (0.032f, length * 0.7f), (0.017f, length * 0.7f),
        (0.017f, length * 0.9f), (0.028f, length), (0, length - 0.02f)).In(GunMetal);

    /// <summary>A machine gun in a ball mount.</summary>
    public static Shape BowGun() => Shape.Join(
        Spun(12, (0.19f, -0.2f), (0.19f, 0.03f), (0.16f, 0.07f), (0.125f, 0.07f)),
        Spun(12, (0.125f, 0.06f), (0.1f, 0.12f), (0.055f, 0.16f), (0, 0.165f)).Shaded(0.85f),
        MachineGun(0.5f)).AlongZ();

    /// <summary>A machine gun on a post, with its ammunition box.</summary>
    public static Shape RoofGun() => Shape.Join(
        Cylinder(0.025f, 0.34f, 6).At(0, -0.04f, 0),
        (Box(0.08f, 0.11f, 0.4f) + MachineGun(0.62f).AlongZ().At(0, 0.01f, 0.2f)).In(GunMetal).At(0, 0.34f, 0),
        Box(0.16f, 0.13f, 0.09f).At(-0.13f, 0.32f, 0.08f)).AsDetail();

    /// <summary>A one-man turret with a machine gun.</summary>
    public static Shape SubTurret() => Shape.Join(
        Spun(18, (0.41f, -0.1f), (0.41f, 0.07f), (0.38f, 0.08f), (0.35f, 0.38f), (0.29f, 0.45f), (0, 0.47f)),
        Hatches.Hatch(0.2f).At(0, 0.46f, 0),
        BowGun().Scaled(0.75f).At(0, 0.24f, 0.35f));

    /// <summary>The hood of a range finder, standing out to the right.</summary>
    public static Shape RangeFinder() =>
        Spun(12, (0.15f, -0.2f), (0.14f, 0.13f), (0.1f, 0.2f), (0, 0.23f)).AlongX() +
        (Boss(0.075f, 0.16f, 8) + Disc(0.045f, 0.163f, 8).In(TankSurface.Glass)).AlongZ().At(0.1f, 0, 0);

    /// <summary>Three tubes on a bracket, fanned forward.</summary>
    public static Shape SmokeLaunchers()
    {
        var tube = Spun(8, (0, 0), (0.045f, 0), (0.045f, 0.24f), (0, 0.24f)) + Disc(0.032f, 0.244f, 8).In(Shadow);
        var fan = Enumerable.Range(-1, 3).Select(i => tube.Pitched(50).Yawed(i * 14).At(i * 0.1f, 0, 0));
        return (Box(0.3f, 0.08f, 0.1f) + Shape.Join(fan)).AsDetail();
    }
}
