/*
 * Turns pieces into the vertices, indices and submeshes of one mesh, with the bake worked in. Each
 * AddSubmesh call appends to the shared lists and records the run of indices it added, so call
 * order sets submesh order; ToMesh comes last and copies the lists.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// Gathers pieces into a mesh. Texture coordinates are metres, projected along the axis each triangle faces most.
/// </summary>
internal sealed class MeshWriter(Bake bake)
{
    private const int Axes = 3;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Submesh> _submeshes = [];

    public void AddSubmesh(IEnumerable<Piece> pieces)
    {
        int first = _indices.Count;
        foreach (var piece in pieces)
        {
            // The pose must be worked in first, since Add reads corner positions as they stand.
            Add(piece.Posed());
        }

        _submeshes.Add(new Submesh(first, _indices.Count - first));
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices], [.. _submeshes]);

    private static int FacedAxis(Vector3 a, Vector3 b, Vector3 c)
    {
        // The bias keeps all the triangles of a face at exactly 45 degrees on one side.
        var size = Vector3.Abs(Vector3.Cross(b - a, c - a)) * new Vector3(1f, 1.02f, 1.01f);
        return size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
    }

    private static Vector2 Projected(Vector3 point, int axis) => axis switch
    {
        0 => new(point.Z, point.Y),
        1 => new(point.Z, point.X),
        _ => new(point.X, point.Y),
    };

    private void Add(Piece piece)
    {
        var corners = piece.Corners;
        var colors = new Rgba?[corners.Length];
        // One slot for each corner and axis, so triangles share a vertex only where they also
        // share a projection. Corner 4 on axis 2 uses slot 14; a corner facing all three ways
        // becomes three vertices, yet its colour is worked out once.
        var written = new int?[corners.Length * Axes];
        for (int i = 0; i < piece.Indices.Length; i += 3)
        {
            var triangle = piece.Indices.AsSpan(i, 3);
            int axis = FacedAxis(corners[triangle[0]].Position, corners[triangle[1]].Position, corners[triangle[2]].Position);
            foreach (int index in triangle)
            {
                var color = colors[index] ??= ColorOf(piece, index);
                _indices.Add(written[(index * Axes) + axis] ??= Write(corners[index], axis, color));
            }
        }
    }

    private int Write(Corner corner, int axis, Rgba color)
    {
        // Only the stored position moves by the pivot; texture coordinates and shade use the place
        // in the shape.
        _vertices.Add(new Vertex(corner.Position - bake.Pivot, corner.Normal, Projected(corner.Position, axis), color));
        return _vertices.Count - 1;
    }

    private Rgba ColorOf(Piece piece, int index)
    {
        var (position, normal, onBevel) = piece.Corners[index];
        // With occlusion at 0.5 and face brightness at 0.8, a face corner gets 0.4 and a bevel
        // corner keeps 0.5.
        float light = (bake.Occlusion?.LightAt(position, normal) ?? 1f) * (onBevel ? 1f : bake.FaceBrightness);
        var (tint, stain) = (piece.Tint, bake.Stain?.Invoke(position, normal) ?? Color.White);
        return new Color(tint.R * stain.R * light, tint.G * stain.G * light, tint.B * stain.B * light);
    }
}
