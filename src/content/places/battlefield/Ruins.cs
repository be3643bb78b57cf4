/*
 * Models the battlefield's ruins as landmarks, each pairing a delegate that builds a shape with
 * one or more far simpler obstacles. Most masonry comes from Wall, which reads two strings strip
 * by strip, so a ruin's outline is edited as text; Rafters and Wilds.Rubble add the debris. The
 * tower is lofted from rings instead, and the boundary repeats one length of wall. Shapes and
 * obstacles are written separately, so a change to one has to be carried over to the other by
 * hand.
 */
using Rivetmoor.Content.Textures;
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>What is left of the hamlet that stood on the moor before it was a proving ground.</summary>
public static class Ruins
{
    public const uint Sandstone = 0xB4A890;

    private const float Thickness = 0.7f;
    private const uint Charred = 0x4A3C32;

    /// <summary>
    /// The end walls are centred at z = ±5 and are 0.7 thick, which gives the obstacle its depth of
    /// 10.7. That obstacle is one box over the whole footprint, so the doorway is only for show.
    /// </summary>
    public static Landmark Chapel { get; } = new(
        () => Wall("5678987654", "...ww.....", 7f, 8.4f).At(0, 0, 5) + Wall("4578996532", "....dd....", 7f, 6.6f).At(0, 0, -5)
            + Wall("98999875445679", "..ww..ww......", 9.4f, 4.4f).Standing(-3.15f, 0, 90)
            + Wall("98754456899975", "........ww....", 9.4f, 4.2f).Standing(3.15f, 0, 90)
            + ExtrudeSide(Points((0, 0), (0, 3), (0.5f, 2.2f), (0.6f, 0)), 0.7f).Yawed(-90)
                .Spread(2, new(-3.4f, 0, -4.7f), new(-3.4f, 0, 4.7f))
                .BothSides().Of(ScenerySurface.Masonry, Sandstone)
            + Rafters(3.2f, 4.1f, 2.9f).Repeated(3, new(0, 0, 1.2f)).At(0, 0, 1.6f) + Wilds.Rubble(5.8f, 22, 3),
        FieldObstacle.Box(7.4f, 4f, 10.7f));

    public static Landmark Cottage { get; } = new(
        () => Wall("9999987655678", "..ww..dd.....", 8f, 3.3f).At(0, 0, -2.4f)
            + Wall("9999876445579", "..ww.........", 8f, 3.2f).At(0, 0, 2.4f)
            + Wall("5689865", ".......", 4.2f, 5.6f).Standing(-3.65f, 0, 90)
            + Wall("9865578", ".......", 4.2f, 3f).Standing(3.65f, 0, 90)
            + Block(0.9f, 6.5f, 1.1f).At(-3.6f, 0, 0).Of(ScenerySurface.Masonry, Sandstone).Divided(2.5f)
            + Cylinder(0.18f, 0.5f, 6).At(-3.6f, 6.5f, 0).Painted(0xB06A48)
            + Rafters(2.6f, 3.1f, 2.2f).Repeated(4, new(0, 0, 0.95f)).Standing(-2.8f, 0, 90)
            + Beam(new(-2.4f, 3.3f, -2.6f), new(-2.4f, 5.4f, 0), 2.2f, 0.1f).Of(ScenerySurface.Timber, 0x606870)
            + Wilds.Rubble(4.6f, 16, 4),
        FieldObstacle.Box(8f, 2.8f, 5.5f));

    /// <summary>
    /// The tall box spans x from -3.8 to 1.2, about where the digits are 5 or more, and the low one
    /// runs the full 9 metres under the crumbled ends.
    /// </summary>
    public static Landmark BrokenWall { get; } = new(
        () => Wall("35799998654432", "...ww.........", 9f, 3.7f) + Wilds.Rubble(1.3f, 6, 5).Repeated(2, new(3.4f, 0, 0)),
        FieldObstacle.Box(5f, 3.4f, Thickness, x: -1.3f),
        FieldObstacle.Box(9f, 1.3f, Thickness));

    public static Landmark Tower { get; } = new(RoundTower, FieldObstacle.Round(3f, 7f));

