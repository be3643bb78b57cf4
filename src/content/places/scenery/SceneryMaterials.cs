/*
 * Builds the material of a surface the first time it is asked for and hands out that same instance
 * from then on. SceneryMesh.Lit calls For once for each surface of a shape; For looks in the
 * cache, and Create runs on a miss, painting a grain through Tiled, layering masks through Coated
 * or using a blank grain. Since the instances are shared, a change to one shows on all scenery of
 * that surface.
 */
using System.Collections.Concurrent;
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Places;

/// <summary>The one material of each <see cref="ScenerySurface"/>, shared by every place and host.</summary>
public static class SceneryMaterials
{
    private static readonly Shader _baked = ShaderFiles.LoadUnlit("baked", "scenery");
    private static readonly Shader _coated = ShaderFiles.LoadUnlit("baked", "coated");
    /// <summary>
    /// A single mid grey texel, for surfaces whose look comes from the vertex colours alone.
    /// </summary>
    private static readonly Texture _noGrain = new(1, 1, [new Color(0.5f, 0.5f, 0.5f)]);
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but it stores one Lazy, and that
    /// builds its material once. A Create that throws is remembered too, and the same exception
    /// comes back on later calls.
    /// </summary>
    private static readonly ConcurrentDictionary<ScenerySurface, Lazy<Material>> _materials = new();

    public static Material For(ScenerySurface surface) =>
        _materials.GetOrAdd(surface, static key => new Lazy<Material>(() => Create(key))).Value;

    private static Material Create(ScenerySurface surface) => surface switch
    {
        ScenerySurface.Smooth => Tiled(128, 128, SceneryTextures.Mottle, 1.6f, 1.6f),
        ScenerySurface.Timber => Tiled(128, 128, SceneryTextures.Planks, 1.6f, 0.8f),
        ScenerySurface.Brick => Tiled(256, 256, SceneryTextures.Bricks, 3f, 2f),
        ScenerySurface.Sheeting => Tiled(128, 64, SceneryTextures.Corrugation, 2f, 4f),
        ScenerySurface.Masonry => Tiled(256, 256, SceneryTextures.Stones, 4.5f, 3.2f),
        ScenerySurface.Rock => Tiled(256, 256, SceneryTextures.Granite, 5f, 5f),
        ScenerySurface.Foliage => Tiled(128, 128, SceneryTextures.Leaves, 3.5f, 3.5f),
        ScenerySurface.Blades => new Material(_baked) { IsTwoSided = true }.With("_Texture", _noGrain),
        ScenerySurface.Coated => Coated(dusty: false),
        ScenerySurface.CoatedAndDusty => Coated(dusty: true),
        ScenerySurface.Glow => new Material(_baked).With("_Texture", _noGrain),
        ScenerySurface.Daylight => Tiled(256, 128, SceneryTextures.MoorView, 25f, 8f),
        _ => throw new ArgumentOutOfRangeException(nameof(surface)),
    };

    /// <summary>
    /// The tiling is repeats per metre, the inverse of the tile's size: a tile 1.6 m across gives
    /// 0.625.
    /// </summary>
    private static Material Tiled(int width, int height, Func<Vector2, Color> colorAt, float metresAcross, float metresUp) =>
        new Material(_baked)
            .With("_Texture", Texture.Paint(width, height, colorAt))
            .With("_Tiling", new Vector4(1 / metresAcross, 1 / metresUp, 0, 0));

    private static Material Coated(bool dusty)
    {
        // The keyword follows the same split as SceneryMesh.Lit, which picks Coating3Layers for
        // the dusty surface and Coating2Layers for the other.
        var material = new Material(_coated).With("_Masks", PlateTextures.Mix);
        material.SetKeyword("_THREE_LAYERS", dusty);
        return material;
    }
}
