namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// Something being modelled: primitives from <see cref="Shapes"/>, posed, finished and added together. A shape never
/// changes; every operation gives a new one and is cheap, because triangles are shared until the mesh is made.
/// </summary>
public sealed partial class Shape
{
    internal Shape(Piece[] pieces) => Pieces = pieces;

    public static Shape Empty { get; } = new([]);

    internal Piece[] Pieces { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Pieces, .. b.Pieces]);

    public static Shape Join(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Pieces)]);

    public Shape Transformed(Matrix4x4 matrix) => Each(piece => piece with { Pose = piece.Pose * matrix });

    /// <summary>Moved by an offset.</summary>
    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <inheritdoc cref="At(Vector3)"/>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned about X, in degrees: Y goes toward Z.</summary>
    public Shape Pitched(float degrees) => Turned(Rotations.Euler(degrees, 0, 0));

    /// <summary>Turned about Y, in degrees: Z goes toward X.</summary>
    public Shape Yawed(float degrees) => Turned(Rotations.Euler(0, degrees, 0));

    /// <summary>Turned about Z, in degrees: X goes toward Y.</summary>
    public Shape Rolled(float degrees) => Turned(Rotations.Euler(0, 0, degrees));

    /// <summary>Laid down so that what stood along Y points along X.</summary>
    public Shape AlongX() => Rolled(-90);

    /// <summary>Laid down so that what stood along Y points along Z.</summary>
    public Shape AlongZ() => Pitched(90);

    /// <summary>Stood on a surface: its origin at the point and its Y along the normal.</summary>
    public Shape On(Vector3 point, Vector3 normal) => Pitched(90).Turned(Rotations.Look(normal)).At(point);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Its mirror image across X = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image across X = 0.</summary>
    public Shape BothSides() => this + Mirrored();

    /// <summary>Copies, each a step further than the last.</summary>
    public Shape Repeated(int count, Vector3 step) => Join(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spaced evenly from one offset to another, both included.</summary>
    public Shape Spread(int count, Vector3 from, Vector3 to) =>
        count == 1 ? At((from + to) / 2) : At(from).Repeated(count, (to - from) / (count - 1));

    /// <summary>Copies spaced evenly around the Y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Yawed(360f * i / count)));

    /// <summary>Gives every piece that has no surface yet this one, a value of the modeller's own enumeration.</summary>
    public Shape In(Enum surface) => Each(piece => piece with { Surface = piece.Surface ?? surface });

    /// <summary>Multiplies the vertex colour.</summary>
    public Shape Tinted(Color tint) =>
        Each(piece => piece with { Tint = new Color(piece.Tint.R * tint.R, piece.Tint.G * tint.G, piece.Tint.B * tint.B) });

    /// <summary>Multiplies the vertex colour by a grey.</summary>
    public Shape Shaded(float brightness) => Tinted(new Color(brightness, brightness, brightness));

    /// <summary>Marks it as too small to miss from afar; see <see cref="WithoutDetail"/>.</summary>
    public Shape AsDetail() => Each(piece => piece with { IsDetail = true });

    public Shape WithoutDetail() => new(Array.FindAll(Pieces, piece => !piece.IsDetail));

    /// <summary>Only the pieces whose surface passes the test.</summary>
    public Shape Where(Func<Enum?, bool> surface) => new(Array.FindAll(Pieces, piece => surface(piece.Surface)));

    /// <summary>Cut into triangles with no longer edge, so that a large face has vertices to carry baked shade.</summary>
    public Shape Divided(float longestEdge) => Each(piece => piece.Posed().Divided(longestEdge));

    private Shape Each(Converter<Piece, Piece> change) => new(Array.ConvertAll(Pieces, change));
}