    /// <summary>The north side of the boundary, with its inner face that far from the origin.</summary>
    public static Landmark BoundaryWall(float distance)
    {
        const float Height = 2.1f, Depth = 1f;
        const int Lengths = 10;
        // Both ends run one Depth past the inner face to fill the corners. A distance of 49 gives
        // a span of 10, so the ten lengths reach from x = -50 to 50.
        float span = (distance + Depth) * 2 / Lengths;
        return new Landmark(
            () =>
            {
                // Each length has a pillar at its start only, so repeated lengths never double one
                // at a joint. The cap is a four-sided lathe, turned by 45 degrees to line up with
                // the square pillar.
                var length = Box(span, Height, Depth).At(span / 2, Height / 2, 0).Of(ScenerySurface.Masonry, 0xA09C90)
                    + Box(span, 0.2f, Depth + 0.2f).At(span / 2, Height + 0.1f, 0).Of(ScenerySurface.Rock, 0xB0AA9C)
                    + Block(1.3f, Height + 0.7f, 1.3f).Of(ScenerySurface.Masonry, Sandstone)
                    + Lathe(Points((1.1f, 0), (1.1f, 0.15f), (0, 0.6f)), 4).Yawed(45).At(0, Height + 0.7f, 0)
                        .Of(ScenerySurface.Rock, 0xB0AA9C);
                return length.Repeated(Lengths, new(span, 0, 0)).At(-distance - Depth, 0, distance + (Depth / 2));
            },
            FieldObstacle.Box((distance + Depth) * 2, Height + 0.2f, Depth, z: distance + (Depth / 2)));
    }

    /// <summary>
    /// A wall along X in upright strips: a digit for how much of each is standing, and its opening ('w'indow or 'd'oor).
    /// </summary>
    private static Shape Wall(string heights, string openings, float length, float height)
    {
        // Strips are laid out one unit wide, so that a strip's index is also its x, and are scaled
        // to this width at the end.
        float width = length / heights.Length;
        var wall = Shape.Empty;
        // Both strings must have the same length. The openings "..ww..dd....." give runs of 2, 2,
        // 2, 2 and 5 strips.
        for (int first = 0, end; first < heights.Length; first = end)
        {
            // Strips with the same opening are cut as one piece, or their joints would glint.
            end = first + openings.Skip(first).TakeWhile(opening => opening == openings[first]).Count();
            Vector2[] skyline = [.. Enumerable.Range(first, end - first).SelectMany(i => Points((i, Top(i)), (i + 1, Top(i))))];
            // The lintel stays half a metre below the lowest top in the run, so that masonry is
            // left above the opening. In a chapel end wall 6.6 high, the 68% limit gives 4.49,
            // which a door then lowers to 2.9.
            float lintel = MathF.Min(skyline.Min(point => point.Y) - 0.5f, height * 0.68f);
            wall += openings[first] switch
            {
                'w' => Piece(Points((first, height * 0.3f), (end, height * 0.3f)), 0) + Piece(skyline, lintel),
                'd' => Piece(skyline, MathF.Min(lintel, 2.9f)),
                _ => Piece(skyline, 0),
            };
        }

        return wall.Scaled(width, 1, 1).At(-length / 2, 0, 0).Of(ScenerySurface.Masonry, Sandstone).Divided(3f);

        // A 9 stands at full height, before a little noise that roughens the skyline. The noise
        // depends only on the strip and the number of strips, so a wall looks the same each time
        // it is built.
        float Top(int strip) => (height * (heights[strip] - '0') / 9) + (0.25f * Noise.Hash(strip, heights.Length, seed: 61));

        static Shape Piece(Vector2[] skyline, float foot) =>
            Extrude([skyline[0] with { Y = foot }, .. skyline, skyline[^1] with { Y = foot }], Thickness);
    }

    /// <summary>
    /// The cross-beam sits at half the rise and is half as wide as the span, which is just where it
    /// meets the sloping beams.
    /// </summary>
    private static Shape Rafters(float halfSpan, float eaves, float rise) =>
        (Beam(new(-halfSpan, eaves, 0), new(0, eaves + rise, 0), 0.16f, 0.22f).BothSides()
            + Beam(new(-halfSpan / 2, eaves + (rise / 2), 0), new(halfSpan / 2, eaves + (rise / 2), 0), 0.12f, 0.16f))
                .Wooden(Charred);

    private static Shape RoundTower()
    {
        const string Heights = "99989876655455667889";
        // Here a digit is a height in metres, and odd points gain 0.3 to make the edge jagged.
        // Every ring takes its number of points from Heights, so that the loft can join them one
        // to one.
        Vector3[] Crown(float radius) =>
            [.. Circle(radius, Heights.Length).Select((point, i) =>
                new Vector3(point.X, Heights[i] - '0' + (i % 2 * 0.3f), point.Y))];
        Vector3[] Ring(float radius, float y) => Circle(radius, Heights.Length).AtY(y);

        var slit = Box(0.3f, 1.1f, 0.3f).At(0, 3f, 2.63f).Yawed(9).Painted(Palette.Soot);
        // The rings go up the outside, across the broken top and down the inside, stopping 3
        // metres above the ground.
        return Loft([Ring(3f, 0), Ring(2.8f, 1.5f), Crown(2.62f), Crown(2f), Ring(2f, 3f)]).Of(ScenerySurface.Masonry, Sandstone)
            + slit.Around(5) + slit.At(0, 3.4f, -0.08f).Yawed(72) + Wilds.Rubble(4f, 14, 6);
    }
}
