using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

public enum TankSide
{
    Top,
    Front,
    Back,
    Left,
    Right,
}

/// <summary>
/// The armour as seen from one side, for standing fittings on it whatever its slope. Places are (x, z) on top, (x, y) in front
/// and behind, and (z, y) on the flanks. A fitting's Y leaves the plate and its Z points up the plate, or forward on top.
/// </summary>
public sealed class Plating(Shape armour, TankSide side)
{
    private const float FarAway = 10f;

    public static (Plating Top, Plating Front, Plating Back, Plating Left, Plating Right) Of(Shape armour) =>
    (
        new(armour, TankSide.Top), new(armour, TankSide.Front), new(armour, TankSide.Back),
        new(armour, TankSide.Left), new(armour, TankSide.Right)
    );

    /// <summary>The point of the armour at a place, and its normal.</summary>
    public Ray Surface(float across, float along)
    {
        Ray ray = side switch
        {
            TankSide.Top => new(new(across, FarAway, along), -Vector3.UnitY),
            TankSide.Front => new(new(across, along, FarAway), -Vector3.UnitZ),
            TankSide.Back => new(new(across, along, -FarAway), Vector3.UnitZ),
            TankSide.Left => new(new(-FarAway, along, across), Vector3.UnitX),
            _ => new(new(FarAway, along, across), -Vector3.UnitX),
        };
        return armour.Hit(ray) ?? throw new ArgumentException($"No armour is seen from the {side} at ({across}, {along}).");
    }

    /// <summary>How a fitting stands at a place.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose(float across, float along)
    {
        var (point, normal) = Surface(across, along);
        var ahead = side == TankSide.Top ? Vector3.UnitZ : Vector3.UnitY;
        return (point, Rotations.Look(ahead - (normal * Vector3.Dot(ahead, normal)), normal));
    }

    /// <summary>The fitting lying on the plate.</summary>
    public Shape Put(Shape fitting, float across, float along)
    {
        var (position, rotation) = Pose(across, along);
        return fitting.Turned(rotation).At(position);
    }

    /// <summary>The fitting moved to the plate, but kept upright.</summary>
    public Shape Stand(Shape fitting, float across, float along) => fitting.At(Surface(across, along).Origin);

    /// <summary>Fittings at about the given spacing along a line through the places.</summary>
    public Shape Row(Shape fitting, float spacing, params (float, float)[] places) =>
        Shape.Join(Along(spacing, places).Select(place => Put(fitting, place.X, place.Y)));

    public Shape Rivets(params (float, float)[] places) => Row(Rivet, 0.15f, places);

    /// <summary>The dark line where two plates meet.</summary>
    public Shape Seam(params (float, float)[] places) => Strip(0.016f, 0.003f, places).In(Shadow).AsDetail();

    /// <summary>A raised bead of weld, or a splash rail when it is wide.</summary>
    public Shape Bead(float width, params (float, float)[] places) =>
        Sweep(Symmetric((width / 2, -width / 2), (width / 2, width / 2)), Path(places), crease: 100).AsDetail();

    /// <summary>A wire rope draped through the places.</summary>
    public Shape Cable(params (float, float)[] places)
    {
        var path = Points(places).Select(place => Surface(place.X, place.Y).At(0.035f)).ToArray();
        var eye = Torus(0.06f, 0.022f, 8, 4).Scaled(0.8f, 1, 1.4f);
        var ends = Shape.Join(new[] { (path[0], path[1], places[0]), (path[^1], path[^2], places[^1]) }.Select(end =>
            eye.At(0, 0, 0.07f).Turned(Rotations.Look(end.Item1 - end.Item2, Surface(end.Item3.Item1, end.Item3.Item2).Direction))
                .At(end.Item1)));
        return (Pipe(path, 0.021f, 0.3f, 5) + ends).In(TrackSteel).AsDetail();
    }

    private static IEnumerable<Vector2> Along(float spacing, (float, float)[] places)
    {
        var points = Points(places);
        return points.Zip(points.Skip(1)).SelectMany(leg =>
        {
            int count = Math.Max(1, Maths.Nearest(Vector2.Distance(leg.First, leg.Second) / spacing));
            return Enumerable.Range(0, count).Select(i => Vector2.Lerp(leg.First, leg.Second, (float)i / count));
        }).Append(points[^1]).Distinct();
    }

    private Vector3[] Path((float, float)[] places) => [.. Points(places).Select(place => Surface(place.X, place.Y).Origin)];

    private Shape Strip(float width, float lift, (float, float)[] places)
    {
        var spots = Points(places).Select(place => Surface(place.X, place.Y)).ToList();
        return Shape.Join(spots.Zip(spots.Skip(1), (from, to) =>
        {
            var (start, end) = (from.At(lift), to.At(lift));
            var aside = Vector3.Cross(from.Direction, end - start).Normalized() * width / 2;
            return Face(start - aside, end - aside, end + aside, start + aside);
        }));
    }
}
