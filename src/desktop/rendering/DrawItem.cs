namespace Rivetmoor.Desktop;

/// <summary>One draw call of a camera.</summary>
internal readonly record struct DrawItem(GpuMesh Mesh, Submesh Run, Material Material, Matrix4x4 ToWorld)
{
    public PropertyBlock? Properties { get; init; }

    /// <summary>It is drawn only where it lies behind something.</summary>
    public bool IsSilhouette { get; init; }

    /// <summary>How many of the view's lamps, counted from the first, can reach it.</summary>
    public int LampCount { get; init; }
}
