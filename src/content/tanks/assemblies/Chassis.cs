/*
 * Builds one fixed framework from a design's measurements: a floor with cross bars, side girders,
 * posts under the turret ring, a stand for the battery and a gantry at the exhaust. Build works
 * out the nose, tail, half width and rail height once and hands them on, so that the pieces meet
 * at shared corners. The girder, the posts and the gantry's legs are modelled at positive X and
 * doubled by BothSides.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The floor and girders that hold the parts together in sight while the hull is hidden.</summary>
public static class Chassis
{
    private const float Bar = 0.07f;
    private const float Floor = RunningGear.Floor;

    /// <summary>Dull, so that the parts stand out against it.</summary>
    private static readonly Color _primer = Color.Hex(0x8C96A6);

    public static Shape Build(TankDesign design)
    {
        var gear = design.Gear;
        // x is the centre line of the side bar, half a bar inside HullX, so the girder's outer
        // face ends level with HullX.
        var (nose, tail, x) = (gear.Sprocket.Axle.Z + 0.3f, design.Engine.Exhaust.Position.Z + 0.06f, gear.HullX - (Bar / 2));
        // The rail runs at the mean height of the return rollers. Average throws on an empty
        // sequence, so a gear without rollers gets 0.56 above the floor.
        float rail = gear.RollerAxles.Select(roller => roller.Y).DefaultIfEmpty(Floor + 0.56f).Average();
        return Shape.Join(
            Box(new Vector3(-x, Floor - 0.06f, tail), new Vector3(x, Floor, nose)).Divided(0.8f).In(CastIron),
            Block(2 * x, 0.035f, Bar).Spread(8, new(0, Floor, tail + Bar), new(0, Floor, nose - Bar)).Shaded(0.8f),
            (Girder(gear, new(x, rail, tail), nose) + RingPosts(design.Gun, x, rail)).BothSides(),
            Stand(design.Engine.BatterySeat(gear)),
            ExhaustGantry(design.Engine.Exhaust.Position with { X = x, Z = tail })).In(InteriorWhite).Tinted(_primer);
    }

    private static Shape Girder(RunningGear gear, Vector3 topBack, float nose)
    {
        var (x, rail, tail) = (topBack.X, topBack.Y, topBack.Z);
        var (idler, shoulder) = (gear.Idler.Axle, gear.Sprocket.Axle.Z - 0.45f);
        // The swept bar keeps the rail's height as far as the shoulder, 0.45 behind the sprocket's
        // axle, then slopes down to the floor just short of the nose.
        return Shape.Join(
            Box(new Vector3(x - (Bar / 2), Floor - 0.06f, tail), new Vector3(x + (Bar / 2), Floor + 0.17f, nose), 0.012f),
            Sweep(Rectangle(Bar, 0.09f), [topBack, new(x, rail, shoulder), new(x, Floor, nose - 0.05f)], 0.01f, 10),
            Block(0.05f, rail - Floor, 0.06f).Spread(5, new(x, Floor, idler.Z), new(x, Floor, shoulder)),
            Rod(new(x - 0.05f, idler.Y, idler.Z), new(gear.TrackX, idler.Y, idler.Z), 0.06f, 8).In(BareSteel));
    }

    private static Shape RingPosts(Armament gun, float x, float rail)
    {
        // An end of -1 gives the rear post and 1 the front one. The offsets 0.77 and 0.64 make a
        // vector about 1.0 long, so the post's head lies on the ring's circle at any radius.
        Shape Post(int end) => Beam(
            new(x, rail - 0.02f, gun.Ring.Z + (end * gun.RingRadius * 0.9f)),
            gun.Ring + (new Vector3(0.77f, 0, end * 0.64f) * gun.RingRadius) - new Vector3(0, 0.06f, 0),
            Bar,
            Bar);

        return Post(-1) + Post(1);
    }

    /// <summary>
    /// The shelf is 0.03 thick and lowered by half of that, so its upper face is at the given
    /// point; the column fills the height from the floor to its underside.
    /// </summary>
    private static Shape Stand(Vector3 top) => Box(0.3f, 0.03f, 0.42f).At(top).At(0, -0.015f, 0) +
        Block(0.2f, top.Y - Floor - 0.03f, 0.3f).At(top with { Y = Floor });

    private static Shape ExhaustGantry(Vector3 corner) => Box(2 * corner.X, 0.2f, 0.05f, 0.01f).At(corner with { X = 0 }) +
        Block(Bar + 0.01f, corner.Y - Floor + 0.11f, Bar).At(corner with { Y = Floor }).BothSides();
}
