using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>The gun and the fighting compartment around it.</summary>
public sealed record Armament
{
    /// <summary>Room for the drive shaft to pass under the turret's floor.</summary>
    private const float BasketClearance = 0.46f;

    /// <summary>The middle of the turret ring's top, about which the gun swings.</summary>
    public required Vector3 Ring { get; init; }

    public required float RingRadius { get; init; }

    /// <summary>The point about which the gun is raised.</summary>
    public required Vector3 Trunnion { get; init; }

    /// <summary>The length is from the trunnion to the muzzle, the radius that of the tube's thin end.</summary>
    public required (PartKind Part, float Length, float Radius) Barrel { get; init; }

    public required (PartKind Part, float Width, float Height) Mantlet { get; init; }

    public Vector3 Muzzle => Trunnion + new Vector3(0, 0, Barrel.Length);

    private float Scale => 0.42f + (RingRadius * 0.8f);

    public IEnumerable<TankSlot> InnerSlots(RunningGear gear)
    {
        var up = new Vector3(0, 0.35f, 0);
        var besideGearbox = new Vector3(gear.HullX - 0.28f, RunningGear.Floor, gear.Sprocket.Axle.Z - 1.05f);
        return
        [
            new("Turret Ring", PartKind.TurretRing, () => CrewFittings.TurretRing(RingRadius).At(Ring), up * 0.8f),
            new("Turret Basket", PartKind.TurretBasket, Basket, up * -0.3f, "Turret Ring"),
            new("Gun Cradle", PartKind.GunCradle, Cradle, up, "Turret Ring"),
            new("Breech", PartKind.Breech, () => OnGun(GunMounting.Breech()), new(0, 0.25f, -0.4f), "Gun Cradle"),
            new("Gun Sight", PartKind.GunSight, () => OnGun(GunMounting.Sight()), new(-0.4f, 0.15f, 0), "Gun Cradle"),
            new("Shell Rack", PartKind.ShellRack, () => CrewFittings.ShellRack().Scaled(Scale).At(besideGearbox), up),
            new("Radio", PartKind.Radio, Radio, up, "Turret Ring"),
        ];
    }

    public IEnumerable<TankSlot> OuterSlots()
    {
        Shape Shield() => GunParts.Mantlet(Mantlet.Part, Mantlet.Width, Mantlet.Height, Barrel.Radius).At(Trunnion);
        Shape Tube() => GunParts.Barrel(Barrel.Part, Barrel.Length, Barrel.Radius).At(Trunnion);

        return
        [
            new("Mantlet", Mantlet.Part, Shield, new(0, 0, 0.5f), "Gun Cradle") { Motion = SlotMotion.Gun },
            new("Barrel", Barrel.Part, Tube, new(0, 0, 0.8f), "Mantlet") { Motion = SlotMotion.Gun },
        ];
    }

    private Shape OnGun(Shape part) => part.Scaled(Scale).At(Trunnion);

    private Shape Basket() => CrewFittings.Basket(RingRadius, Ring.Y - RunningGear.Floor - BasketClearance).At(Ring);

    private Shape Cradle() =>
        OnGun(GunMounting.Cradle()) + GunMounting.Cheeks(Trunnion - Ring, RingRadius, 0.22f * Scale).At(Ring);

    private Shape Radio() => CrewFittings.Radio().Scaled(Scale * 0.85f).At(0, 0, -RingRadius).Yawed(-55).At(Ring);
}
