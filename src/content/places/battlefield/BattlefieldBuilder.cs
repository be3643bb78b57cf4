/*
 * Turns the plan of the battlefield into meshes with their light worked out beforehand. The order
 * in Build matters: landmarks and woods are baked first, their meshes then cast the ground
 * shadows, and the plants and the field both read that shadow map. Woods and Plants scatter their
 * shapes from fixed seeds, and Bake merges shapes into patches and lights them in parallel.
 */
using Rivetmoor.Content.Textures;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Places.ProvingGround;

namespace Rivetmoor.Content.Places;

/// <summary>Models the <see cref="ProvingGround"/> with its plants and the woods around it, and bakes the sun into it.</summary>
public static class BattlefieldBuilder
{
    /// <summary>Scenery is merged in squares of this size, so that what is behind the camera is not drawn.</summary>
    private const float PatchWidth = 40f;

    private static readonly Vector3 _sunlight = new(1.2f, 1f, 0.72f);
    private static readonly Vector3 _skylight = new(0.42f, 0.48f, 0.58f);
    private static readonly Vector3 _groundlight = new(0.34f, 0.3f, 0.21f);

    public static SceneLighting Lighting() => new()
    {
        KeyDirection = Moor.SunDirection,
        KeyColor = Color.Hex(0xFFE8C6),
        KeyStrength = 2.7f,
        SkyColor = Color.Hex(0xB8CEEC),
        GroundColor = Color.Hex(0xA09A78),
        FillStrength = 1.1f,
        RimStrength = 0.7f,
        HazeColor = Moor.Haze,
        HazeStart = 38f,
        HazeDensity = 0.0055f,
        Vignette = 0.3f,
        ShadowSoftness = 0.16f,
        ContactShade = 0.85f,
    };

    public static SceneryMesh[] Build()
    {
        // The hills need nothing from the steps below, so they are made alongside; reading the
        // result at the end waits for them and rethrows a failure there.
        var hills = Task.Run(Moor.Hills);
        Shape[] landmarks = [.. Landmarks.AsParallel().AsOrdered().Select(landmark => landmark.Model())];
        var occlusion = new Occlusion(Shape.Join(landmarks), reach: 4f, strength: 0.7f, ground: 0);
        var solids = Bake("Landmarks", landmarks, (point, normal) =>
            Daylight(normal) * Damp(point) * occlusion.LightAt(point, normal));
        var woods = Bake("Woods", Woods(), (point, normal) =>
            Daylight(normal) * (0.45f + (0.55f * Maths.SmoothStep(0, 6, point.Y - Moor.HeightAt(point.To2D())))));

        Mesh[] casters = [.. solids.Concat(woods).Select(solid => solid.Mesh)];
        var shadows = new GroundMap(Moor.FieldMapSize, Moor.FieldReach).Cover(casters, Moor.SunDirection).Blur(0.3f);

        // Blades are lit as the ground under them is, or each would be a speck on it.
        var plants = Bake("Plants", Plants(), (point, _) =>
            Vector3.Lerp(Daylight(Vector3.UnitY), _skylight, shadows.At(point.To2D())) * (0.6f + (1.3f * point.Y)));
        return [.. solids, .. woods, .. plants, Moor.Field(casters, shadows), hills.Result, Moor.Sky()];
    }

    /// <summary>
    /// Level ground faces the sun by 0.58 and takes the whole skylight, about (1.12, 1.06, 1.0) in
    /// all. A face turned straight down gets no sun, and one part skylight to four parts
    /// groundlight.
    /// </summary>
    private static Vector3 Daylight(Vector3 normal) =>
        (_sunlight * MathF.Max(-Vector3.Dot(normal, Moor.SunDirection), 0))
            + Vector3.Lerp(_groundlight, _skylight, 0.6f + (normal.Y * 0.4f));

    /// <summary>Everything on the moor is green with damp near the ground.</summary>
    private static Vector3 Damp(Vector3 point) =>
        Vector3.Lerp(new(0.66f, 0.78f, 0.52f), Vector3.One, Maths.SmoothStep(0, 1.4f, point.Y));

