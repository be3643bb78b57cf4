using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Tanks;

/// <summary>The nodes of a battle tank that the game moves or looks from.</summary>
/// <param name="Root">On the ground under the middle of the tank.</param>
/// <param name="HorizontalPivot">Swings the turret when turned about its up axis.</param>
/// <param name="VerticalPivot">Raises the gun when turned about its forward axis.</param>
/// <param name="Muzzle">Looks along the barrel.</param>
/// <param name="CameraPivot">Behind and above the turret, and swinging with it.</param>
public sealed record BattleTankNodes(Node Root, Node HorizontalPivot, Node VerticalPivot, Node Muzzle, Node CameraPivot);

/// <summary>A tank as it fights: no inside and no small fittings, merged into the few meshes that move apart.</summary>
public sealed class BattleTankModel
{
    private const int TrackPhases = 6;

    private static readonly Vector3 _cameraOffset = new(0, 2.7f, -7.4f);

    private static readonly Dictionary<TankDesign, Lazy<BattleTankModel>> _models =
        TankDesigns.All.ToDictionary(design => design, design => new Lazy<BattleTankModel>(() => new BattleTankModel(design)));

    private readonly TankDesign _design;
    private readonly PartMesh _hull;
    private readonly PartMesh? _turret;
    private readonly PartMesh _gun;
    private readonly PartMesh[] _wheels;
    private readonly PartMesh[] _track;
    private readonly float _trackPitch;

    private BattleTankModel(TankDesign design)
    {
        _design = design;
        var shapes = design.OuterSlots.ToLookup(slot => slot.Motion, slot => slot.Build().WithoutDetail());
        var shade = new Occlusion(Shape.Join(shapes.SelectMany(kind => kind)), TankModel.ShadeReach, TankModel.HullShadeStrength);
        PartMesh Baked(Shape shape, Vector3 origin) => PartMesh.From(shape, shade, origin) with { OldCoat = design.OldCoat };

        _hull = Baked(Shape.Join(shapes[SlotMotion.Fixed]), Vector3.Zero);
        _turret = shapes[SlotMotion.Turret].Select(shape => Baked(shape, Swivel)).FirstOrDefault();
        _gun = Baked(Shape.Join(shapes[SlotMotion.Gun]), design.Gun.Trunnion);

        // Shade baked into what rolls would roll with it.
        _wheels = [.. shapes[SlotMotion.Wheel].Select(wheel => PartMesh.From(wheel.Shaded(0.9f), null) with { OldCoat = design.OldCoat })];
        var loop = new TrackLoop(design.Gear);
        _track = [.. Enumerable.Range(0, TrackPhases).Select(phase =>
            PartMesh.From(loop.Build((float)phase / TrackPhases).WithoutDetail(), null, new Vector3(design.Gear.TrackX, 0, 0)))];
        _trackPitch = loop.Pitch;
        HullBounds = _hull.Bounds.Including(Vector3.Zero);
    }

    /// <summary>The box of the hull and tracks, from the ground up.</summary>
    public Bounds HullBounds { get; }

    /// <summary>How far the gun swings to either side, in degrees.</summary>
    public float Traverse => _design.Body.HasCasemate ? 25f : 200f;

    private Vector3 Swivel => _design.Body.HasCasemate ? _design.Gun.Trunnion : _design.Gun.Ring;

    /// <inheritdoc cref="TankModel.Of"/>
    public static BattleTankModel Of(TankDesign design) => _models[design].Value;

    public BattleTankNodes CreateNodes()
    {
        var gun = _design.Gun;
        var muzzle = new Node("Muzzle") { LocalPosition = gun.Muzzle - gun.Trunnion };
        var barrel = AtPivot(_gun, "Gun").AddChildren(muzzle);

        // The trunnion's forward axis points left, so that a turn about it lifts the muzzle; the gun is turned back again.
        barrel.LocalRotation = Rotations.Euler(0, 90, 0);
        var vertical = new Node("Vertical Pivot", barrel);
        var trunnion = new Node("Trunnion", vertical) { LocalPosition = gun.Trunnion - Swivel, LocalRotation = Rotations.Euler(0, -90, 0) };
        var camera = new Node("Camera Pivot") { LocalPosition = gun.Ring - Swivel + _cameraOffset, LocalRotation = Rotations.Euler(11, 0, 0) };
        var horizontal = new Node("Horizontal Pivot", _turret is null ? null : AtPivot(_turret, "Turret"), trunnion, camera) { LocalPosition = Swivel };
        var root = new Node(_design.Name, _hull.CreateNode("Hull"), horizontal, Side("Left Track", -1), Side("Right Track", 1));
        return new BattleTankNodes(root, horizontal, vertical, muzzle, camera);
    }

    private static Node AtPivot(PartMesh part, string name) => (part with { Origin = Vector3.Zero }).CreateNode(name);

    private Node Side(string name, int sign)
    {
        var track = (_track[0] with { Origin = _track[0].Origin * new Vector3(sign, 1, 1) }).CreateNode("Links");
        var wheels = _wheels.Where(wheel => Math.Sign(wheel.Origin.X) == sign).Select(wheel => wheel.CreateNode("Wheel")).ToArray();
        return new Node(name, [track, .. wheels])
            .With(new RollingTrack(track.Get<MeshRenderer>(), Array.ConvertAll(_track, phase => phase.Mesh), _trackPitch, wheels));
    }
}
