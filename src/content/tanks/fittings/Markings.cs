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
    private const float Stroke = 0.17f;

    /// <summary>Each digit as a line through a box one high.</summary>
    private static readonly Dictionary<char, Vector2[]> _digits = new()
    {
        ['1'] = Points((-0.17f, 0.28f), (0.04f, 0.44f), (0.04f, -0.5f)),
        ['2'] = Points((-0.2f, 0.2f), (-0.2f, 0.33f), (-0.1f, 0.43f), (0.1f, 0.43f), (0.2f, 0.33f), (0.2f, 0.14f), (-0.2f, -0.26f), (-0.2f, -0.42f), (0.28f, -0.42f)),
        ['5'] = Points((0.25f, 0.42f), (-0.18f, 0.42f), (-0.18f, 0.06f), (0.1f, 0.06f), (0.2f, -0.04f), (0.2f, -0.32f), (0.1f, -0.42f), (-0.26f, -0.42f)),
        ['6'] = Points((0.2f, 0.42f), (-0.08f, 0.42f), (-0.2f, 0.3f), (-0.2f, -0.32f), (-0.1f, -0.42f), (0.1f, -0.42f), (0.2f, -0.32f), (0.2f, -0.04f), (0.1f, 0.06f), (-0.2f, 0.06f)),
        ['7'] = Points((-0.28f, 0.42f), (0.2f, 0.42f), (0.2f, 0.28f), (-0.08f, -0.5f)),
    };

    public static Shape Number(string digits, float height) => Shape.Join(digits.Select((digit, i) =>
        Line(_digits[digit]).At((i - ((digits.Length - 1) / 2f)) * 0.72f, 0, 0))).Scaled(height, 1, height).In(InteriorWhite);

    /// <summary>A white outline round a red heart of the same shape: 3 sides make a triangle, 4 a diamond, many a ring.</summary>
    public static Shape Badge(int sides, float radius)
    {
        var frame = Lathe(Points((radius, Lift), (radius * 0.72f, Lift)), sides).In(InteriorWhite);
        return (frame + Disc(radius * 0.48f, Lift, sides).In(RedOxide)).Yawed(-90);
    }

    private static Shape Line(Vector2[] points)
    {
        var across = points.Select((point, i) =>
        {
            var (before, after) = ((point - points[Math.Max(i - 1, 0)]).Normalized(), (points[Math.Min(i + 1, points.Length - 1)] - point).Normalized());
            var heading = (before + after) / (1 + Vector2.Dot(before, after));
            return new Vector2(heading.Y, -heading.X) * Stroke / 2;
        }).ToArray();
        return Shape.Join(Enumerable.Range(1, points.Length - 1).Select(i =>
            Patch([points[i - 1] + across[i - 1], points[i] + across[i], points[i] - across[i], points[i - 1] - across[i - 1]], Lift)));
    }
}
