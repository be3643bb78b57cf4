using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Engine.Rendering;

/// <summary>
/// Projects a material down its node's Y onto the meshes of some layers. It covers -0.5 to 0.5 of the node's X and Z, which
/// are its u and v. It is cut from those meshes once, when it starts, so it must move with them from then on.
/// </summary>
public sealed class Decal(Material material) : Component
{
    private MeshRenderer? _renderer;

    public Material Material
    {
        get;
        set
        {
            field = value;
            _renderer?.Materials = [value];
        }
    } = material;

    /// <summary>The layers it falls on. A renderer there counts even when it is disabled.</summary>
    public int LayerMask { get; set; } = Layers.MaskOf(Layers.DecalTargets);

    /// <summary>How far above and below its node it reaches, in the node's own space.</summary>
    public float Distance { get; set; } = 0.5f;

    /// <summary>Null until it has started.</summary>
    public Mesh? Mesh => _renderer?.Mesh;

    protected override void OnStart()
    {
        var cutter = new DecalCutter(Node.WorldMatrix, Distance);
        foreach (var target in Scenes.All<MeshRenderer>().Where(target => (LayerMask & Layers.MaskOf(target.Node.Layer)) != 0))
        {
            cutter.CutFrom(target.Mesh, target.Node.WorldMatrix);
        }

        _renderer = Node.AddChild(new Node("Decal")).Add(new MeshRenderer(cutter.ToMesh(), Material) { CastsShadows = false });
    }

    protected override void OnEnable() => _renderer?.Enabled = true;

    protected override void OnDisable() => _renderer?.Enabled = false;

    protected override void OnDestroy() => _renderer?.Node.Destroy();
}
