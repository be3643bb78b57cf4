namespace Rivetmoor.Engine.Geometry;

/// <summary>What is worked into a shape's vertices when it becomes a mesh.</summary>
public sealed record Bake
{
    /// <summary>The point that becomes the mesh's origin. Shade and texture stay where the shape had them.</summary>
    public Vector3 Pivot { get; init; }

    public Occlusion? Occlusion { get; init; }

    /// <summary>The brightness of faces beside that of bevels. Below 1, edges stand out as if worn.</summary>
    public float FaceBrightness { get; init; } = 1f;

    /// <summary>A further colour for each position and normal, such as dirt near the ground.</summary>
    public Func<Vector3, Vector3, Color>? Stain { get; init; }
}
