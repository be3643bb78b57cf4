using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Tanks;

/// <summary>A finished mesh, the surface of each of its submeshes, and where its origin lies on the tank.</summary>
public sealed record PartMesh(Mesh Mesh, TankSurface[] Surfaces, Vector3 Origin)
{
    private const float FaceBrightness = 0.88f;
    private const float DustHeight = 1.9f;
    private const float WallShade = 0.055f;

    private static readonly Color _dust = Color.Hex(0xF4F0EA);

    /// <summary>What its painted surfaces wear until they are painted anew.</summary>
    public Texture OldCoat { get; init; } = PlateTextures.FactoryFinish;

    /// <summary>The box it fills on the tank.</summary>
    public Bounds Bounds => new(Mesh.Bounds.Min + Origin, Mesh.Bounds.Max + Origin);

    /// <param name="shape">The part, where it stands on the tank.</param>
    /// <param name="occlusion">What shades it, if anything.</param>
    /// <param name="origin">The middle of the part unless given.</param>
    public static PartMesh From(Shape shape, Occlusion? occlusion, Vector3? origin = null)
    {
        var bake = new Bake
        {
            Pivot = origin ?? shape.Bounds.Center,
            Occlusion = occlusion,
            FaceBrightness = FaceBrightness,
            Stain = Stain,
        };
        return new PartMesh(shape.ToMesh(bake), shape.Surfaces<TankSurface>(), bake.Pivot);
    }

    /// <summary>A node at the mesh's origin, with materials of its own that can rust and be painted.</summary>
    public Node CreateNode(string name) => new Node(name) { LocalPosition = Origin }
        .With(new MeshRenderer(Mesh, Array.ConvertAll(Surfaces, MaterialOf)))
        .With(new PartMaterialController());

    /// <summary>Dust near the ground, and walls a little darker than roofs, so that plates of one colour stay apart.</summary>
    private static Color Stain(Vector3 position, Vector3 normal) =>
        Color.Lerp(_dust, Color.White, Maths.SmoothStep(0, DustHeight, position.Y)).Darker(WallShade * (1 - normal.Y));

    private Material MaterialOf(TankSurface surface)
    {
        var material = TankMaterials.Create(surface);
        return material.GetFloat(PartProperties.PaintingTarget) == 0
            ? material
            : material.With(PartProperties.Albedo, OldCoat).With(PartProperties.SecondaryAlbedo, OldCoat);
    }
}
