using System.Runtime.CompilerServices;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Physics;

/// <summary>The front faces of a mesh. Triangles that follow each other lie close, so a ray skips them by the run.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>Lets a ray along the shared edge of two triangles hit one of them.</summary>
    private const float EdgeMargin = 1e-5f;
    private const float BoundsMargin = 1e-3f;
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
        int end = Math.Min(indices.Length, (run + 1) * IndicesPerRun);
        for (int first = run * IndicesPerRun; first < end; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            var side1 = vertices[indices[first + 1]].Position - corner;
            var side2 = vertices[indices[first + 2]].Position - corner;
            var normal = Vector3.Cross(side1, side2);
            float facing = -Vector3.Dot(ray.Direction, normal);
            if (facing <= 0f)
            {
                continue;
            }

            var toOrigin = ray.Origin - corner;
            var across = Vector3.Cross(toOrigin, ray.Direction);
            float u = Vector3.Dot(side2, across) / facing;
            float v = -Vector3.Dot(side1, across) / facing;
            float distance = Vector3.Dot(toOrigin, normal) / facing;
            if (u >= -EdgeMargin && v >= -EdgeMargin && u + v <= 1f + EdgeMargin && distance >= 0f && !(nearest?.Distance <= distance))
            {
                nearest = (distance, normal);
            }
        }

        return nearest;
    }
}
