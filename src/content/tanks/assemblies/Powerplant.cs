using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>The engine bay at the back of the hull. Its parts are modelled at one size and scaled to the tank.</summary>
/// <param name="Block">The kind of engine.</param>
/// <param name="Z">The middle of the engine.</param>
/// <param name="Scale">1 for a hull 1.9 m wide inside.</param>
public sealed record Powerplant(PartKind Block, float Z, float Scale)
{
    private const float VeeAngle = -32f;

    private static readonly Vector3 _up = new(0, 0.35f, 0);

    /// <summary>The right exhaust and where it leaves the hull.</summary>
    public required (PartKind Part, Vector3 Position) Exhaust { get; init; }

    /// <summary>The front end of the crankshaft.</summary>
    public Vector3 Output => new Vector3(0, RunningGear.Floor, Z) + (new Vector3(0, EngineParts.CrankHeight, 0.55f) * Scale);

    public IEnumerable<TankSlot> Slots(RunningGear gear) =>
    [
        .. Block switch { PartKind.InlineBlock => Inline(), PartKind.VeeBlock => Vee(), _ => Radial() },
        Slot("Radiator", PartKind.Radiator, EngineAncillaries.Radiator, new(0, 0.1f, -0.5f)),
        .. Slot("Fuel Tank #", PartKind.FuelTank, EngineAncillaries.FuelTank, new(0.3f, 0.5f, 0)).OnBothSides(),
        new("Battery", PartKind.Battery, () => EngineAncillaries.Battery().At(gear.HullX - 0.3f, RunningGear.Floor, Z + (1.05f * Scale)), _up),
    ];

    public TankSlot[] ExhaustSlots() =>
        new TankSlot("Exhaust #", Exhaust.Part, () => EngineAncillaries.Exhaust(Exhaust.Part).At(Exhaust.Position), new(0, 0.1f, -0.8f)).OnBothSides();

    private IEnumerable<TankSlot> Inline() =>
    [
        Slot("Engine Block", Block, () => EngineParts.Crankcase() + EngineParts.Bank().At(0, EngineParts.CrankHeight, 0), _up * 0.5f),
        .. Bank("", 0),
        .. Accessories(new(-0.33f, 0.62f, 0), new(-0.3f, 0.36f, -0.25f), new(0.3f, 0.36f, 0.25f)),
    ];

    private IEnumerable<TankSlot> Vee() =>
    [
        Slot("Engine Block", Block, () => EngineParts.Crankcase() + Leaned(EngineParts.Bank(), VeeAngle).BothSides(), _up * 0.5f),
        .. Bank(" #", VeeAngle).SelectMany(slot => slot.OnBothSides()),
        .. Accessories(new(0, 0.74f, 0.05f), new(-0.3f, 0.5f, 0.72f), new(0.3f, 0.5f, 0.72f)),
    ];

    private IEnumerable<TankSlot> Radial() =>
    [
        Slot("Engine Block", Block, EngineParts.RadialCrankcase, _up * 0.5f),
        Slot("Cylinders", PartKind.RadialCylinders, EngineParts.RadialCylinders, _up * 1.6f, "Engine Block"),
        Slot("Collector Ring", PartKind.CollectorRing, EngineParts.CollectorRing, new(0, 0.3f, -0.3f), "Cylinders"),
        .. Accessories(new(0, 0.8f, 0.42f), new(-0.3f, 0.52f, 0.45f), new(0.3f, 0.52f, 0.45f)),
    ];

    private IEnumerable<TankSlot> Bank(string side, float lean)
    {
        var along = Rotations.Euler(0, 0, lean).Rotate(_up);
        var head = "Cylinder Head" + side;
        return
        [
            Slot(head, PartKind.CylinderHead, () => Leaned(EngineParts.Head(), lean), along, "Engine Block"),
            Slot("Rocker Cover" + side, PartKind.RockerCover, () => Leaned(EngineParts.RockerCover(), lean), along, head),
            Slot("Manifold" + side, PartKind.ExhaustManifold, () => Leaned(EngineParts.Manifold(), lean), new(0.4f, 0.1f, 0), head),
        ];
    }

    private IEnumerable<TankSlot> Accessories(Vector3 carburettor, Vector3 dynamo, Vector3 magneto) =>
    [
        Slot("Carburettor", PartKind.Carburettor, () => EngineAncillaries.Carburettor().At(carburettor), _up * 1.5f, "Engine Block"),
        Slot("Air Filter", PartKind.AirFilter, () => EngineAncillaries.AirFilter().At(carburettor), _up, "Carburettor"),
        Slot("Dynamo", PartKind.Dynamo, () => EngineAncillaries.Dynamo().At(dynamo), new(-0.35f, 0.3f, 0), "Engine Block"),
        Slot("Magneto", PartKind.Magneto, () => EngineAncillaries.Magneto().At(magneto), new(0.35f, 0.3f, 0), "Engine Block"),
        Slot("Cooling Fan", PartKind.CoolingFan, EngineAncillaries.Fan, new(0, 0.3f, -0.2f), "Engine Block"),
    ];

    private static Shape Leaned(Shape onBank, float lean) => onBank.Rolled(lean).At(0, EngineParts.CrankHeight, 0);

    private TankSlot Slot(string name, PartKind part, Func<Shape> build, Vector3 seat, params string[] sitsOn) =>
        new(name, part, () => build().Scaled(Scale).At(0, RunningGear.Floor, Z), seat, sitsOn);
}
