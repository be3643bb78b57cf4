using Rivetmoor.Content.Textures;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Materials;

/// <summary>
/// The decal materials of the rust that is ground off a hull. Each covers a square metre, with UVs from 0 to 1.
/// </summary>
public static class RustSplashMaterials
{
    /// <summary>At this size the grinder's brush is a hand's breadth wide, and a splash takes about four strokes.</summary>
    private const int MaskSize = 384;

    private static readonly Shader _shader = ShaderFiles.Load("plate", "rust-splash");

    /// <summary>Each outline is a few overlapping blots: (u, v, radius).</summary>
    private static readonly Vector3[][] _outlines =
    [
        [new(0.5f, 0.5f, 0.33f), new(0.3f, 0.62f, 0.17f)],
        [new(0.35f, 0.42f, 0.24f), new(0.64f, 0.58f, 0.25f)],
        [new(0.27f, 0.52f, 0.19f), new(0.5f, 0.48f, 0.25f), new(0.74f, 0.5f, 0.17f)],
        [new(0.55f, 0.45f, 0.28f), new(0.25f, 0.36f, 0.13f), new(0.36f, 0.72f, 0.14f)],
        [new(0.4f, 0.6f, 0.26f), new(0.62f, 0.36f, 0.2f), new(0.74f, 0.68f, 0.11f)],
    ];

    private static readonly Lazy<Material[]> _variants = new(() => [.. _outlines.AsParallel().AsOrdered().Select(Create)]);

    /// <summary>Shared by every host: a splash takes a copy.</summary>
    public static IReadOnlyList<Material> Variants => _variants.Value;

    private static Material Create(Vector3[] blots, int seed)
    {
        // The ground-down mask is compared with the whole one pixel by pixel, so neither may have mips.
        var mask = Texture.Paint(MaskSize, MaskSize, uv => MaskAt(uv, blots, seed), TextureWrap.Clamp).Copy();
        return new Material(_shader, Blending.Transparent)
            .With("_Mask", mask)
            .With("_WholeMask", mask)
            .With("_RustLevel", 1f)
            .With("_SplashOpacity", 1f)
            .With(PartProperties.MixMap, PlateTextures.Mix);
    }

    /// <summary>Rust lies where the grey is above 0.3; below that it is only a stain around it.</summary>
    private static Color MaskAt(Vector2 uv, Vector3[] blots, int seed)
    {
        float inside = float.MinValue;
        foreach (var blot in blots)
        {
            inside = MathF.Max(inside, blot.Z - Vector2.Distance(uv, blot.AsVector2()));
        }

        float ragged = (Noise.Clouds(uv, 6, 4, seed: 40 + seed, roughness: 0.62f) - 0.5f) * 0.75f;
        float clearOfBorder = Maths.SmoothStep(0.5f, 0.42f, (uv - new Vector2(0.5f)).Length());
        float depth = Maths.Clamp01(0.3f + (inside * 2.6f) + ragged) * clearOfBorder;
        return new Color(depth, depth, depth);
    }
}
