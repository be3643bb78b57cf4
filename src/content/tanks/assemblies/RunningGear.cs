using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>A wheel seen from the side.</summary>
public readonly record struct Axle(float Z, float Y, float Radius)
{
    public Vector2 Centre => new(Z, Y);
}

/// <summary>The track and wheels of the right side, driven from the front. The left side is its mirror image.</summary>
public sealed record RunningGear
{
    /// <summary>The height of the inside of the hull's floor.</summary>
    public const float Floor = 0.46f;

    public const float RollerRadius = 0.11f;

    /// <summary>The middle of the track, from the middle of the tank.</summary>
    public required float TrackX { get; init; }

    public required (PartKind Part, float Width) Track { get; init; }

    public required (PartKind Part, Axle Axle) Sprocket { get; init; }

    public required (PartKind Part, Axle Axle) Idler { get; init; }

    /// <summary>The road wheels, with the Z of each from the front to the back.</summary>
    public required (PartKind Part, float Radius, float[] Z) RoadWheels { get; init; }

    public required PartKind Suspension { get; init; }

    /// <summary>The Z of each return roller. Without any, the track sags onto the road wheels.</summary>
    public float[] RollersZ { get; init; } = [];

    /// <summary>Half the width of the hull between the tracks.</summary>
    public float HullX => TrackX - (Track.Width / 2) - 0.05f;

    public IEnumerable<Axle> RoadAxles =>
        RoadWheels.Z.Select(z => new Axle(z, RoadWheels.Radius + TrackLoop.Thickness, RoadWheels.Radius));

    /// <summary>The rollers stand just proud of the line from the idler's top to the sprocket's.</summary>
    public IEnumerable<Axle> RollerAxles => RollersZ.Select(z =>
    {
        var (back, front) = (Idler.Axle, Sprocket.Axle);
        float along = Maths.InverseLerp(back.Z, front.Z, z);
        float top = float.Lerp(back.Y + back.Radius, front.Y + front.Radius, along) + (0.2f * along * (1 - along));
        return new Axle(z, top - RollerRadius, RollerRadius);
    });

    public IEnumerable<TankSlot> Slots()
    {
        var outward = new Vector3(0.45f, 0, 0);
        int wheelsPerUnit = Suspension == PartKind.CoilSpring ? 1 : 2;
        var units = RoadAxles.Chunk(wheelsPerUnit).Select((axles, i) =>
            new TankSlot($"Suspension #{i + 1}", Suspension, () => Suspensions.Build(this, axles), outward * 0.6f));
        List<TankSlot> wheels =
        [
            .. RoadAxles.Select((axle, i) =>
                Wheel($"Road Wheel #{i + 1}", RoadWheels.Part, axle, Stagger(i), $"Suspension #{(i / wheelsPerUnit) + 1}")),
            Wheel("Sprocket #", Sprocket.Part, Sprocket.Axle, 0, "Final Drive #"),
            Wheel("Idler #", Idler.Part, Idler.Axle, 0),
        ];
        if (RollersZ.Length > 0)
        {
            wheels.Add(new("Return Rollers #", PartKind.ReturnRollers, Rollers, outward) { Sample = RollerPair });
        }

        string[] wrapped = [.. wheels.Select(wheel => wheel.Name)];
        var track = new TankSlot("Track #", Track.Part, () => new TrackLoop(this).Build(), outward * 1.7f, wrapped);
        return [.. units, .. wheels, track with { Motion = SlotMotion.Track, Sample = () => TrackLoop.Sample(this) }];

        TankSlot Wheel(string name, PartKind part, Axle axle, float shift, params string[] sitsOn) =>
            new(name, part, () => Mounted(part, axle).At(shift, 0, 0), outward, sitsOn) { Motion = SlotMotion.Wheel };
    }

    /// <summary>Wheels too large for their spacing overlap in two rows.</summary>
    private float Stagger(int index) =>
        RoadWheels.Z[0] - RoadWheels.Z[1] > 2 * RoadWheels.Radius ? 0 : Track.Width * (index % 2 == 0 ? -0.1f : 0.28f);

    private Shape Mounted(PartKind part, Axle axle) =>
        Wheels.Build(part, axle.Radius, Track.Width).AlongX().At(TrackX, axle.Y, axle.Z);

    private Shape RollerPair() => Mounted(PartKind.ReturnRollers, new(0, 1, RollerRadius)).Repeated(2, new(0, 0, 0.32f));

    private Shape Rollers() => Shape.Join(RollerAxles.Select(axle => Mounted(PartKind.ReturnRollers, axle)));
}
