/*
 * Computes the colour of one texel from its position in the tile, with no state, so the methods
 * can be called in any order. SceneryMaterials passes most of them to Texture.Paint; Slab and Turf
 * instead pack separate masks into the colour channels. Most start from a shade near 0.5 and add
 * noise through Wobble, then darken or blend in joints and cracks. The seeds are fixed, so a
 * surface comes out the same on each run, and changing one redraws its pattern.
 */
using Rivetmoor.Content.Textures;

namespace Rivetmoor.Content.Places;

/// <summary>The grain of each scenery surface at a point of its tile. Mid grey leaves the vertex colour as it is.</summary>
public static class SceneryTextures
{
    public static Color Mottle(Vector2 uv) => Grey(0.5f + Wobble(Noise.Clouds(uv, 4, 4, seed: 11, roughness: 0.65f), 0.13f));

    public static Color Planks(Vector2 uv)
    {
        const int Boards = 5;
        float across = uv.Y * Boards;
        // Rises from 0 to 1 in the last stretch before a board's edge, where the distance from its
        // middle nears 0.5; the shade then drops by up to 45%.
        float gap = Maths.SmoothStep(0.44f, 0.5f, MathF.Abs((across % 1) - 0.5f));
        float board = Wobble(Noise.Hash(0, (int)across, seed: 12), 0.1f);
        return Grey((0.51f + board + Wobble(Noise.Streaks(uv, 2, 30, 2, seed: 13), 0.18f)) * (1 - (0.45f * gap)));
    }

    public static Color Bricks(Vector2 uv)
    {
        const int Courses = 16, PerCourse = 8;
        // Odd courses shift by half a brick. The count of courses is even, so the bond carries on
        // where tiles meet. The remainder gives a brick cut by the tile's side one number on both
        // sides: at uv.X 0.97 an odd course has along 8.26, which is brick 0 again.
        int course = (int)(uv.Y * Courses);
        float along = (uv.X * PerCourse) + (course % 2 * 0.5f), up = uv.Y * Courses % 1;
        int brick = (int)along % PerCourse;
        // The edges run from high to low, so the joint is full at the brick's start and fades
        // inward. The two limits differ because a brick is 0.375 m by 0.125 m on the 3 m by 2 m
        // tile: 0.03 of the one and 0.09 of the other are both about 11 mm.
        float joint = MathF.Max(Maths.SmoothStep(0.07f, 0.03f, along % 1), Maths.SmoothStep(0.19f, 0.09f, up));
        float firing = Noise.Hash(brick, course, seed: 14);
        float shade = (0.5f + Wobble(firing * firing, 0.13f) + Wobble(Noise.Clouds(uv, 3, 5, seed: 15, roughness: 0.7f), 0.16f))
            * (0.96f + (0.1f * up));
        float yellowing = Wobble(Noise.Hash(brick, course, seed: 16), 0.16f);
        return Color.Lerp(
            new Color(shade * 1.06f, shade * (1 + yellowing), shade), new Color(0.41f, 0.49f, 0.53f), joint * 0.85f);
    }

    /// <summary>
    /// Sixteen half turns make 8 whole ridges across the tile, so it joins up with its neighbour.
    /// </summary>
    public static Color Corrugation(Vector2 uv) =>
        Grey(0.5f + (0.07f * float.SinPi(uv.X * 16)) + Wobble(Noise.Streaks(uv, 10, 2, 3, seed: 17), 0.15f));

    /// <summary>Rough courses of stones of unequal length.</summary>
    public static Color Stones(Vector2 uv)
    {
        const int Courses = 10;
        // Adding one whole tile keeps the warped point positive, so that the casts and remainders
        // below don't go wrong near 0. It moves the pattern by whole courses and stones, which
        // changes nothing else.
        var warped = Noise.Warp(uv, 12, 0.014f, seed: 18) + Vector2.One;
        int course = (int)(warped.Y * Courses) % Courses, perCourse = 6 + (int)(Noise.Hash(1, course, seed: 19) * 4);
        float along = (warped.X * perCourse) + Noise.Hash(2, course, seed: 19), up = warped.Y * Courses % 1;
        // Stones are longer than they are high, so the distance along the course is scaled by 1.8
        // to match the one across it.
        var fromJoint = new Vector2(MathF.Min(along % 1, 1 - (along % 1)) * 1.8f, MathF.Min(up, 1 - up));
        // Measures how far the point reaches into the 0.3 border, which rounds the corners: 0.1
        // from one joint gives a length of 0.2 and a face of about 0.86, but 0.1 from two joints
        // gives 0.28 and about 0.05, nearly all mortar.
        float face = Maths.SmoothStep(0.3f, 0.17f, Vector2.Max(new Vector2(0.3f) - fromJoint, Vector2.Zero).Length());
        int stone = (int)along % perCourse;
        float shade = 0.47f + (0.12f * up) + Wobble(Noise.Hash(stone, course, seed: 20), 0.17f)
            + Wobble(Noise.Clouds(uv, 16, 3, seed: 21), 0.14f);
        float warmth = Wobble(Noise.Hash(stone, course, seed: 22), 0.06f);
        return Color.Lerp(new Color(0.27f, 0.28f, 0.25f), new Color(shade + warmth, shade + (warmth / 3), shade - warmth), face);
    }

