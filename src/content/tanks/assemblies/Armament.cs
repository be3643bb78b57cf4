using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>The gun and the fighting compartment around it.</summary>
public sealed record Armament
{
    /// <summary>The middle of the turret ring's top, about which the gun swings.</summary>
    public required Vector3 Ring { get; init; }

    public required float RingRadius { get; init; }

    /// <summary>The point about which the gun is raised.</summary>
    public required Vector3 Trunnion { get; init; }

    /// <summary>The length is from the trunnion to the muzzle, the radius that of the tube's thin end.</summary>
    public required (PartKind Part, float Length, float Radius) Barrel { get; init; }

    public required (PartKind Part, float Width, float Height) Mantlet { get; init; }

    public Vector3 Muzzle => Trunnion + new Vector3(0, 0, Barrel.Length);

    private float Scale => 0.4f + (RingRadius * 0.7f);

    public IEnumerable<TankSlot> InnerSlots(RunningGear gear)
    {
        var up = new Vector3(0, 0.35f, 0);
        return
        [
            new("Turret Ring", PartKind.TurretRing, () => CrewFittings.Ring(RingRadius).At(Ring), up * 0.8f),
            new("Turret Basket", PartKind.TurretBasket, () => CrewFittings.Basket(RingRadius, Ring.Y - RunningGear.Floor - 0.42f).At(Ring), up * 0.1f, "Turret Ring"),
            new("Gun Cradle", PartKind.GunCradle, Cradle, up, "Turret Ring"),
            new("Breech", PartKind.Breech, () => OnGun(GunParts.Breech()), new(0, 0.25f, -0.4f), "Gun Cradle"),
            new("Gun Sight", PartKind.GunSight, () => OnGun(GunParts.Sight()), new(-0.4f, 0.15f, 0), "Gun Cradle"),
            new("Shell Rack", PartKind.ShellRack, () => CrewFittings.ShellRack().Scaled(Scale).At(gear.HullX * 0.64f, RunningGear.Floor, gear.Sprocket.Axle.Z - 0.85f), up),
            new("Radio", PartKind.Radio, () => CrewFittings.Radio().Scaled(Scale).At(0, 0, -RingRadius).Yawed(-35).At(Ring), up, "Turret Ring"),
        ];
    }

    public IEnumerable<TankSlot> OuterSlots()
    {
        var forward = new Vector3(0, 0, 0.5f);
        TankSlot[] slots =
        [
            new("Mantlet", Mantlet.Part, () => GunParts.Mantlet(Mantlet.Part, Mantlet.Width, Mantlet.Height, Barrel.Radius).At(Trunnion), forward, "Gun Cradle"),
            new("Barrel", Barrel.Part, () => GunParts.Barrel(Barrel.Part, Barrel.Length, Barrel.Radius).At(Trunnion), forward * 1.6f, "Mantlet"),
        ];
        return slots.Select(slot => slot with { Motion = SlotMotion.Gun });
    }

    private Shape OnGun(Shape part) => part.Scaled(Scale).At(Trunnion);

    private Shape Cradle() => OnGun(GunParts.Cradle()) + GunParts.Cheeks(Trunnion - Ring, RingRadius, 0.22f * Scale).At(Ring);
}
