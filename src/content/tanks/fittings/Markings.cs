/*
 * Draws numbers and badges as flat faces just above y = 0, to be laid on a plate by the caller.
 * Number looks up a stroke for each digit, has Line widen it into quads, sets the digits side by
 * side and scales the row to size. Badge needs none of that: it is a flat ring around a smaller
 * disc.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>Stencilled numbers and the badges of invented regiments, lying flat with their tops toward Z.</summary>
public static class Markings
{
    private const float Lift = 0.007f;
    /// <summary>
    /// In the units of the digit table, like the height and spacing below, so it scales with the
    /// number.
    /// </summary>
    private const float Stroke = 17f;
    private const float DigitHeight = 100f;
    private const float DigitSpacing = 72f;

    /// <summary>The digits in use, each as one stroke about its middle.</summary>
    private static readonly Dictionary<char, Vector2[]> _digits = new()
    {
        ['1'] = Points((-17, 28), (4, 44), (4, -50)),
        ['2'] = Points((-20, 20), (-20, 33), (-10, 43), (10, 43), (20, 33), (20, 14), (-20, -26), (-20, -42), (28, -42)),
        ['5'] = Points((25, 42), (-18, 42), (-18, 6), (10, 6), (20, -4), (20, -32), (10, -42), (-26, -42)),
        ['6'] = Points((20, 42), (-8, 42), (-20, 30), (-20, -32), (-10, -42), (10, -42), (20, -32), (20, -4), (10, 6), (-20, 6)),
        ['7'] = Points((-28, 42), (20, 42), (20, 28), (-8, -50)),
    };

    /// <summary>
    /// Centres the row on the origin: three digits stand at -72, 0 and 72 before scaling. Y is not
    /// scaled, which keeps Lift the same at any height. A character missing from the table throws.
    /// </summary>
    public static Shape Number(string digits, float height) =>
        Shape.Join(digits.Select((digit, i) => Line(_digits[digit]).At((i - ((digits.Length - 1) / 2f)) * DigitSpacing, 0, 0)))
            .Scaled(height / DigitHeight, 1, height / DigitHeight).In(InteriorWhite);

    /// <summary>A white outline round an amber heart of the same shape: three sides make a triangle, six a nut.</summary>
    public static Shape Badge(int sides, float radius) => Shape.Join(
        Lathe(Points((radius, Lift), (radius * 0.72f, Lift)), sides),
        Disc(radius * 0.46f, Lift, sides).Tinted(Color.Hex(0xFFB030))).In(InteriorWhite).Yawed(-90);

    private static Shape Line(Vector2[] points)
    {
        var sides = points.Select((point, i) =>
        {
            // At either end the neighbour is the point itself, so this relies on Normalized giving
            // zero for a zero vector; the end is then cut square.
            var before = (point - points[Math.Max(i - 1, 0)]).Normalized();
            var after = (points[Math.Min(i + 1, points.Length - 1)] - point).Normalized();
            // Lengthens the offset at a corner to keep the stroke's width: 8.5 on a straight run,
            // about 12 at a right angle. A stroke that doubles back would divide by zero.
            var mitre = (before + after) / (1 + Vector2.Dot(before, after)) * Stroke / 2;
            return (Right: point + new Vector2(mitre.Y, -mitre.X), Left: point + new Vector2(-mitre.Y, mitre.X));
        }).ToArray();
        return Shape.Join(sides.Zip(sides.Skip(1), (from, to) => Patch([from.Right, to.Right, to.Left, from.Left], Lift)));
    }
}