    public static Color Granite(Vector2 uv)
    {
        var slab = Noise.Mosaic(Noise.Warp(uv, 8, 0.025f, seed: 23), 3, 6, seed: 24);
        float shade = 0.5f + Wobble(slab.Chance, 0.07f) + Wobble(Noise.Clouds(uv, 8, 4, seed: 25, roughness: 0.7f), 0.2f);
        float lichen = Maths.SmoothStep(0.62f, 0.7f, Noise.Clouds(uv, 7, 4, seed: 26, roughness: 0.7f));
        float crack = Maths.SmoothStep(0.05f, 0f, slab.FromEdge);
        return Color.Lerp(Grey(shade * (1 - (0.22f * crack))), new Color(0.54f, 0.56f, 0.38f), lichen * 0.7f);
    }

    public static Color Leaves(Vector2 uv)
    {
        var clump = Noise.Mosaic(Noise.Warp(uv, 20, 0.02f, seed: 27), 12, 14, seed: 28);
        // The same chance drives the shade and the extra red below, so lighter clumps are also
        // warmer. Clumps darken away from their centres.
        float shade = 0.58f + Wobble(clump.Chance, 0.16f) - (clump.FromCentre * 0.2f);
        return new Color(shade + Wobble(clump.Chance, 0.05f), shade, 0.5f);
    }

    /// <summary>The late sky over two ranges of hills, with the horizon a little above the hall's sills.</summary>
    public static Color MoorView(Vector2 uv)
    {
        var sky = Color.Lerp(Color.Hex(0xFFE2AC), Color.Hex(0x84B0DC), Maths.SmoothStep(0.44f, 0.72f, uv.Y));
        sky = Color.Lerp(sky, Color.Hex(0xFFEED8), Maths.SmoothStep(0.52f, 0.75f, Noise.Streaks(uv, 5, 9, 3, seed: 29)) * 0.8f);
        // Each layer is painted over the last, so the far hills must come before the near ones.
        var view = Color.Lerp(sky, Color.Hex(0x94A2B0), Below(0.45f, seed: 30));
        view = Color.Lerp(view, Color.Lerp(Color.Hex(0xD0BC84), Color.Hex(0x80906C), uv.Y / 0.4f), Below(0.39f, seed: 31));
        return (view * 0.53f).WithAlpha(1);

        // Fixing Y for the noise gives one ridge height per column, up to 0.065 above or below the
        // given height.
        float Below(float height, int seed) =>
            Maths.SmoothStep(0.006f, -0.006f, uv.Y - height - Wobble(Noise.Clouds(uv with { Y = 0.3f }, 4, 3, seed), 0.13f));
    }

    /// <summary>One slab of floor. Red: its shade. Green: how well paint has lasted on it.</summary>
    public static Color Slab(Vector2 uv)
    {
        // Only two sides of the slab are drawn; the next tile's edge closes the other two.
        float joint = Maths.SmoothStep(0.005f, 0.002f, MathF.Min(uv.X, uv.Y));
        float shade = 0.5f + Wobble(Noise.Clouds(uv, 5, 6, seed: 32, roughness: 0.78f), 0.15f);
        return new Color(shade * (1 - (0.4f * joint)), Noise.Streaks(uv, 5, 8, 5, seed: 33, roughness: 0.8f), 0);
    }

    /// <summary>
    /// Red: the shade of grass. Green: the shade of bare earth. Blue: how far the grass holds out against wear.
    /// </summary>
    public static Color Turf(Vector2 uv)
    {
        var pebble = Noise.Mosaic(uv, 60, 60, seed: 34);
        // Only mosaic cells with a chance above 0.9 hold a stone; the rest stay bare earth.
        float stone = pebble.Chance > 0.9f ? Maths.SmoothStep(0.36f, 0.22f, pebble.FromCentre) : 0;
        float tufts = Noise.Clouds(uv, 9, 6, seed: 35, roughness: 0.95f);
        float earth = 0.49f + Wobble(Noise.Clouds(uv, 7, 6, seed: 36, roughness: 0.9f), 0.22f) + (stone * 0.11f);
        // The tufts feed both red and blue, so the lightest grass is also the grass that holds out
        // longest.
        return new Color(0.5f + Wobble(tufts, 0.34f), earth, tufts);
    }

    /// <summary>
    /// Centres noise of 0 to 1 on zero. The range is the full width: 0.13 gives −0.065 to 0.065.
    /// </summary>
    private static float Wobble(float noise, float range) => (noise - 0.5f) * range;

    private static Color Grey(float shade) => new(shade, shade, shade);
}
