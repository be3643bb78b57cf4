using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;

namespace Rivetmoor.Content.Tanks;

/// <summary>Where a splash of rust lies: the plate that is seen from a side at the two coordinates of <see cref="Plating"/>.</summary>
public readonly record struct RustSpot(TankSide Side, float Across, float Along);

/// <summary>The armour of a tank, in three parts that rust and are painted but never come off.</summary>
public sealed record Bodywork(PartKind HullPart, Func<Shape> Hull, Func<Shape> Fenders, Func<Shape> Turret)
{
    /// <summary>Whether the gun sits in a fixed casemate instead of a turret.</summary>
    public bool HasCasemate { get; init; }

    public required RustSpot[] RustSpots { get; init; }

    public IEnumerable<TankSlot> Slots() =>
    [
        new("Hull", HullPart, () => Hull().In(HullPaint), Vector3.Zero),
        new("Fenders", PartKind.Fenders, () => Fenders().In(HullPaint), Vector3.Zero),
        HasCasemate
            ? new("Casemate", PartKind.Casemate, () => Turret().In(HullPaint), Vector3.Zero)
            : new("Turret Shell", PartKind.TurretShell, () => Turret().In(TurretPaint), Vector3.Zero) { Motion = SlotMotion.Turret },
    ];
}
