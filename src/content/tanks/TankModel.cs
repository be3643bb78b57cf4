using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>
/// A tank modelled in full, a mesh for each slot. It is slow to make, so each is made once and shared by all hosts.
/// </summary>
public sealed class TankModel
{
    /// <summary>How far away, in metres, one piece of a tank still darkens another.</summary>
    internal const float ShadeReach = 0.42f;
    internal const float HullShadeStrength = 0.58f;

    private const float PartShadeStrength = 0.46f;

    private static readonly Dictionary<TankDesign, Lazy<TankModel>> _models =
        TankDesigns.All.ToDictionary(design => design, design => new Lazy<TankModel>(() => new TankModel(design)));

    private readonly Dictionary<string, PartMesh> _parts = [];
    private readonly Dictionary<string, PartMesh> _fixtures = [];

    private TankModel(TankDesign design)
    {
        Design = design;
        var shapes = design.Slots.ToDictionary(slot => slot.Name, slot => slot.Build());
        Shape Joined(Func<TankGroup, bool> which) =>
            Shape.Join(design.Groups.Where(which).SelectMany(group => group.Slots).Select(slot => shapes[slot.Name]));

        // Whatever is seen with the hull away must not carry the hull's shade.
        var hullShade = new Occlusion(Joined(group => !group.IsInside).WithoutDetail(), ShadeReach, HullShadeStrength);
        var partShade = new Occlusion(Joined(group => group.Name != TankGroup.Hull), ShadeReach * 0.7f, PartShadeStrength);
        foreach (var group in design.Groups)
        {
            var shade = group.Name == TankGroup.Hull ? hullShade : partShade;
            foreach (var slot in group.Slots)
            {
                _parts[slot.Name] = PartMesh.From(shapes[slot.Name], shade) with { OldCoat = design.OldCoat };
            }

            if (group.Fixture is { } fixture)
            {
                _fixtures[group.Name] = PartMesh.From(fixture(), shade);
            }
        }

        Bounds = BoundsOf(design.Slots.Where(slot => slot.Motion != SlotMotion.Gun));
        var hull = Joined(group => group.Name == TankGroup.Hull).WithoutDetail();
        RustSplashes = [.. design.Body.RustSpots.Select(spot => new Plating(hull, spot.Side).Pose(spot.Across, spot.Along))];
    }

    public TankDesign Design { get; }

    /// <summary>The box the tank fills, without its barrel.</summary>
    public Bounds Bounds { get; }

    /// <summary>Each splash's pose: on the hull, with its up along the plate's normal.</summary>
    public IReadOnlyList<(Vector3 Position, Quaternion Rotation)> RustSplashes { get; }

    /// <summary>Models the tank unless that has been done. Call it from an asset's recipe, off the game's thread.</summary>
    public static TankModel Of(TankDesign design) => _models[design].Value;

    public PartMesh MeshOf(TankSlot slot) => _parts[slot.Name];

    public Bounds BoundsOf(IEnumerable<TankSlot> slots) =>
        slots.Aggregate(Bounds.Empty, (bounds, slot) => bounds.Including(MeshOf(slot).Bounds));

    /// <summary>A node for each group, at the tank's origin, and under it a node for each of its slots.</summary>
    public Node CreateNodes() => new(Design.Name, Design.Groups.Select(CreateNode));

    private Node CreateNode(TankGroup group) =>
        new Node(group.Name, group.Slots.Select(slot => MeshOf(slot).CreateNode(slot.Name)))
            .AddChildren(_fixtures.GetValueOrDefault(group.Name)?.CreateNode("Chassis"));
}
