/*
 * Finds the nearest triangle on a ray by testing the bounds of runs of triangles before the
 * triangles themselves. Those bounds are built at a mesh's first cast and shared by its colliders,
 * so its vertices and indices must not change afterwards. The best hit so far passes from run to
 * run.
 */
using System.Runtime.CompilerServices;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Physics;

/// <summary>The front faces of a mesh. Triangles that follow each other lie close, so a ray skips them by the run.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>
    /// Gives thickness to a flat run, whose bounds would otherwise have none.
    /// </summary>
    private const float BoundsMargin = 1e-3f;
    /// <summary>
    /// A multiple of three, so that no triangle is split between runs.
    /// </summary>
    private const int IndicesPerRun = 32 * 3;

    private static readonly ConditionalWeakTable<Mesh, Bounds[]> _runsOfMeshes = [];

    private Bounds[]? _runs;

    public override Bounds LocalBounds => mesh.Bounds;

    private protected override (float Distance, Vector3 Normal)? Intersect(Ray ray, float entry)
    {
        (float Distance, Vector3 Normal)? nearest = null;
        _runs ??= _runsOfMeshes.GetValue(mesh, BoundsOfRuns);
        for (int run = 0; run < _runs.Length; run++)
        {
            if (_runs[run].Cross(ray, out _, out _))
            {
                nearest = NearestInRun(run, ray, nearest);
            }
        }

        return nearest;
    }

    private static Bounds[] BoundsOfRuns(Mesh mesh) =>
    [
        .. mesh.Indices.ToArray().Chunk(IndicesPerRun)
            .Select(run => run.Aggregate(Bounds.Empty, (bounds, index) => bounds.Including(mesh.Vertices[index].Position)))
            .Select(static bounds => Bounds.Around(bounds.Center, bounds.Size + new Vector3(BoundsMargin))),
    ];

    private (float Distance, Vector3 Normal)? NearestInRun(int run, Ray ray, (float Distance, Vector3 Normal)? nearest)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        // The last run may be short: 100 triangles make 300 indices, so run 3 covers 288 to 299.
        int end = Math.Min(indices.Length, (run + 1) * IndicesPerRun);
        for (int first = run * IndicesPerRun; first < end; first += 3)
        {
            var a = vertices[indices[first]].Position;
            var b = vertices[indices[first + 1]].Position;
            var c = vertices[indices[first + 2]].Position;
            // Before any hit the comparison with null is false, so its negation accepts the first;
            // a tie keeps the earlier triangle.
            if (ray.Cross(a, b, c) is var (distance, _, _) && !(nearest?.Distance <= distance))
            {
                nearest = (distance, Vector3.Cross(b - a, c - a));
            }
        }

        return nearest;
    }
}
