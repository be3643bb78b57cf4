namespace Rivetmoor.Engine.Rendering;

/// <summary>Collects, in a decal's own space, the pieces of triangles that lie inside its box and face it.</summary>
internal sealed class DecalCutter(Matrix4x4 decalToWorld, float distance)
{
    /// <summary>In metres; keeps the decal from fighting with the surface for depth.</summary>
    private const float Lift = 0.003f;

    /// <summary>On a face steeper than this cosine the picture would be a smear.</summary>
    private const float LeastFacing = 0.12f;

    private readonly Bounds _box = Bounds.Around(Vector3.Zero, new Vector3(1f, distance * 2f, 1f));
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void CutFrom(Mesh mesh, Matrix4x4 meshToWorld)
    {
        if (!Matrix4x4.Invert(decalToWorld, out var worldToDecal) || !Matrix4x4.Invert(meshToWorld * worldToDecal, out var back))
        {
            return;
        }

        var (toDecal, turnNormals) = (meshToWorld * worldToDecal, Matrix4x4.Transpose(back));
        Vertex Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, toDecal),
                Normal = Vector3.TransformNormal(vertex.Normal, turnNormals).Normalized(),
            };
        }

        int second = toDecal.GetDeterminant() < 0f ? 2 : 1;
        int count = mesh.Bounds.Transformed(toDecal).Overlaps(_box) ? mesh.Indices.Length : 0;
        for (int first = 0; first < count; first += 3)
        {
            Cut(Corner(first), Corner(first + second), Corner(first + 3 - second));
        }
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <summary>The part of the polygon that reaches no further than the limit along the direction.</summary>
    private static List<Vertex> Clip(List<Vertex> polygon, Vector3 direction, float limit)
    {
        var kept = new List<Vertex>();
        for (int index = 0; index < polygon.Count; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Count]);
            float fromRoom = limit - Vector3.Dot(from.Position, direction);
            float toRoom = limit - Vector3.Dot(to.Position, direction);
            if (fromRoom >= 0f)
            {
                kept.Add(from);
            }

            if (fromRoom * toRoom < 0f)
            {
                kept.Add(Between(from, to, fromRoom / (fromRoom - toRoom)));
            }
        }

        return kept;
    }

    private static Vertex Between(Vertex from, Vertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t),
        default,
        Color.Lerp(from.Color.ToColor(), to.Color.ToColor(), t));

    private void Cut(Vertex a, Vertex b, Vertex c)
    {
        var facing = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        var bounds = Bounds.Empty.Including(a.Position).Including(b.Position).Including(c.Position);
        if (facing.Y is not > LeastFacing || !bounds.Overlaps(_box))
        {
            return;
        }

        List<Vertex> polygon = [a, b, c];
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            float limit = Vector3.Dot(_box.Max, axis);
            polygon = Clip(Clip(polygon, axis, limit), -axis, limit);
        }

        AddFan(polygon);
    }

    private void AddFan(List<Vertex> polygon)
    {
        // Lifting all of it one way, not each piece along its normal, opens no cracks at hard edges.
        var lift = Vector3.UnitY * Lift / decalToWorld.Y.AsVector3().Length();
        int first = _vertices.Count;
        _vertices.AddRange(polygon.Select(corner => corner with
        {
            Position = corner.Position + lift,
            Uv = new Vector2(corner.Position.X + 0.5f, corner.Position.Z + 0.5f),
        }));
        for (int corner = 2; corner < polygon.Count; corner++)
        {
            _indices.AddRange(first, first + corner - 1, first + corner);
        }
    }
}
