using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>Sheet steel over the right track.</summary>
public static class Mudguards
{
    private const float Sheet = 0.02f;
    private const float Lip = 0.075f;

    /// <summary>A shelf with a turned-down edge that follows a side view of (z, y) points from the back to the front.</summary>
    public static Shape Shelf(RunningGear gear, params (float, float)[] line)
    {
        var (inner, outer) = (gear.HullX - 0.01f, Edge(gear));
        var section = Points(
            (inner, 0), (outer - 0.015f, 0), (outer, -0.015f), (outer, -Lip), (outer - Sheet, -Sheet), (inner, -Sheet));
        var path = Points(line).AtX(0);
        var rib = Box(outer - inner - 0.02f, 0.028f, 0.035f).At((inner + outer) / 2, 0, 0);
        var ribs = path.Zip(path.Skip(1), (from, to) => rib.Turned(Rotations.Look(to - from))
            .Spread(1 + (int)(to.Z - from.Z), Vector3.Lerp(from, to, 0.03f), Vector3.Lerp(from, to, 0.97f)));
        return Sweep(section, path, crease: 14).Shaded(0.88f) + Shape.Join(ribs).AsDetail();
    }

    /// <summary>A plate that hangs beside the track, as a side view of (z, y) points.</summary>
    public static Shape Skirt(RunningGear gear, params (float, float)[] outline) =>
        ExtrudeSide(Points(outline), 0.04f, 0.012f, 15).At(Edge(gear) + 0.01f, 0, 0);

    /// <summary>A rubber flap hanging at the back.</summary>
    public static Shape Flap(RunningGear gear, float z, float y) =>
        Box(gear.Track.Width + 0.06f, 0.3f, 0.016f).At(0, -0.15f, 0).Pitched(12).At(gear.TrackX, y, z).In(Rubber);

    private static float Edge(RunningGear gear) => gear.TrackX + (gear.Track.Width / 2) + 0.06f;
}
