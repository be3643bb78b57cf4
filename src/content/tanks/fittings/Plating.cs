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
    public Shape Seam(params (float, float)[] places)
    {
        var spots = Surfaces(places);
        return Shape.Join(spots.Zip(spots.Skip(1), (from, to) =>
        {
            var (start, end) = (from.At(0.003f), to.At(0.003f));
            var aside = Vector3.Cross(from.Direction, end - start).Normalized() * 0.008f;
            return Face(start - aside, end - aside, end + aside, start + aside);
        })).In(Shadow).AsDetail();
    }

    /// <summary>A raised bead of weld.</summary>
    public Shape Bead(params (float, float)[] places) =>
        Sweep(Circle(0.016f, 4), Array.ConvertAll(Surfaces(places), spot => spot.Origin), crease: 100).AsDetail();

    /// <summary>A wire rope draped through the places, with an eye at each end.</summary>
    public Shape Cable(params (float, float)[] places)
    {
        var spots = Surfaces(places);
        var path = Array.ConvertAll(spots, spot => spot.At(0.035f));
        var eye = Torus(0.06f, 0.022f, 8, 4).Scaled(0.8f, 1, 1.4f).At(0, 0, 0.07f);
        Shape Eye(Index end, Index next) =>
            eye.Turned(Rotations.Look(path[end] - path[next], spots[end].Direction)).At(path[end]);

        return (Pipe(path, 0.021f, 0.3f, 5) + Eye(0, 1) + Eye(^1, ^2)).In(CastIron).AsDetail();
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

    private Ray[] Surfaces((float, float)[] places) => Array.ConvertAll(Points(places), place => Surface(place.X, place.Y));
}
