/*
 * Loads each hall template into a test host, gathers the meshes drawn with an opaque first
 * material, and checks that none has a vertex in the camera's space and that together they stay
 * within a triangle budget.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Places;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class HallTests
{
    [Theory]
    [InlineData(PlaceContent.Workshop)]
    [InlineData(PlaceContent.Renovation)]
    public void Nothing_stands_where_the_camera_goes_and_the_triangles_leave_room_for_a_tank(string place)
    {
        const float Waist = 1.3f;
        using var bench = new TestHost(GameContent.CreateCatalog());
        var solids = bench.Add(Assets.Load<Template>(place).Instantiate()).AllBelow<MeshRenderer>()
            .Where(renderer => renderer.Materials[0].Blending == Blending.Opaque).Select(renderer => renderer.Mesh).ToList();

        // The space is an upright cylinder round the origin, above 1.3 and below the camera's
        // ceiling; points on its bounds are allowed.
        Assert.DoesNotContain(
            solids.SelectMany(mesh => mesh.Vertices.ToArray()).Select(vertex => vertex.Position),
            point => point.Y is > Waist and < HallBuilder.CameraCeiling && point.To2D().Length() < HallBuilder.CameraRadius);
        // The lower bound of 1 fails an empty list, which the check above would pass.
        Assert.InRange(solids.Sum(mesh => mesh.TriangleCount), 1, 35_000);
    }
}