    /// <summary>
    /// A shape goes whole into the patch that holds the centre of its bounds: X = 10 gives 0.75 and
    /// X = 39 gives 1.475, which both round to 1, while 41 rounds to 2. Patches are lit on several
    /// threads at once, so lightAt must not change shared state.
    /// </summary>
    private static SceneryMesh[] Bake(string name, IEnumerable<Shape> shapes, Func<Vector3, Vector3, Vector3> lightAt) =>
    [
        .. shapes.GroupBy(shape => Vector2.Round((shape.Bounds.Center.To2D() / PatchWidth) + new Vector2(0.5f)))
            .AsParallel().AsOrdered().Select(patch => SceneryMesh.Lit(name, Shape.Join(patch), lightAt)),
    ];

    private static IEnumerable<Shape> Woods()
    {
        // Yawed turns about the origin, so the gate is first pushed out to Z = 54.9, then swung
        // round to -54.9 to face inwards, and last slid to X = -14, where the first track meets
        // the wall.
        yield return Fortifications.Gate().At(0, 0, HalfWidth - 0.1f).Yawed(180).At(Tracks[0][0].X, 0, 0);
        yield return Fortifications.Lookout().Standing(-24, -HalfWidth - 4);
        yield return Fortifications.Lookout().Standing(-2, HalfWidth + 4, 10);

        var (spruce, thicket) = (Wilds.Spruce(), Wilds.Thicket());
        var chance = new RandomSource(81);
        for (int attempt = 0; attempt < 900; attempt++)
        {
            var ground = Outlines.Polar(chance.Range(60f, 135f), chance.Range(0f, 360f));
            float wooded = Noise.Clouds(ground / 300, 7, 1, seed: 82);
            // The wall is square but the ring is round, so distance alone will not do: (50, 50) is
            // 71 from the middle, yet its larger coordinate falls short of 62 and it is refused.
            if (wooded > 0.58f && MathF.Max(MathF.Abs(ground.X), MathF.Abs(ground.Y)) > HalfWidth + 7)
            {
                // Thickets fringe the spruces, where the noise is between 0.58 and 0.62. A spot
                // that is kept takes three more draws, so changing a threshold also shifts the
                // trees after it.
                yield return (wooded > 0.62f ? spruce : thicket).Scaled(chance.Range(0.8f, 1.45f)).Shaded(chance.Range(0.8f, 1f))
                    .Yawed(chance.Range(0f, 360f)).At(ground.X, Moor.HeightAt(ground) - 0.5f, ground.Y);
            }
        }
    }

    /// <summary>Clumps of grass and heather off the tracks, none higher than a tank's belly.</summary>
    private static IEnumerable<Shape> Plants()
    {
        var (grass, heather) = (Wilds.Tuft(5, 0.5f, 0.05f), Wilds.Tuft(9, 0.36f, 0.045f).Scaled(1.3f, 1, 1.3f));
        var chance = new RandomSource(83);
        for (int clump = 0; clump < 420; clump++)
        {
            var ground = new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f)) * (HalfWidth - 1);
            float growth = Moor.GrowthAt(ground);
            // The test is on the clump's middle, so a tuft may stray 0.8 onto a track; at 54 + 0.8
            // it still stops short of the wall's face at 55.
            if (!Moor.IsBare(ground))
            {
                yield return Shape.Join(Enumerable.Range(0, 5).Select(_ => (growth > 0.6f
                        ? heather.Tinted(Color.Lerp(Color.Hex(0x7A6470), Color.Hex(0xA08094), chance.Value))
                        : grass.Tinted(Color.Lerp(Color.Hex(0x7A964E), Color.Hex(0xC0B470), growth + chance.Range(-0.2f, 0.3f))))
                    .Scaled(chance.Range(0.7f, 1.25f))
                    .Standing(
                        ground.X + chance.Range(-0.8f, 0.8f), ground.Y + chance.Range(-0.8f, 0.8f), chance.Range(0f, 360f))));
            }
        }
    }
}
