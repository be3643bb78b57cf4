/*
 * Builds the overhead shapes of a hall in the hall's own coordinates, centred on X = Z = 0. Roof
 * and HalfTruss model the half where X is positive, taking slope heights from Under, and BothSides
 * adds the mirrored half. Crane and HangingLamp don't depend on the roof, and their callers
 * position them. Width and eaves height come from HallShell, so a change there reshapes the roof
 * as well.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.HallShell;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>What is overhead in a hall: the roof on its trusses, the gantry crane and the hanging lamps.</summary>
public static class HallRoof
{
    /// <summary>
    /// Must stay above Eaves, or Under would tilt the roof the wrong way.
    /// </summary>
    private const float Ridge = 11f;
    /// <summary>
    /// The bridge, hoist and top of the rope are measured from this height; the hook is not.
    /// </summary>
    private const float CraneRail = 6.8f;

    public static Shape Roof()
    {
        var slope = Face(Under(0, -HalfWidth), Under(HalfWidth, -HalfWidth), Under(HalfWidth, HalfWidth), Under(0, HalfWidth));
        // Lowered by 0.03 because the sheeting has no hole here, and two faces in one plane would
        // clash.
        var skylight = Face(Under(3, -1.7f), Under(6.5f, -1.7f), Under(6.5f, 1.7f), Under(3, 1.7f)).At(0, -0.03f, 0)
            .Glowing(0xB9D0E6);
        var gable = Polygon(Points((-HalfWidth, Eaves), (0, Ridge), (HalfWidth, Eaves))).Of(ScenerySurface.Sheeting, 0x76808A)
            .Divided(4);
        // Both end points lie on the slope, which is straight, so the purlins between them follow
        // it too.
        var purlins = Box(0.12f, 0.16f, HalfWidth * 2).Spread(5, Under(1.2f, 0), Under(11, 0)).At(0, -0.12f, 0).Painted(Iron);
        // Skylights sit at the bay centres, -10 to 10, and trusses midway between them, -7.5 to
        // 7.5. The gables stay out of BothSides because each already spans the full width.
        return (slope.Of(ScenerySurface.Sheeting, 0x76808A).Divided(5) + purlins
            + skylight.Spread(5, new(0, 0, -10), new(0, 0, 10))
                + HalfTruss().Spread(4, new(0, 0, -7.5f), new(0, 0, 7.5f))).BothSides()
            + gable.OnWall(0) + gable.OnWall(180);
    }

    /// <summary>The crane's bridge across the hall, with its hook let down to that height.</summary>
    public static Shape Crane(float hoistX, float hookHeight)
    {
        // Leaves 0.3 free at each wall: 25 - 0.6 = 24.4.
        const float Span = (HalfWidth * 2) - 0.6f;
        var bridge = (Box(Span, 0.6f, 0.3f) + Box(Span, 0.06f, 0.5f).Spread(2, new(0, -0.3f, 0), new(0, 0.3f, 0))).Divided(6)
            + Box(0.06f, 0.56f, 0.44f).Spread(13, new(-11.5f, 0, 0), new(11.5f, 0, 0))
            + Box(0.4f, 0.4f, 2.6f).At(Span / 2, 0, 0).BothSides();
        // The rope runs from 6.2 down to hookHeight + 0.6, so hookHeight must stay below 5.6.
        var hoist = Box(1.1f, 0.55f, 0.8f, 0.05f).At(0, CraneRail - 0.4f, 0).Painted(Red)
            + Rod(new(-0.85f, CraneRail - 0.45f, 0), new(0.7f, CraneRail - 0.45f, 0), 0.22f, 10).Painted(Iron)
            + Rod(new(0.1f, CraneRail - 0.6f, 0), new(0.1f, hookHeight + 0.6f, 0), 0.018f, 4).BothSides().Painted(Soot)
            + Cylinder(0.2f, 0.16f, 10).AlongZ().At(0, hookHeight + 0.55f, -0.08f).Painted(Amber)
            + Pipe(Route(
                (0, 0.4f, 0), (0, 0.26f, 0), (0.14f, 0.14f, 0), (0.02f, -0.04f, 0), (-0.14f, 0.12f, 0)), 0.035f, 0.08f, 5)
                .At(0, hookHeight, 0).Painted(Steel);
        return bridge.At(0, CraneRail + 0.2f, 0).Painted(Amber) + hoist.At(hoistX, 0, 0);
    }

    /// <summary>An enamel shade with its bulb at the origin, on a flex of that length.</summary>
    public static Shape HangingLamp(float flex) =>
        Lathe(Points((0.4f, 0.05f), (0.3f, 0.22f), (0.09f, 0.32f), (0.07f, 0.46f), (0, 0.46f)), 10, crease: 60).Painted(0x3F7A66)
        + Lathe(Points((0, -0.09f), (0.1f, -0.05f), (0.13f, 0.05f), (0.39f, 0.05f)), 10).Glowing(Bulb)
        + Cylinder(0.014f, flex, 4).Painted(Soot);

    /// <summary>
    /// Valid for x from 0 to HalfWidth: 6.25 gives 9.3, halfway down. Lerp doesn't clamp, so a
    /// negative x would rise above the ridge.
    /// </summary>
    private static Vector3 Under(float x, float z) => new(x, float.Lerp(Ridge, Eaves, x / HalfWidth), z);

    private static Shape HalfTruss()
    {
        const int Panels = 4;
        // One division more than Panels: 12.5 / 5 = 2.5. The last diagonal therefore ends at X =
        // 10, and the shallow end by the wall has no web.
        const float Step = HalfWidth / (Panels + 1);
        var webs = Enumerable.Range(0, Panels).Select(i =>
            Beam(new(i * Step, Eaves, 0), Under(i * Step, 0), 0.09f, 0.09f)
            + Beam(new(i * Step, Eaves, 0), Under((i + 1) * Step, 0), 0.09f, 0.09f));
        var chords = Beam(new(0, Eaves, 0), new(HalfWidth, Eaves, 0), 0.2f, 0.2f)
            + Beam(Under(0, 0), Under(HalfWidth, 0), 0.2f, 0.3f);
        return (Shape.Join(webs) + chords.At(0, -0.1f, 0)).Painted(Girder);
    }
}
