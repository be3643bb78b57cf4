/*
 * Lays out the engine bay as named TankSlots, each holding a function that builds its shape. Slots
 * picks the engine's parts by Kind and adds the radiator, fuel tanks and battery, while
 * ExhaustSlots gives the exhausts separately. Engine parts and the radiator go through Slot, which
 * scales them and stands them on the hull floor at Z; fuel tanks, battery and exhausts are placed
 * unscaled in hull coordinates. Slots refer to the ones they sit on by name, so those strings have
 * to agree.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The engine bay at the back of the hull. Its parts are modelled at one size and scaled to the tank.</summary>
/// <param name="Kind">The engine's block, which decides the rest of it.</param>
/// <param name="Z">The middle of the engine.</param>
/// <param name="Scale">1 for an engine 1.1 m long.</param>
public sealed record Powerplant(PartKind Kind, float Z, float Scale)
{
    private const float VeeAngle = -32f;
    private const string Engine = "Engine Block";

    private static readonly Vector3 _up = new(0, 0.35f, 0);

    /// <summary>The right exhaust and where it leaves the hull.</summary>
    public required (PartKind Part, Vector3 Position) Exhaust { get; init; }

    /// <summary>The front end of the crankshaft.</summary>
    public Vector3 Output => Placed(new Vector3(0, EngineParts.CrankHeight, 0.55f));

    /// <summary>On a stand, or the track beside it would hide it.</summary>
    public Vector3 BatterySeat(RunningGear gear) => FuelTankSeat(gear) + new Vector3(0, 0.46f, 0.58f);

    public IEnumerable<TankSlot> Slots(RunningGear gear)
    {
        Shape FuelTank() => EngineAncillaries.FuelTank().At(FuelTankSeat(gear));
        Shape Battery() => EngineAncillaries.Battery().At(BatterySeat(gear));

        return
        [
            .. Kind switch { PartKind.InlineBlock => Inline(), PartKind.VeeBlock => Vee(), _ => Radial() },
            Slot("Radiator", PartKind.Radiator, EngineAncillaries.Radiator, new(0, 0.3f, -0.3f)),
            .. new TankSlot("Fuel Tank #", PartKind.FuelTank, FuelTank, _up * 2).OnBothSides(),
            new("Battery", PartKind.Battery, Battery, new(0.4f, 0.6f, 0)),
        ];
    }

    public TankSlot[] ExhaustSlots() => new TankSlot("Exhaust #", Exhaust.Part, ExhaustWithPipe, new(0, 0.1f, -0.8f))
    {
        Sample = () => EngineAncillaries.Exhaust(Exhaust.Part).At(Exhaust.Position),
    }.OnBothSides();

    /// <summary>
    /// Rolls the bank while the crankshaft line still passes through the origin, then lifts it to
    /// crank height. Lifting first would swing the bank sideways.
    /// </summary>
    private static Shape Leaned(Shape onBank, float lean) => onBank.Rolled(lean).At(0, EngineParts.CrankHeight, 0);

    private IEnumerable<TankSlot> Inline() =>
    [
        Slot(Engine, Kind, () => EngineParts.Crankcase() + Leaned(EngineParts.Bank(), 0), _up * 0.5f),
        .. Bank("", 0),
        .. Accessories(new(-0.33f, 0.72f, 0), new(-0.26f, 0.5f, 0.68f), new(0.26f, 0.5f, 0.68f)),
    ];

    /// <summary>
    /// One bank is modelled, leaning by VeeAngle. BothSides mirrors its shape within the block, and
    /// OnBothSides mirrors the slots that sit on it.
    /// </summary>
    private IEnumerable<TankSlot> Vee() =>
    [
        Slot(Engine, Kind, () => EngineParts.Crankcase() + Leaned(EngineParts.Bank(), VeeAngle).BothSides(), _up * 0.5f),
        .. Bank(" #", VeeAngle).SelectMany(slot => slot.OnBothSides()),
        .. Accessories(new(0, 0.74f, 0.05f), new(-0.26f, 0.56f, 0.7f), new(0.26f, 0.56f, 0.7f)),
    ];

    private IEnumerable<TankSlot> Radial() =>
    [
        Slot(Engine, Kind, EngineParts.RadialCrankcase, _up * 0.5f),
        Slot("Cylinders", PartKind.RadialCylinders, EngineParts.RadialCylinders, _up * 1.6f, Engine),
        Slot("Collector Ring", PartKind.CollectorRing, EngineParts.CollectorRing, new(0, 0.3f, -0.3f), "Cylinders"),
        .. Accessories(new(0, 0.7f, 0.55f), new(-0.28f, 0.34f, 0.42f), new(0.28f, 0.34f, 0.42f)),
    ];

    private IEnumerable<TankSlot> Bank(string side, float lean)
    {
        // The upward offset turned with the bank: at a lean of 32 degrees its 0.35 becomes about
        // 0.30 up and 0.19 sideways.
        var along = Rotations.Euler(0, 0, lean).Rotate(_up);
        string head = "Cylinder Head" + side;
        // Turns the outlet back by the lean, about the crankshaft, so that Leaned brings the
        // manifold's end round to EngineParts.Outlet again. ExhaustWithPipe ends its pipe at that
        // same point, so both have to keep using it.
        var outlet = Rotations.Euler(0, 0, -lean).Rotate(EngineParts.Outlet - new Vector3(0, EngineParts.CrankHeight, 0));
        Shape Manifold() => Leaned(EngineParts.Manifold(outlet), lean);

        return
        [
            Slot(head, PartKind.CylinderHead, () => Leaned(EngineParts.Head(), lean), along, Engine),
            Slot("Rocker Cover" + side, PartKind.RockerCover, () => Leaned(EngineParts.RockerCover(), lean), along, head),
            Slot("Manifold" + side, PartKind.ExhaustManifold, Manifold, new(0.4f, 0.2f, 0), head),
        ];
    }

    private IEnumerable<TankSlot> Accessories(Vector3 intake, Vector3 dynamo, Vector3 magneto) =>
    [
        Slot("Carburettor", PartKind.Carburettor, () => EngineAncillaries.Carburettor().At(intake), _up * 1.5f, Engine),
        Slot("Air Filter", PartKind.AirFilter, () => EngineAncillaries.AirFilter().At(intake), _up, "Carburettor"),
        Slot("Dynamo", PartKind.Dynamo, () => EngineAncillaries.Dynamo().At(dynamo), new(-0.2f, 0.3f, 0.3f), Engine),
        Slot("Magneto", PartKind.Magneto, () => EngineAncillaries.Magneto().At(magneto), new(0.2f, 0.3f, 0.3f), Engine),
        Slot("Cooling Fan", PartKind.CoolingFan, EngineAncillaries.Fan, new(0, 0.3f, -0.2f), Engine),
    ];

    private Shape ExhaustWithPipe()
    {
        var (outside, inside) = (Exhaust.Position, Placed(EngineParts.Outlet));
        // The pipe runs 0.24 straight along Z through the exhaust's position, then turns to the
        // engine's outlet. Only the outlet goes through Placed, since Exhaust.Position is already
        // in hull coordinates.
        var pipe = Pipe([outside with { Z = outside.Z - 0.1f }, outside with { Z = outside.Z + 0.14f }, inside], 0.055f, 0.1f, 8);
        return EngineAncillaries.Exhaust(Exhaust.Part).At(outside) + pipe.In(TankSurface.Exhaust);
    }

    /// <summary>
    /// Z follows the engine, but X is measured from the hull's side, so the seat stays 0.24 inside
    /// HullX at any scale. With Z -1.5 and Scale 0.8 the seat's Z is -0.74.
    /// </summary>
    private Vector3 FuelTankSeat(RunningGear gear) => Placed(new(0, 0, 0.95f)) with { X = gear.HullX - 0.24f };

    /// <summary>
    /// Takes a point from the engine's own space to the hull's, scaling before it moves. With Z
    /// -1.6 and Scale 0.9, (0, 0.5, 0.55) becomes (0, 0.91, -1.105).
    /// </summary>
    private Vector3 Placed(Vector3 point) => new Vector3(0, RunningGear.Floor, Z) + (point * Scale);

    /// <summary>
    /// Only the shape is scaled; seat is passed on as given. Scaling has to come before At, or the
    /// floor height and Z would be scaled too.
    /// </summary>
    private TankSlot Slot(string name, PartKind part, Func<Shape> build, Vector3 seat, params string[] sitsOn) =>
        new(name, part, () => build().Scaled(Scale).At(Placed(Vector3.Zero)), seat, sitsOn);
}
