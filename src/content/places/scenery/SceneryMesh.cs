using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Places;

/// <summary>
/// A merged stretch of scenery. Its light is baked into its vertices and it is drawn unlit, which costs a software renderer
/// a third of what lighting it would.
/// </summary>
public sealed record SceneryMesh(string Name, Mesh Mesh, params Material[] Materials)
{
    /// <summary>Baked colours are stored at half strength, which leaves room for light brighter than white.</summary>
    private const float Headroom = 0.5f;

    private ShaderType? Coating { get; init; }

    /// <summary>Bakes a shape in the given light: linear red, green and blue for a position and a normal.</summary>
    public static SceneryMesh Lit(string name, Shape shape, Func<Vector3, Vector3, Vector3> lightAt)
    {
        var surfaces = shape.Surfaces<ScenerySurface>();
        var bake = new Bake { FaceBrightness = 0.9f, Stain = (position, normal) => Encode(lightAt(position, normal)) };
        return new SceneryMesh(name, shape.ToMesh(bake), [.. surfaces.Select(SceneryMaterials.For)])
        {
            Coating = surfaces.Contains(ScenerySurface.CoatedAndDusty) ? ShaderType.Coating3Layers
                : surfaces.Contains(ScenerySurface.Coated) ? ShaderType.Coating2Layers
                : null,
        };
    }

    /// <summary>Turns linear light into the colour that the scenery shaders multiply by.</summary>
    public static Color Encode(Vector3 light)
    {
        var shown = Vector3.SquareRoot(Vector3.Max(light, Vector3.Zero)) * Headroom;
        return new Color(shown.X, shown.Y, shown.Z);
    }

    public Node ToNode()
    {
        var node = new Node(Name).With(new MeshRenderer(Mesh, Materials) { CastsShadows = false });
        return Coating is not { } coating ? node : node.With(new CoatingRandomizer
        {
            shaderType = coating,
            bRandomizeLayer2Intensity = true,
            bRandomizeLayer2Contrast = true,
            bRandomizeLayer3Intensity = true,
            bRandomizeLayer3Contrast = true,
        });
    }
}
