namespace Rivetmoor.Engine.Paths;

public enum PathStatus
{
    Complete,

    /// <summary>The goal cannot be reached; the path ends as near to it as it can.</summary>
    Partial,

    /// <summary>An end lies off the mesh; there are no corners.</summary>
    Invalid,
}

/// <summary>A way over a <see cref="NavigationMesh"/>: straight lines between corners, the first of which is the start.</summary>
public sealed record NavigationPath(PathStatus Status, IReadOnlyList<Vector3> Corners);
