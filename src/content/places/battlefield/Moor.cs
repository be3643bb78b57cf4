using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Textures;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Places.ProvingGround;

namespace Rivetmoor.Content.Places;

/// <summary>The land and sky of the battlefield: the flat field, the hills around it and the dome over both.</summary>
public static class Moor
{
    /// <summary>How far the hills and the sky reach from the middle.</summary>
    public const float Radius = 225f;

    /// <summary>The field ends under the middle of the wall.</summary>
    public const float FieldReach = HalfWidth + 0.5f;

    public const int FieldMapSize = 768;

    /// <summary>The shader shows standing water where the wear is greater than this.</summary>
    private const float DriestMud = 0.76f;

    private static readonly Shader _ground = ShaderFiles.LoadUnlit("baked", "moor");
    private static readonly Shader _sky = ShaderFiles.LoadUnlit("sky");
    private static readonly Lazy<Texture> _turf = new(() => Texture.Paint(512, 512, SceneryTextures.Turf));
    private static readonly Lazy<GroundMap> _tracks = new(() => TrackMap(0, 5.2f).Blur(1.8f));

    /// <summary>The way that sunlight travels.</summary>
    public static Vector3 SunDirection { get; } = Vector3.Normalize(new Vector3(0.72f, -0.58f, 0.38f));

    public static Color Haze { get; } = Color.Hex(0xCBD0CE);

    /// <summary>The height of the land: 0 as far as the wall and a little beyond.</summary>
    public static float HeightAt(Vector2 ground)
    {
        float beyond = MathF.Max(MathF.Abs(ground.X), MathF.Abs(ground.Y)) - HalfWidth - 5;
        float relief = Noise.Clouds(ground / (Radius * 2), 5, 3, seed: 71, roughness: 0.3f);
        return (Maths.SmoothStep(0, 45, beyond) * relief * 10) + (Maths.SmoothStep(100, 215, ground.Length()) * relief * 30);
    }

    /// <summary>From lush grass at 0 through dry grass to heather at 1.</summary>
    public static float GrowthAt(Vector2 ground) => Noise.Clouds(ground / (Radius * 2), 17, 4, seed: 72, roughness: 0.55f);

    /// <summary>Whether a spot of the field lies on a track or in a shell hole.</summary>
    public static bool IsBare(Vector2 ground) => _tracks.Value.At(ground) + CraterAt(ground).Scorch > 0.1f;

    /// <summary>The field, worn and darkened around the feet of the given scenery.</summary>
    public static SceneryMesh Field(Mesh[] scenery, GroundMap shadows)
    {
        var feet = new GroundMap(256, FieldReach).Cover(scenery, -Vector3.UnitY, ceiling: 1f).Blur(1.4f);
        var ruts = TrackMap(1.2f, 0.6f).Blur(0.3f);
        var map = Texture.Paint(FieldMapSize, FieldMapSize, uv =>
        {
            var ground = (uv - new Vector2(0.5f)) * (FieldReach * 2);
            var (scorch, slope) = CraterAt(ground);
            float foot = feet.At(ground), patches = Noise.Clouds(uv, 14, 2, seed: 73);
            float wear = (_tracks.Value.At(ground) * (0.45f + (0.6f * patches))) + (foot * 0.7f) + scorch
                + ((patches - 0.5f) * 0.7f);
            float hollow = MathF.Max(scorch * scorch, ruts.At(ground) * (patches + 0.3f));
            float open = (1 - (0.6f * foot)) * (1 - (0.3f * ruts.At(ground) * patches)) * (1 - (0.36f * scorch * scorch));
            return new Color(
                (1 - shadows.At(ground)) * (0.8f + slope), MathF.Max(MathF.Min(wear, DriestMud), hollow), GrowthAt(ground), open);
        }, TextureWrap.Clamp);
        return new SceneryMesh("Field", Flats.Panel(FieldReach * 2, FieldReach * 2).Flat().ToMesh(), Ground(map, FieldReach));
    }

