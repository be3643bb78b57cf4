/*
 * Fits the parts of DriveParts between the engine's output, the sprocket axle and the sides of the
 * hull. Slots lists them with their names and kinds, and passes a delegate for each model, so
 * nothing is modelled while the list is made. The private methods scale most parts by the engine's
 * scale, and stretch plain rods and a plinth over the distances that depend on the hull.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>
/// From the engine's clutch, along the floor, to the gearbox between the sprockets; and the driver who works it.
/// </summary>
public sealed class Drivetrain(RunningGear gear, Powerplant engine)
{
    /// <summary>
    /// Before scaling. It sets both the clutch's model and the start of the drive shaft, which
    /// keeps the two joined.
    /// </summary>
    private const float ClutchLength = 0.24f;

    /// <summary>
    /// The middle of the cross shaft, level with the sprocket's axle on the tank's centre line.
    /// </summary>
    private Vector3 Centre => new(0, gear.Sprocket.Axle.Y, gear.Sprocket.Axle.Z);

    /// <summary>
    /// An inline engine gets the light gearbox with one rib; any other gets the heavy one with two.
    /// </summary>
    private bool IsLight => engine.Kind == PartKind.InlineBlock;

    /// <summary>
    /// The brakes and final drives are written once, for positive X, and OnBothSides supplies the
    /// slots of both sides.
    /// </summary>
    public IEnumerable<TankSlot> Slots()
    {
        var up = new Vector3(0, 0.4f, 0);
        return
        [
            new("Gearbox", IsLight ? PartKind.LightGearbox : PartKind.HeavyGearbox, Gearbox, up * 0.6f),
            new("Gear Cluster", PartKind.GearCluster, () => Fitted(DriveParts.Gears()), up * 1.2f, "Gearbox"),
            new("Gear Selector", PartKind.GearSelector, () => Fitted(DriveParts.Selector()), up, "Gear Cluster"),
            new("Clutch", PartKind.Clutch, Clutch, up * 0.6f),
            new("Drive Shaft", PartKind.DriveShaft, Shaft, up * 0.4f, "Clutch", "Gearbox"),
            .. new TankSlot("Steering Brake #", PartKind.SteeringBrake, Brake, new(0.1f, 0.2f, 0.5f), "Gearbox").OnBothSides(),
            .. new TankSlot("Final Drive #", PartKind.FinalDrive, FinalDrive, new(0.3f, 0, 0)).OnBothSides(),
            new("Driver's Controls", PartKind.DriversControls, Controls, up * 1.4f),
        ];
    }

    /// <summary>
    /// Scaling comes first, while the part is still about its own origin; afterwards it would shift
    /// the position too.
    /// </summary>
    private Shape Fitted(Shape part) => part.Scaled(engine.Scale).At(Centre);

    private Shape Axle(float from, float to, float radius) =>
        Rod(Centre with { X = from }, Centre with { X = to }, radius, 10).In(BareSteel);

    private Shape Gearbox()
    {
        // The plinth ends 0.16 scaled units below the shaft, while the trough's underside is at
        // 0.2, so it runs slightly into the housing and leaves no gap.
        float height = Centre.Y - RunningGear.Floor - (0.16f * engine.Scale);
        var plinth = Block(0.32f, height, 0.7f).At(0, RunningGear.Floor, Centre.Z - 0.4f).In(CastIron);
        return Fitted(DriveParts.Housing(IsLight ? 1 : 2)) + plinth;
    }

    private Shape Clutch() => DriveParts.Clutch(ClutchLength).Scaled(engine.Scale).At(engine.Output);

    /// <summary>
    /// At a scale of 1 the shaft runs from 0.24 ahead of the engine's output to 0.95 behind the
    /// sprocket axle.
    /// </summary>
    private Shape Shaft() => DriveParts.Shaft(
        engine.Output + new Vector3(0, 0, ClutchLength * engine.Scale), Centre + (DriveParts.Input * engine.Scale));

    /// <summary>
    /// The axle starts inside the gearbox drum, which ends at 0.33 scaled units, and stops 0.1
    /// short of HullX.
    /// </summary>
    private Shape Brake() => Fitted(DriveParts.SteeringBrake()) + Axle(0.3f * engine.Scale, gear.HullX - 0.1f, 0.05f);

    /// <summary>
    /// Not scaled with the engine, since its position depends on the hull and the track alone.
    /// </summary>
    private Shape FinalDrive() =>
        DriveParts.FinalDrive().At(Centre with { X = gear.HullX - 0.02f }) + Axle(gear.HullX, gear.TrackX + 0.05f, 0.07f);

    /// <summary>
    /// The seat keeps 0.3 from the hull's side at negative X whatever the scale, but moves further
    /// back with a larger gearbox.
    /// </summary>
    private Shape Controls() =>
        DriveParts.DriversControls().Scaled(engine.Scale)
            .At(0.3f - gear.HullX, RunningGear.Floor, Centre.Z - (1.05f * engine.Scale));
}
