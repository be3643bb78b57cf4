/*
 * Supplies the moor's rocks, trees and small plants, both as landmarks with obstacles and as loose
 * shapes for other scenery to scatter. Nearly all of it derives from Lump, which roughens a ball
 * with seeded random numbers. A few lumps are made on first use and shared, and Stone and Crown
 * stretch and turn them so that repeats are hard to spot. Fixed seeds keep each shape the same
 * from run to run, as long as the order of random draws is left alone.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>The rocks, trees and plants of the moor.</summary>
public static class Wilds
{
    private const uint Granite = 0xAAA08E;
    private const uint Bark = 0x6A5240;

    /// <summary>
    /// Four stones, from seeds 1 to 4, so Stone accepts kinds 0 to 3.
    /// </summary>
    private static readonly Lazy<Shape[]> _stones = new(() =>
        [.. Enumerable.Range(1, 4).Select(seed => Lump(seed, 7, 3, 0.2f, crease: 22))]);
    private static readonly Lazy<Shape[]> _crowns = new(() =>
        [.. Enumerable.Range(5, 3).Select(seed => Lump(seed, 7, 4, 0.18f, crease: 80))]);
    private static readonly Lazy<Shape> _pebble = new(() =>
        Lump(9, 5, 2, 0.25f, crease: 20).Scaled(1, 0.7f, 1).Of(ScenerySurface.Rock, Granite));
    /// <summary>
    /// Only the surface is set here and no colour, because the users of Shrub tint it themselves.
    /// </summary>
    private static readonly Lazy<Shape> _shrub = new(() => Lump(10, 6, 2, 0.2f, crease: 85).In(ScenerySurface.Foliage));

    public static Landmark Boulder { get; } = new(
        () => Stone(0, 1.7f, 1.5f, 1.4f).At(0, 0.8f, 0) + Stone(1, 0.9f, 0.7f, 0.8f).At(1.1f, 0.3f, -0.7f) + Rubble(2.4f, 6, 1),
        FieldObstacle.Round(1.75f, 2.3f));

    /// <summary>An outcrop of weathered granite.</summary>
    public static Landmark Tor { get; } = new(
        () => Stone(0, 2.3f, 3.2f, 2f).Rolled(8).At(0.5f, 1.9f, 0.4f) + Stone(1, 1.8f, 2f, 1.9f).Rolled(-12).At(-1.5f, 1f, -0.3f)
            + Stone(2, 1.6f, 1.3f, 1.4f).At(1.3f, 0.6f, -1.7f) + Stone(3, 1.5f, 1.5f, 1.4f).At(-0.6f, 0.7f, 1.9f)
            + Stone(2, 1f, 0.8f, 1f).Yawed(60).At(-1.2f, 0.3f, -2.2f) + Rubble(4f, 10, 2),
        FieldObstacle.Round(3.2f, 3.6f));

    /// <summary>
    /// The obstacle covers the trunk alone, so the boughs, which reach several metres out, block
    /// nothing.
    /// </summary>
    public static Landmark Oak { get; } = new(OakTree, FieldObstacle.Round(0.55f, 4f));

    public static Landmark Pine { get; } = new(PineTree, FieldObstacle.Round(0.45f, 7f));

    /// <summary>A stone about a metre in radius, half sunk in the ground.</summary>
    public static Shape Pebble => _pebble.Value;

    /// <summary>A white bush about a metre in radius, to be tinted.</summary>
    public static Shape Shrub => _shrub.Value;

    /// <summary>Stones too small to stop a tank, strewn about a circle.</summary>
    public static Shape Rubble(float radius, int count, ulong seed)
    {
        // Each stone draws its size, distance and angle in that order, so adding or moving a draw
        // rearranges all the stones after it. The distance keeps the middle clear: a radius of 4
        // puts stones between 2.8 and 4.4 metres out.
        var chance = new RandomSource(seed);
        return Shape.Join(Enumerable.Range(0, count).Select(_ =>
            Pebble.Scaled(chance.Range(0.2f, 0.45f)).At(0, 0.05f, radius * chance.Range(0.7f, 1.1f))
                .Yawed(chance.Range(0f, 360f))));
    }

    /// <summary>A cheap conifer for the woods beyond the wall.</summary>
    public static Shape Spruce() => Shape.Join(Enumerable.Range(0, 3).Select(tier =>
            Lathe(Points((2.3f - (tier * 0.55f), 0), (0, 4f - (tier * 0.25f))), 6, crease: 80)
                .Yawed(tier * 30).At(0, 0.7f + (tier * 2.1f), 0)))
        .Of(ScenerySurface.Foliage, 0x46664A);

    /// <summary>A cheap round tree for the same woods.</summary>
    public static Shape Thicket() =>
        (Crown(0, 2.8f, 2.4f).At(0, 3.2f, 0) + Shrub.Scaled(2.1f).At(1.7f, 1.6f, 0.6f)).Of(ScenerySurface.Foliage, 0x728A44);

    /// <summary>A spray of white blades about that high, to be tinted.</summary>
    public static Shape Tuft(int blades, float height, float width) => Shape.Join(Enumerable.Range(0, blades).Select(blade =>
    {
        // Runs up to 1, and later blades are shorter and lean further. With 4 blades it goes from
        // 0.25 to 1, and the height factor falls from 1.025 to 0.65.
        float lean = (blade + 1f) / blades;
        // Turning by 137 degrees, close to the golden angle, spreads any number of blades without
        // lining them up.
        return Face(
            new(-width, 0, lean * 0.12f), new(0, height * (1.15f - (0.5f * lean)), lean * 0.36f), new(width, 0, lean * 0.12f))
            .Yawed(blade * 137);
    })).In(ScenerySurface.Blades);

    private static Shape OakTree()
    {
        var chance = new RandomSource(3);
        // This query is lazy: the random draws happen while Shape.Join walks it below. Walking it
        // a second time would draw other numbers and give different boughs.
        var boughs = Enumerable.Range(0, 7).Select(i =>
        {
            // Boughs climb and draw in as they wind round the trunk, from 4.6 high and 2.8 out to
            // 7.12 high and 0.64 out.
            var end = Rotations.Euler(0, i * 137, 0).Rotate(new Vector3(0, 4.6f + (i * 0.42f), 2.8f - (i * 0.36f)));
            return Crown(i, chance.Range(1.7f, 2.2f), 1.4f).At(end).Shaded(chance.Range(0.82f, 1f))
                .Of(ScenerySurface.Foliage, 0x829A48)
                + Rod(new(0, 2.6f, 0), end, 0.14f, 4).Wooden(Bark);
        });
        return Lathe(Points((0.75f, 0), (0.46f, 0.6f), (0.38f, 2.4f), (0.2f, 4f)), 7, crease: 80).Of(ScenerySurface.Rock, Bark)
            + Shape.Join(boughs);
    }

    private static Shape PineTree()
    {
        var boughs = Enumerable.Range(0, 6).Select(i =>
        {
            // The last bough ends 9.8 high and only 0.2 out, so its foliage hides the tip of the
            // trunk at 9.5.
            var end = Rotations.Euler(0, i * 150, 0).Rotate(new Vector3(0, 5.8f + (i * 0.8f), 2f - (i * 0.36f)));
            // Each rod starts on the trunk's axis 1.3 metres below its end, so that the branches
            // slope upward.
            return Crown(i, 1.9f - (i * 0.1f), 0.7f).At(end).Of(ScenerySurface.Foliage, 0x527650)
                + Rod(new(0, end.Y - 1.3f, 0), end, 0.08f, 4).Painted(0x80604C);
        });
        return Lathe(Points((0.5f, 0), (0.3f, 0.7f), (0.24f, 4f), (0.1f, 9.5f)), 6, crease: 80).Of(ScenerySurface.Rock, 0x80604C)
            + Shape.Join(boughs);
    }

    private static Shape Stone(int kind, float x, float y, float z) =>
        _stones.Value[kind].Scaled(x, y, z).Of(ScenerySurface.Rock, Granite);

    /// <summary>
    /// Kinds beyond 2 reuse the three lumps, and the turn hides it: kinds 0 and 3 share one but
    /// stand 150 degrees apart. Stone has no such wrapping.
    /// </summary>
    private static Shape Crown(int kind, float radius, float height) =>
        _crowns.Value[kind % 3].Scaled(radius, height, radius).Yawed(kind * 50);

    /// <summary>A rough ball of radius 1.</summary>
    private static Shape Lump(int seed, int sides, int rings, float roughness, float crease)
    {
        var chance = new RandomSource((ulong)seed);
        // The arc gives radius and height from the bottom up. Its ends are chosen by ring count:
        // -10 to 52 degrees for 2 rings, -48 to 52 for 3 and -48 to 68 for 4.
        var profile = Arc(Vector2.Zero, 1, rings > 2 ? -48 : -10, rings > 3 ? 68 : 52, rings - 1);
        // Each point is moved once, before the loft, so the faces that meet there stay joined. A
        // roughness of 0.2 moves it by up to 0.2 along X and Z and 0.12 along Y.
        Vector3 Nudge(Vector3 point) =>
            point + (new Vector3(chance.Range(-1f, 1f), chance.Range(-0.6f, 0.6f), chance.Range(-1f, 1f)) * roughness);
        return Loft([.. profile.Select(ring => Array.ConvertAll(Circle(ring.X, sides).AtY(ring.Y), Nudge))], crease: crease);
    }
}
