using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;

namespace Rivetmoor.Content.Tanks;

/// <summary>
/// Where a splash of rust lies: the plate that is seen from a side at the two coordinates of <see cref="Plating"/>.
/// </summary>
public readonly record struct RustSpot(TankSide Side, float Across, float Along);

/// <summary>The armour of a tank, in three parts that rust and are painted but never come off.</summary>
/// <param name="HullPart">The template of the hull.</param>
/// <param name="Hull">Models the hull where it stands.</param>
/// <param name="Fenders">Models the fenders and what is stowed on them.</param>
/// <param name="Turret">Models the turret about the middle of its ring, or a casemate where it stands.</param>
public sealed record Bodywork(PartKind HullPart, Func<Shape> Hull, Func<Shape> Fenders, Func<Shape> Turret)
{
    /// <summary>Whether the gun sits in a fixed casemate instead of a turret.</summary>
    public bool HasCasemate { get; init; }

    public required RustSpot[] RustSpots { get; init; }

    public IEnumerable<TankSlot> Slots(Armament gun) =>
    [
        new("Hull", HullPart, () => Hull().In(HullPaint), Vector3.Zero),
        new("Fenders", PartKind.Fenders, () => Fenders().In(HullPaint), Vector3.Zero),
        HasCasemate
            ? new("Casemate", PartKind.Casemate, () => Turret().In(HullPaint), Vector3.Zero)
            : new("Turret Shell", PartKind.TurretShell, () => OnRing(gun), Vector3.Zero) { Motion = SlotMotion.Turret },
    ];

    private Shape OnRing(Armament gun) => (Turret() + Boss(gun.RingRadius + 0.08f, 0.09f, 24)).In(TurretPaint).At(gun.Ring);
}
