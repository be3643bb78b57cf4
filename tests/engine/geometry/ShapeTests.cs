/*
 * Checks the meshes baked from shapes: volume, facing, submeshes, texture coordinates and
 * occlusion. One theory runs over a table of solids with known volumes, turning each mesh into
 * triangles and summing signed volumes from their area normals. The remaining tests bake small
 * shapes whose index counts or coordinates can be worked out by hand.
 */
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 2 * 1 + 1 * 1 = 3, so extruding it by 1 gives a volume of 3.
    /// </summary>
    private static readonly Vector2[] _corner = Points((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// Expected volumes follow from the sizes. The pipe's path is 8 long, less 0.4 plus about 0.314
    /// for its rounded bend; times the area of a 32-sided section of radius 0.1, that is about
    /// 0.247.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> _solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 1, 1, 0.1f), 0.945f),
        ["concave"] = (Extrude(_corner, 1, 0.005f), 3),
        ["written backwards"] = (ExtrudePlan([.. Enumerable.Reverse(_corner)], 1), 3),
        ["mirrored"] = (ExtrudeSide(_corner, 1).At(3, 0, 0).Mirrored(), 3),
        ["divided"] = (Box(1, 2, 3, 0.005f).Divided(0.7f), 6),
        ["bevelled cylinder"] = (Cylinder(1, 1, 64, 0.01f), MathF.PI),
        ["sphere"] = (Sphere(1, 64), 4 * MathF.PI / 3),
        ["torus"] = (Torus(2, 0.5f, 64, 48), MathF.PI * MathF.PI),
        ["pipe"] = (Pipe(Route((0, 0, 0), (0, 4, 0), (4, 4, 0)), 0.1f, 0.2f, 32), 0.247f),
    };

    public static TheoryData<string> Solids => [.. _solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var (shape, expected) = _solids[name];
        // Moving the solid off the origin makes a missing face show, since only a closed surface
        // has a signed volume that does not depend on position.
        var triangles = Triangles(shape.At(5, 6, 7).ToMesh());

        // Each term is six times the signed volume of the tetrahedron between the origin and a
        // triangle, so inward-facing triangles count as negative.
        float volume = triangles.Sum(t => Vector3.Dot(t[0].Position, AreaNormal(t))) / 6;

        Assert.InRange(volume / expected, 0.99f, 1.01f);
        Assert.All(triangles, t => Assert.All(t, vertex => Assert.True(Vector3.Dot(vertex.Normal, AreaNormal(t)) > 0)));
    }

    [Fact]
    public void Each_surface_is_one_submesh_and_the_first_surface_given_stays()
    {
        var box = Box(1, 1, 1);
        // The outer surface only reaches the plain box in the middle. A box has 6 * 2 * 3 = 36
        // indices, so the two Friday boxes merge into 72 and Monday's 36 follow.
        var shape = (box.In(DayOfWeek.Friday) + box + box.In(DayOfWeek.Friday)).In(DayOfWeek.Monday);

        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Monday], shape.Surfaces<DayOfWeek>());
        Assert.Equal([new Submesh(0, 72), new Submesh(72, 36)], shape.ToMesh().Submeshes.ToArray());
    }

    [Fact]
    public void A_pivot_moves_the_vertices_but_not_their_texture()
    {
        var mesh = Face(Route((4, 2, 0), (5, 2, 0), (5, 3, 0))).ToMesh(new Bake { Pivot = new Vector3(4, 2, 0) });

        Assert.Contains(mesh.Vertices.ToArray(), vertex => vertex.Position == Vector3.Zero && vertex.Uv == new Vector2(4, 2));
    }

    [Fact]
    public void Occlusion_darkens_corners_and_leaves_open_faces_alone()
    {
        var occlusion = new Occlusion(Block(4, 0.2f, 4) + Block(0.2f, 2, 4), reach: 0.5f, strength: 1);

        // This point is further from the upright block than the reach of 0.5; the next lies close
        // beside it.
        Assert.Equal(1, occlusion.LightAt(new Vector3(1.5f, 0.2f, 0), Vector3.UnitY));
        Assert.InRange(occlusion.LightAt(new Vector3(0.16f, 0.2f, 0), Vector3.UnitY), 0.3f, 0.8f);
    }

    private static List<Vertex[]> Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];

    /// <summary>
    /// Its length is twice the triangle's area, and its direction follows the order of the corners.
    /// </summary>
    private static Vector3 AreaNormal(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
