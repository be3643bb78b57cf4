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
    private const float CameraPitch = 11f;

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
        _wheels = [.. shapes[SlotMotion.Wheel].Select(wheel =>
            PartMesh.From(wheel.Shaded(0.9f), null) with { OldCoat = design.OldCoat })];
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
        var muzzle = Posed(new Node("Muzzle"), gun.Muzzle - gun.Trunnion);

        // The trunnion's forward axis points left, so that a turn about it lifts the muzzle; the gun is turned back again.
        var vertical = new Node("Vertical Pivot", Posed(_gun.CreateNode("Gun").AddChildren(muzzle), Vector3.Zero, yaw: 90));
        var trunnion = Posed(new Node("Trunnion", vertical), gun.Trunnion - Swivel, yaw: -90);
        var camera = Posed(new Node("Camera Pivot"), gun.Ring - Swivel + _cameraOffset, pitch: CameraPitch);
        var turret = _turret is null ? null : Posed(_turret.CreateNode("Turret"), Vector3.Zero);
        var horizontal = Posed(new Node("Horizontal Pivot", turret, trunnion, camera), Swivel);
        var root = new Node(_design.Name, _hull.CreateNode("Hull"), horizontal, Side("Left Track", -1), Side("Right Track", 1));
        return new BattleTankNodes(root, horizontal, vertical, muzzle, camera);
    }

    private static Node Posed(Node node, Vector3 position, float pitch = 0, float yaw = 0)
    {
        (node.LocalPosition, node.LocalRotation) = (position, Rotations.Euler(pitch, yaw, 0));
        return node;
    }

    private Node Side(string name, int sign)
    {
        var links = Posed(_track[0].CreateNode("Links"), _track[0].Origin * sign);
        Node[] wheels = [.. _wheels.Where(wheel => wheel.Origin.X * sign > 0).Select(wheel => wheel.CreateNode("Wheel"))];
        var phases = Array.ConvertAll(_track, phase => phase.Mesh);
        return new Node(name, [links, .. wheels]).With(new RollingTrack(links.Get<MeshRenderer>(), phases, _trackPitch, wheels));
    }
}
