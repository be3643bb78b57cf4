using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Places;

/// <summary>Single faces for what has no thickness: panes, posters, painted lines and letters. They are seen from −Z.</summary>
public static class Flats
{
    private const float LetterAdvance = 0.86f;

    /// <summary>Each letter as strokes of digit pairs: x and y on a grid of 6 by 9.</summary>
    private static readonly Dictionary<char, string> _letters = new()
    {
        ['R'] = "00 09 49 68 65 44 04,34 60",
        ['I'] = "30 39,10 50,19 59",
        ['V'] = "09 30 69",
        ['E'] = "60 00 09 69,05 45",
        ['T'] = "30 39,09 69",
        ['M'] = "00 09 34 69 60",
        ['O'] = "10 01 08 19 59 68 61 50 10",
        ['1'] = "17 39 30,10 50",
        ['2'] = "07 08 19 59 68 66 02 00 60",
    };

    public static Shape Panel(float left, float bottom, float right, float top) =>
        Polygon(Points((left, bottom), (left, top), (right, top), (right, bottom)));

    /// <summary>A panel centred on the origin.</summary>
    public static Shape Panel(float width, float height) => Panel(-width / 2, -height / 2, width / 2, height / 2);

    /// <summary>The points run clockwise.</summary>
    public static Shape Polygon(Vector2[] outline) => Shapes.Face(outline.AtZ(0));

    public static Shape Disc(float radius, int sides = 12) => Polygon([.. Enumerable.Reverse(Circle(radius, sides))]);

    /// <summary>A line through the points, its ends and corners squared off.</summary>
    public static Shape Line(Vector2[] points, float width) => Shape.Join(points.Zip(points.Skip(1), (from, to) =>
    {
        var along = (to - from).Normalized() * (width / 2);
        var left = new Vector2(-along.Y, along.X);
        var (start, end) = (from - (along * 0.7f), to + (along * 0.7f));
        return Polygon([start - left, start + left, end + left, end - left]);
    }));

    /// <summary>A band of slanting stripes along X, centred on the origin: the stripes only, to lay over a ground.</summary>
    public static Shape Stripes(float length, float height)
    {
        int count = Math.Max(1, (int)((length - (2 * height)) / (2 * height)) + 1);
        var stripe = Polygon(Points((-1, -0.5f), (0, 0.5f), (1, 0.5f), (0, -0.5f))).Scaled(height);
        return stripe.Spread(count, new((-length / 2) + height, 0, 0), new((length / 2) - height, 0, 0));
    }

    /// <summary>Sign-writer's capitals, centred on the origin. Only the letters that the places need are cut.</summary>
    public static Shape Lettering(string text, float height) => Shape.Join(text.SelectMany((letter, place) =>
            _letters[letter].Split(',').Select(stroke => Line([.. stroke.Split(' ').Select(GridPoint)], 0.17f)
                .At((place - ((text.Length - 1) / 2f)) * LetterAdvance, 0, 0))))
        .Scaled(height);

    /// <summary>Laid on the ground face up, its top toward +Z.</summary>
    public static Shape Flat(this Shape shape, float height = 0) => shape.Pitched(90).At(0, height, 0);

    private static Vector2 GridPoint(string digits) => new((digits[0] - '3') / 10.5f, ((digits[1] - '0') / 9f) - 0.5f);
}
