using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Textures;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.HallShell;

namespace Rivetmoor.Content.Places;

/// <summary>A hall's floor: concrete slabs and their markings, under one picture of its light, shadows and stains.</summary>
public static class HallFloor
{
    private const int LightMapSize = 512;
    private const float SlabWidth = 25f / 7;

    /// <summary>The height between layers of paint: enough that they never flicker, too little to see.</summary>
    private const float Coat = 0.003f;

    private static readonly Shader _shader = ShaderFiles.LoadUnlit("baked", "hall-floor");
    private static readonly Lazy<Texture> _slab = new(() => Texture.Paint(256, 256, SceneryTextures.Slab));

    public static SceneryMesh Build(HallPlan plan, Mesh[] contents, Func<Vector3, (Vector3 Lamps, Vector3 Sun)> lightAt)
    {
        var footprints = new GroundMap(256, HalfWidth).Cover(contents, -Vector3.UnitY, ceiling: 0.4f).Blur(0.3f);
        var overhangs = new GroundMap(128, HalfWidth).Cover(contents, -Vector3.UnitY, ceiling: 2.5f).Blur(1.2f);
        var lightMap = Texture.Paint(LightMapSize, LightMapSize, uv =>
        {
            var ground = (uv - new Vector2(0.5f)) * (HalfWidth * 2);
            float fromWall = HalfWidth - MathF.Max(MathF.Abs(ground.X), MathF.Abs(ground.Y));
            float open = (1 - (0.8f * footprints.At(ground))) * (1 - (0.7f * overhangs.At(ground)))
                * (0.45f + (0.55f * Maths.SmoothStep(-0.5f, 2.5f, fromWall)));
            var (lamps, sun) = lightAt(ground.To3D());
            float clean = CleannessAt(uv, ground);
            return SceneryMesh.Encode((((plan.Ambient + lamps) * open) + sun) * clean).WithAlpha(open * (1.3f - (clean * 0.6f)));
        }, TextureWrap.Clamp);

        var material = new Material(_shader)
            .With("_LightMap", lightMap)
            .With("_Slab", _slab.Value)
            .With("_Concrete", Color.Hex(Palette.Concrete))
            .With("_WindowLight", plan.Outdoors * 0.36f)
            .With("_Hall", new Vector4(HalfWidth, BayWidth, SlabWidth, 0))
            .With("_Windows", new Vector4(WindowHalfWidth, Sill, WindowTop, 0));
        var slabs = Panel((HalfWidth * 2) + 1, (HalfWidth * 2) + 1).Flat().Painted(Palette.Concrete);
        return new SceneryMesh("Floor", (plan.Markings + slabs).ToMesh(), material);
    }

    /// <summary>Flat shapes as layers of paint on the floor, the top one first.</summary>
    public static Shape Layers(params Shape[] layers) =>
        Shape.Join(layers.Select((layer, index) => layer.Flat((layers.Length - index) * Coat)));

    /// <summary>A drain's grating along X, as two layers: bars over a dark channel.</summary>
    public static (Shape Bars, Shape Channel) Drain(float length) => (
        Panel(0.045f, 0.26f).Spread((int)(length * 9), new(0.08f - (length / 2), 0, 0), new((length / 2) - 0.08f, 0, 0))
            .Painted(0x0C0D0E),
        Panel(length, 0.38f).Painted(0x55585C));

    /// <summary>1 for bare concrete, less under oil, grime and the marks of tracks from the door.</summary>
    private static float CleannessAt(Vector2 uv, Vector2 ground)
    {
        var slab = Vector2.Round(ground / SlabWidth);
        float grime = Noise.Clouds(uv, 7, 4, seed: 51, roughness: 0.62f);
        float spills = Noise.Clouds(uv, 14, 4, seed: 52, roughness: 0.72f);
        float oil = Maths.SmoothStep(0.68f, 0.9f, spills + ((0.5f - grime) * 0.5f) - (0.007f * ground.Length()));
        float lane = Maths.SmoothStep(0.34f, 0.2f, MathF.Abs(MathF.Abs(ground.X) - 1.25f)) * Maths.SmoothStep(4f, 0f, ground.Y);
        float treads = lane * (0.7f + (0.3f * float.SinPi(ground.Y * 8))) * spills;
        return (0.86f + (0.22f * Noise.Hash((int)slab.X, (int)slab.Y, seed: 53))) * (0.62f + (0.7f * grime))
            * (1 - (0.5f * oil)) * (1 - (0.7f * treads));
    }
}
