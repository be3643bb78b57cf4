namespace Rivetmoor.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);

/// <summary>
/// Indexed triangles that never change, so one mesh may serve every host and thread. A triangle (a, b, c) faces the way
/// <c>Cross(b - a, c - a)</c> points, which is clockwise for whoever looks at its front.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly Submesh[] _submeshes;

    /// <summary>The mesh keeps the arrays: do not write to them afterwards. Without submeshes it has a single one.</summary>
    public Mesh(Vertex[] vertices, int[] indices, params Submesh[] submeshes)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, vertices.Length - 1)
            || submeshes.Any(run => run.FirstIndex + run.IndexCount > indices.Length))
        {
            throw new ArgumentException("The indices do not make whole triangles of these vertices.", nameof(indices));
        }

        (_vertices, _indices) = (vertices, indices);
        _submeshes = submeshes.Length > 0 ? submeshes : [new Submesh(0, indices.Length)];
        foreach (ref readonly var vertex in Vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public ReadOnlySpan<Submesh> Submeshes => _submeshes;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Empty;
}