    public static SceneryMesh Hills()
    {
        const int Around = 96, Rings = 18;
        var map = Texture.Paint(256, 256, uv =>
        {
            var ground = (uv - new Vector2(0.5f)) * (Radius * 2);
            float clearSky = 1 - (0.7f * Maths.SmoothStep(0.52f, 0.66f, Noise.Clouds(uv, 6, 2, seed: 75)));
            float rise = HeightAt(ground - SunDirection.To2D()) - HeightAt(ground);
            return new Color((0.85f - (rise * 2.2f)) * clearSky, 0, GrowthAt(ground) + (HeightAt(ground) * 0.005f), 1);
        }, TextureWrap.Clamp);

        // The innermost ring is the field's square edge; the rings round off as they go out.
        var vertices = Enumerable.Range(0, Around * Rings).Select(i =>
        {
            var heading = Outlines.Polar(1, 360f * (i % Around) / Around);
            float edge = FieldReach / MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y));
            var ground = heading * float.Lerp(edge, Radius, i / Around / (Rings - 1f));
            return new Vertex(new Vector3(ground.X, HeightAt(ground), ground.Y), Vector3.UnitY);
        });
        var indices = Enumerable.Range(0, Around * (Rings - 1)).SelectMany(i =>
        {
            int next = i - (i % Around) + ((i + 1) % Around);
            return (int[])[i, next, i + Around, next, next + Around, i + Around];
        });
        return new SceneryMesh("Hills", new Mesh([.. vertices], [.. indices]), Ground(map, Radius));
    }

    public static SceneryMesh Sky()
    {
        var clouds = Texture.Paint(256, 256, uv => new Color(Cloud(uv), Cloud(uv - (SunDirection.To2D() * 0.02f)), 0));
        var material = new Material(_sky) { IsTwoSided = true }
            .With("_Clouds", clouds).With("_Haze", Haze).With("_ToSun", new Vector4(-SunDirection, 0));
        return new SceneryMesh("Sky", Shapes.Sphere(Radius + 10, 16).ToMesh(), material);

        static float Cloud(Vector2 uv) => Noise.Clouds(uv, 4, 5, seed: 74, roughness: 0.52f);
    }

    private static Material Ground(Texture map, float reach) =>
        new Material(_ground).With("_Map", map).With("_Reach", reach).With("_Turf", _turf.Value);

    /// <summary>Two lines of that width along every track, each that far from its middle.</summary>
    private static GroundMap TrackMap(float offset, float width)
    {
        var lines = Tracks.Select(track => track.AtZ(0).Bent(9, 6)).SelectMany(path => ((float[])[offset, -offset]).Select(side =>
            Flats.Line(
                [.. path.Select((point, i) =>
                {
                    var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
                    return new Vector2(point.X - (along.Y * side), point.Y + (along.X * side));
                })],
                width)));
        return new GroundMap(512, FieldReach).Cover([Shape.Join(lines).Flat().ToMesh()], -Vector3.UnitY);
    }

    /// <summary>How burnt the ground is, and how much more sun it catches for being a crater's side.</summary>
    private static (float Scorch, float Slope) CraterAt(Vector2 ground)
    {
        for (int index = 0; index < Craters.Count; index++)
        {
            var offset = (ground - Craters[index].AsVector2()) / Craters[index].Z;
            if (offset.Length() < 2.2f)
            {
                float distance = MathF.Min(offset.Length() * (0.45f + (1.3f * Noise.Clouds(ground / 40, 14, 2, seed: 76))), 1.6f);
                float side = distance < 0.8f ? float.SinPi(distance / 0.8f) : 0.5f * float.SinPi(distance / 0.8f);
                float sunward = Vector2.Dot(offset.Normalized(), SunDirection.To2D());
                return (Maths.SmoothStep(1.6f, 0.5f, distance), 0.6f * side * sunward);
            }
        }

        return default;
    }
}
