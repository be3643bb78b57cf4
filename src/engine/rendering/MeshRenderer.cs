namespace Rivetmoor.Engine.Rendering;

/// <summary>Draws a mesh at its node while it is enabled.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private Mesh? _measuredMesh;
    private int _measuredPose;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each submesh; the last serves for any submeshes beyond.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>A transparent material in which the mesh is drawn wherever something hides it.</summary>
    public Material? Silhouette { get; set; }

    /// <summary>Values of this renderer alone, which hold over those of its materials.</summary>
    public PropertyBlock? Properties { get; set; }

    /// <summary>Switch it off for a floor, which has nothing to shade, and for a roof that must let the key light in.</summary>
    public bool CastsShadows { get; set; } = true;

    public Bounds WorldBounds
    {
        get
        {
            if (_measuredMesh != Mesh || _measuredPose != Node.PoseVersion)
            {
                (_measuredMesh, _measuredPose) = (Mesh, Node.PoseVersion);
                field = Mesh.Bounds.Transformed(Node.WorldMatrix);
            }

            return field;
        }
    }

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}
