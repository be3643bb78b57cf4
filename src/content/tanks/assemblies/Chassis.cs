using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>The floor and girders that hold the parts together in sight while the hull is hidden.</summary>
public static class Chassis
{
    private const float Bar = 0.07f;

    public static Shape Build(RunningGear gear, Armament gun)
    {
        var (front, back, x) = (gear.Sprocket.Axle, gear.Idler.Axle, gear.HullX - (Bar / 2));
        var (nose, tail, floor) = (front.Z + 0.3f, back.Z - 0.25f, RunningGear.Floor);
        var pan = Box(new Vector3(-x, floor - 0.06f, tail), new Vector3(x, floor, nose), 0.012f).Divided(0.4f).Shaded(0.62f);
        var ribs = Block(2 * x, 0.03f, 0.06f).Spread(8, new(0, floor, tail + 0.3f), new(0, floor, nose - 0.3f)).Shaded(0.75f);
        float rail = gear.RollerAxles.Select(roller => roller.Y).DefaultIfEmpty(floor + 0.56f).Average();
        var girder = Box(new Vector3(x - (Bar / 2), floor - 0.06f, tail), new Vector3(x + (Bar / 2), floor + 0.17f, nose), 0.012f) +
            Sweep(Rectangle(Bar, 0.09f), Route((x, floor, tail + 0.05f), (x, rail, back.Z + 0.1f), (x, rail, front.Z - 0.35f), (x, floor, nose - 0.05f)), 0.01f, 20) +
            Block(0.05f, rail - floor, 0.06f).Spread(5, new(x, floor, back.Z + 0.1f), new(x, floor, front.Z - 0.35f)) +
            Rod(new(x - 0.05f, back.Y, back.Z), new(gear.TrackX, back.Y, back.Z), 0.06f, 8).In(BareSteel) +
            Bolt.AlongX().Spread(14, new(x + (Bar / 2), floor + 0.06f, tail + 0.1f), new(x + (Bar / 2), floor + 0.06f, nose - 0.1f));
        var posts = Shape.Join(new[] { -1, 1 }.Select(end => Beam(
            new(x, rail - 0.02f, gun.Ring.Z + (end * gun.RingRadius * 0.9f)),
            gun.Ring + (new Vector3(0.77f, 0, end * 0.64f) * gun.RingRadius) - new Vector3(0, 0.06f, 0), 0.06f, 0.06f)));
        return (pan + ribs + (girder + posts).BothSides().Shaded(0.9f)).In(InteriorWhite);
    }
}
