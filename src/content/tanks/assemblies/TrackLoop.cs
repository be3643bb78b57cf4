/*
 * Lays whole links along a closed line around the wheels, in side view with X as the tank's Z. The
 * constructor wraps a convex outline round all axles, lets the long top stretches sag, and divides
 * the length into a whole number of links. Build then walks that line through PointAt and sets one
 * link between each pair of pin positions. Sample and Spares need no line and use the nominal
 * pitch.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The right track: separate links laid along the line that wraps the wheels and sags between them.</summary>
public sealed class TrackLoop
{
    /// <summary>From the ground to the wheels.</summary>
    public const float Thickness = 0.1f;

    /// <summary>
    /// Half the thickness of a shoe. The line runs this far outside the wheels, so that the shoes'
    /// inner faces touch them.
    /// </summary>
    private const float PinHeight = 0.032f;
    private const int CirclePoints = 40;
    private const int SagPoints = 16;

    private readonly RunningGear _gear;
    private readonly List<Vector2> _line;
    private readonly int _links;

    public TrackLoop(RunningGear gear)
    {
        // Has to be set before the line is made, because Span reads the road wheels from it.
        _gear = gear;
        Axle[] axles = [gear.Sprocket.Axle, gear.Idler.Axle, .. gear.RoadAxles, .. gear.RollerAxles];
        var taut = Wrap([.. axles.SelectMany(axle => Circle(axle.Radius + PinHeight, CirclePoints).Moved(axle.Z, axle.Y))]);
        // Span leaves out the end of each stretch, since the next one starts there. The first
        // point is added last to close the loop.
        _line = [.. taut.Zip(taut.Skip(1), Span).SelectMany(points => points), taut[0]];
        float length = _line.Zip(_line.Skip(1), Vector2.Distance).Sum();
        // Rounds to whole links and then stretches or shrinks the pitch to fit, so the loop closes
        // without a gap. A length of 10 at 0.205 gives 48.8, so 49 links of about 0.2041.
        _links = Maths.Nearest(length / NominalPitch(gear.Track.Part));
        Pitch = length / _links;
    }

    /// <summary>The length of one link.</summary>
    public float Pitch { get; }

    /// <summary>A length of track curling up at one end, which shows more in a picture than the whole loop does.</summary>
    public static Shape Sample(RunningGear gear)
    {
        float pitch = NominalPitch(gear.Track.Part);
        // At a radius of 1.9 pitches, 30 degrees of arc is about 0.995 of a pitch, so the links in
        // the curl below meet end to end.
        var link = Link(gear.Track.Part, gear.Track.Width, pitch).At(0, pitch * 1.9f, 0);
        return link.Repeated(5, new(0, 0, -pitch)) + Shape.Join(Enumerable.Range(1, 6).Select(i => link.Pitched(i * 30))) +
            link.Pitched(180).At(0, 0, -pitch).Repeated(3, new(0, 0, -pitch));
    }

    /// <summary>Loose links lying in a row along Z, to be carried as spares.</summary>
    public static Shape Spares(RunningGear gear, int count)
    {
        float pitch = NominalPitch(gear.Track.Part);
        return Link(gear.Track.Part, gear.Track.Width, pitch).Repeated(count, new(0, 0, pitch))
            .At(0, PinHeight, -pitch * (count - 1) / 2);
    }

    /// <param name="phase">How far the tank has driven forward, in links.</param>
    public Shape Build(float phase = 0)
    {
        var link = Link(_gear.Track.Part, _gear.Track.Width, Pitch);
        return Shape.Join(Enumerable.Range(0, _links).Select(i =>
        {
            // Only the far end wraps round, so a phase from 0 up to 1 keeps both ends on the loop.
            // With 49 links and phase 0.25 the last link runs from 48.25 to 0.25.
            var (from, to) = (PointAt((i + phase) * Pitch), PointAt((i + 1 + phase) % _links * Pitch));
            // Along the bottom the line runs backward, so the slope is near 180 degrees and turns
            // the link's tread to the ground.
            float slope = MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadiansToDegrees;
            return link.Pitched(-slope).At(_gear.TrackX, (from.Y + to.Y) / 2, (from.X + to.X) / 2);
        }));
    }

    private static float NominalPitch(PartKind part) => part == PartKind.NarrowTrack ? 0.18f : 0.205f;

    /// <summary>One link about its middle, with its tread up and its guide horn down.</summary>
    private static Shape Link(PartKind part, float width, float pitch)
    {
        var shoe = Box(width - 0.05f, 2 * PinHeight, pitch * 0.84f).Shaded(0.7f);
        // Bridges the gap of 0.16 pitch that the shoe leaves before the next link.
        var hinge = Box(width, 0.046f, pitch * 0.42f).At(0, 0, pitch / 2);
        var horn = Lathe(Points((0, -0.13f), (0.055f, -PinHeight)), 4).Scaled(0.6f, 1, 1).AsDetail();
        var tread = part switch
        {
            PartKind.PaddedTrack => Ridge(width * 0.44f, 0.09f).Yawed(16).At(width * 0.2f, 0, 0).BothSides().In(Rubber),
            PartKind.WideTrack => Ridge(width - 0.07f, 0.075f),
            _ => Ridge(width * 0.72f, 0.09f),
        };
        return (shoe + hinge.Shaded(0.6f).AsDetail() + horn + tread).In(TrackSteel);
    }

    /// <summary>
    /// The top lies Thickness - PinHeight from the link's middle. The line passes under the road
    /// wheels at that same height, so the tread just reaches the ground at Y 0.
    /// </summary>
    private static Shape Ridge(float width, float length) =>
        Loft([Rectangle(width, length).AtY(PinHeight), Rectangle(width - 0.03f, length * 0.55f).AtY(Thickness - PinHeight)]);

    /// <summary>The convex outline of the points, closed, running forward along the top.</summary>
    private static List<Vector2> Wrap(Vector2[] points)
    {
        List<Vector2> outline = [];
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        foreach (var sweep in new[] { sorted, Enumerable.Reverse(sorted) })
        {
            // Keeps the second sweep from removing points of the first. The foremost point
            // therefore appears twice, and the outline ends on the point it began with.
            int start = outline.Count;
            foreach (var point in sweep)
            {
                // Drops points that would make the outline turn left or run straight on, leaving
                // the clockwise hull.
                while (outline.Count >= start + 2 && Vector2.Cross(outline[^1] - outline[^2], point - outline[^2]) >= 0)
                {
                    outline.RemoveAt(outline.Count - 1);
                }

                outline.Add(point);
            }
        }

        return outline;
    }

    private IEnumerable<Vector2> Span(Vector2 from, Vector2 to)
    {
        // Positive only along the top, so the bottom run is returned straight, as are short steps
        // round a wheel.
        float length = to.X - from.X;
        if (length < 0.4f)
        {
            return [from];
        }

        // The line's height when the track lies on top of the road wheels.
        float rest = Thickness + (2 * _gear.RoadWheels.Radius) + PinHeight;
        return Enumerable.Range(0, SagPoints).Select(i => (float)i / SagPoints).Select(t =>
        {
            var point = Vector2.Lerp(from, to, t);
            // The sag is deepest halfway, at 0.035 of the length: 0.07 for a stretch of 2. It
            // stops at rest, and Min keeps a stretch that is already lower from being lifted.
            return point with { Y = MathF.Max(point.Y - (0.14f * length * t * (1 - t)), MathF.Min(rest, point.Y)) };
        });
    }

    private Vector2 PointAt(float distance)
    {
        foreach (var (from, to) in _line.Zip(_line.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            // A stretch of no length, such as the doubled foremost point, fails this test and is
            // skipped, so the division is never by zero.
            if (distance < length)
            {
                return Vector2.Lerp(from, to, distance / length);
            }

            distance -= length;
        }

        // Reached when distance is at or past the full length, for instance through rounding. The
        // loop's end is also its start.
        return _line[0];
    }
}
