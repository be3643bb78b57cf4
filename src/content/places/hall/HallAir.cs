/*
 * Makes the two additive meshes that suggest dust in a hall's air: a glowing ball around each
 * bulb, and crossed sheets of light falling from the windows to the floor. Both only add
 * brightness, and each is merged into a single mesh.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Places.HallShell;

namespace Rivetmoor.Content.Places;

/// <summary>The light that hangs in a hall's dusty air.</summary>
public static class HallAir
{
    private static readonly Material _halo = new(ShaderFiles.LoadUnlit("halo"), Blending.Additive);
    /// <summary>
    /// Two-sided, because a flat sheet has to show from whichever side the camera is on.
    /// </summary>
    private static readonly Material _sunbeam = new(ShaderFiles.LoadUnlit("sunbeam"), Blending.Additive) { IsTwoSided = true };

    public static SceneryMesh Halos(IEnumerable<Vector3> bulbs)
    {
        var ball = Shapes.Sphere(0.62f, 8).Tinted(Color.Hex(0xFFC878));
        return new SceneryMesh("Halos", Shape.Join(bulbs.Select(ball.At)).ToMesh(), _halo);
    }

    /// <summary>
    /// For each window of the −X wall, an upright sheet along the light through its middle, and one across that.
    /// </summary>
    public static SceneryMesh Sunbeams(Vector3 direction)
    {
        const float Middle = (Sill + WindowTop) / 2;
        var color = Color.Hex(0xFFD9A0, alpha: 0.55f);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (float z = -BayWidth; z < HalfWidth; z += BayWidth)
        {
            // Half the window's height gives the upright sheet and half its width the one across
            // it.
            foreach (var half in (Vector3[])[new(0, WindowTop - Middle, 0), new(0, 0, WindowHalfWidth)])
            {
                var normal = Vector3.Cross(half, direction).Normalized();
                // The offset is read before this sheet's four vertices are added, so these indices
                // must come first.
                indices.AddRange(((int[])[0, 1, 2, 2, 1, 3]).Select(index => index + vertices.Count));
                for (int side = 0; side < 2; side++)
                {
                    var start = new Vector3(-HalfWidth, Middle, z) + (half * ((side * 2) - 1));
                    vertices.Add(new Vertex(start, normal, new Vector2(side, 0), color));
                    // The second texture coordinate runs from 0 at the window to 1 on the floor.
                    vertices.Add(new Vertex(GroundMap.Drop(start, direction).To3D(), normal, new Vector2(side, 1), color));
                }
            }
        }

        return new SceneryMesh("Sunbeams", new Mesh([.. vertices], [.. indices]), _sunbeam);
    }
}
