namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// Flat outlines and paths for <see cref="Shapes"/>, and the ways to set an outline in space as a loft's section.
/// </summary>
public static class Outlines
{
    /// <summary>Points from pairs of numbers: <c>Points((0, 0), (1, 0), (1, 2))</c>.</summary>
    public static Vector2[] Points(params (float X, float Y)[] points) => Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    /// <summary>A path from triples of numbers.</summary>
    public static Vector3[] Route(params (float X, float Y, float Z)[] points) =>
        Array.ConvertAll(points, p => new Vector3(p.X, p.Y, p.Z));

    /// <summary>An outline from its right half.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        Points([.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => (-p.X, p.Y))]);

    public static Vector2[] Rectangle(float width, float height) => Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>Both ends included; angles are degrees from X toward Y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    /// <summary>An ellipse at squareness 2, ever nearer a rectangle above it.</summary>
    public static Vector2[] Oval(float width, float height, int sides, float squareness = 2) =>
        Array.ConvertAll(Circle(1, sides), p => p * new Vector2(width / 2, height / 2) /
            MathF.Pow(MathF.Pow(MathF.Abs(p.X), squareness) + MathF.Pow(MathF.Abs(p.Y), squareness), 1 / squareness));

    public static Vector2[] Gear(float rootRadius, float tipRadius, int teeth)
    {
        (float Radius, float Phase)[] tooth = [(rootRadius, -0.3f), (tipRadius, -0.12f), (tipRadius, 0.12f), (rootRadius, 0.3f)];
        return [.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(p => Polar(p.Radius, (i + p.Phase) * 360 / teeth)))];
    }

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>The closed outline with every corner rounded over the given length.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float length, int steps = 3)
    {
        Vector3[] loop = [new(outline[^1], 0), .. outline.AtZ(0), new(outline[0], 0)];
        return Array.ConvertAll(loop.Bent(length, steps)[1..^1], p => new Vector2(p.X, p.Y));
    }

    /// <summary>The open path with every inner corner rounded over the given length.</summary>
    public static Vector3[] Bent(this Vector3[] path, float length, int steps = 3)
    {
        List<Vector3> bent = [path[0]];
        for (int i = 1; i < path.Length - 1; i++)
        {
            var corner = path[i];
            var enter = Maths.MoveTowards(corner, Vector3.Lerp(corner, path[i - 1], 0.48f), length);
            var leave = Maths.MoveTowards(corner, Vector3.Lerp(corner, path[i + 1], 0.48f), length);
            bent.AddRange(Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(enter, corner, t), Vector3.Lerp(corner, leave, t), t)));
        }

        return [.. bent, path[^1]];
    }

    public static Vector2[] Scaled(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, p => p * new Vector2(x, y));

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, p => p + new Vector2(x, y));

    /// <summary>A side view of (z, y) points, set at that X.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => Array.ConvertAll(outline, p => new Vector3(x, p.Y, p.X));

    /// <summary>A plan of (x, z) points, set at that height.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) => Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y));

    /// <summary>A cross-section of (x, y) points, set at that Z.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) => Array.ConvertAll(outline, p => new Vector3(p, z));
}
