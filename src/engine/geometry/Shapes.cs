namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// The primitives of the mesh kit, in metres. Faces that meet at less than <c>crease</c> degrees are shaded smooth; sharper
/// edges are hard, and are cut back by <c>bevel</c>.
/// </summary>
public static class Shapes
{
    public const float DefaultCrease = 38f;

    /// <summary>Keeps the sides of even a five-sided rod smooth, and its ends flat.</summary>
    private const float RoundCrease = 80f;

    /// <summary>A box centred on the origin.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0) =>
        Extrude(Outlines.Rectangle(width, height), depth, bevel);

    /// <summary>A box standing on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Box(Vector3 from, Vector3 to, float bevel = 0)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel).At((from + to) / 2);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(width, height, Vector3.Distance(from, to), bevel).Turned(Rotations.Look(to - from)).At((from + to) / 2);

    /// <summary>An outline of (x, y) points, given depth along Z on both sides of the origin. It may be concave.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0, float crease = DefaultCrease) =>
        Loft([outline.AtZ(-depth / 2), outline.AtZ(depth / 2)], bevel, crease);

    /// <summary>A side view of (z, y) points, given width along X on both sides of the origin.</summary>
    public static Shape ExtrudeSide(Vector2[] outline, float width, float bevel = 0, float crease = DefaultCrease) =>
        Loft([outline.AtX(-width / 2), outline.AtX(width / 2)], bevel, crease);

    /// <summary>A plan of (x, z) points, raised from the origin.</summary>
    public static Shape ExtrudePlan(Vector2[] outline, float height, float bevel = 0, float crease = DefaultCrease) =>
        Loft([outline.AtY(0), outline.AtY(height)], bevel, crease);

    /// <summary>A solid through sections that all have the same number of points, closed at both ends.</summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> sections, float bevel = 0, float crease = DefaultCrease)
    {
        var rings = FacingOutward(sections);
        var facets = new Facets();
        facets.AddSkin(rings);
        facets.Add(Enumerable.Reverse(rings[0]));
        facets.Add(rings[^1]);
        return facets.ToShape(crease, bevel);
    }

    /// <summary>
    /// A profile of (radius, y) points spun about Y. It runs outward along the underside, up the outside and inward over the
    /// top; an end whose radius is not zero stays open.
    /// </summary>
    public static Shape Lathe(Vector2[] profile, int sides = 16, float bevel = 0, float crease = DefaultCrease)
    {
        var facets = new Facets();
        facets.AddSkin([.. profile.Select(point => Enumerable.Reverse(Outlines.Circle(point.X, sides).AtY(point.Y)).ToArray())]);
        return facets.ToShape(crease, bevel);
    }

    /// <summary>A cylinder standing on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0) =>
        ExtrudePlan(Outlines.Circle(radius, sides), height, bevel, RoundCrease);

    /// <summary>A cylinder between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8, float bevel = 0) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, bevel).On(from, to - from);

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, sides / 2), sides, crease: RoundCrease);

    /// <summary>A ring lying around the Y axis.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
        Lathe(Outlines.Arc(new Vector2(radius, 0), tubeRadius, 0, 360, tubeSides), sides, crease: RoundCrease);

    /// <summary>One flat face, seen from the side that the cross product of its edges points to.</summary>
    public static Shape Face(params Vector3[] corners)
    {
        var facets = new Facets();
        facets.Add(corners);
        return facets.ToShape(DefaultCrease, 0);
    }

    /// <summary>An outline carried along a path without twisting. Its Y starts as near to up as it can.</summary>
    public static Shape Sweep(Vector2[] outline, Vector3[] path, float bevel = 0, float crease = DefaultCrease)
    {
        List<Vector3[]> sections = [];
        var up = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            var point = path[i];
            var heading = (point - path[Math.Max(i - 1, 0)]).Normalized() +
                (path[Math.Min(i + 1, path.Length - 1)] - point).Normalized();
            var frame = Rotations.Look(heading, up);
            up = frame.Rotate(Vector3.UnitY);
            sections.Add(Array.ConvertAll(outline, corner => point + frame.Rotate(new Vector3(corner, 0))));
        }

        return Loft(sections, bevel, crease);
    }

    /// <summary>A round pipe through the points, its corners bent over the given length.</summary>
    public static Shape Pipe(Vector3[] path, float radius, float bend = 0, int sides = 6) =>
        Sweep(Outlines.Circle(radius, sides), bend > 0 ? path.Bent(bend) : path, crease: RoundCrease);

    /// <summary>Lets sections be written in either direction: they are turned to run about the way the solid grows.</summary>
    private static IReadOnlyList<Vector3[]> FacingOutward(IReadOnlyList<Vector3[]> sections)
    {
        static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

        float volume = sections.Zip(sections.Skip(1), (ring, next) =>
            Vector3.Dot(Polygons.AreaNormal(ring) + Polygons.AreaNormal(next), Middle(next) - Middle(ring))).Sum();
        return volume >= 0 ? sections : [.. sections.Select(ring => Enumerable.Reverse(ring).ToArray())];
    }
}
