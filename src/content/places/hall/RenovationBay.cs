/*
 * Describes the second hall to the renderer: Lighting gives the light on the subject, and Plan
 * gives the hall's own lights, contents and floor. Plan goes round _walls and gives each wall a
 * WorkPlace and its Spares, modelled against a wall at Z = 0 and put in position by OnWall. The
 * lights follow the same yaws, so each falls where WorkPlace hangs its bracket lamp. Both public
 * methods build a new object on each call.
 */
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Furniture;
using static Rivetmoor.Content.Places.Machines;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Content.Places.Stores;
using static Rivetmoor.Content.Places.WallFittings;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Places;

/// <summary>The hall next door, at dusk: a clear floor and one pool of light, so that nothing competes with the parts.</summary>
public static class RenovationBay
{
    /// <summary>
    /// Used both for the lamp's shape and for its light, which must coincide: 12.5 - 0.9 = 11.6
    /// from the centre.
    /// </summary>
    private const float LampReach = 0.9f;
    private const float LampHeight = 2.75f;

    /// <summary>
    /// The position in this array is also the wall number that picks the seeds and the Spares, so
    /// reordering it moves the goods to other walls.
    /// </summary>
    private static readonly float[] _walls = [0, 90, 180, 270];

    public static SceneLighting Lighting() => new()
    {
        KeyDirection = new Vector3(0.6f, -0.76f, -0.2f),
        KeyColor = Color.Hex(0xFFF0DC),
        KeyStrength = 2.8f,
        SkyColor = Color.Hex(0xBCD0EC),
        GroundColor = Color.Hex(0xA4A4A8),
        FillStrength = 1.15f,
        RimStrength = 0.8f,
        HazeColor = Color.Hex(0x1C242E),
        HazeStart = 10f,
        HazeDensity = 0.03f,
        Vignette = 0.4f,
        ShadowArea = new Bounds(new Vector3(-7, -0.5f, -7), new Vector3(7, 6, 7)),
        ShadowSoftness = 0.2f,
        ContactShade = 0.75f,
    };

    /// <summary>
    /// The light pools cover the four bracket lamps; the hanging lamps are shapes alone. Those hang
    /// at 6.4 on a flex of 1.2, which reaches the eaves at 7.6.
    /// </summary>
    public static HallPlan Plan() => new()
    {
        SunDirection = -Vector3.UnitY,
        Ambient = new Vector3(0.05f, 0.075f, 0.125f),
        Outdoors = Color.Hex(0x4A6290),
        Spotlight = new(new Vector3(0, 6, 0), new Vector3(21, 21.5f, 22)),
        Lamps =
        [
            .. _walls.Select(yaw => new LightPool(
                Rotations.Euler(0, yaw, 0).Rotate(new Vector3(5, LampHeight, HallShell.HalfWidth - LampReach)),
                new Vector3(3.4f, 2.2f, 1.1f))),
        ],
        Contents =
        [
            .. _walls.Select((yaw, wall) => (WorkPlace((ulong)wall) + Spares(wall)).OnWall(yaw)),
            HallRoof.Crane(hoistX: -6.6f, hookHeight: 3.4f).At(0, 0, -9.9f)
                + HallRoof.HangingLamp(1.2f).Spread(2, new(3, 6.4f, -2.5f), new(3, 6.4f, 2.5f)).BothSides(),
            Lockers().Standing(0, -0.3f).OnWall(90),
            Plates().Standing(0, -0.45f).OnWall(270),
            Drum(Blue).Standing(10.9f, 11), Drum(Red).Standing(11.5f, 10.4f), Drum(Olive).Standing(-11.2f, -10.6f),
        ],
        Markings = Markings(),
    };

    /// <summary>
    /// Seeds don't repeat between walls: wall 0 uses bench 0 and shelves 100 and 105, wall 3 uses
    /// bench 6 and shelves 130 and 135. Even walls get the tool board, odd ones the blueprint.
    /// </summary>
    private static Shape WorkPlace(ulong seed) =>
        Bench(seed * 2).Standing(5, -0.55f) + (seed % 2 == 0 ? ToolBoard() : Blueprint()).At(5, 1.75f, 0)
        + BracketLamp(LampReach).At(5, LampHeight, -LampReach)
        + Shelving(100 + (seed * 10)).Standing(-6.05f, -0.45f) + Shelving(105 + (seed * 10)).Standing(-3.9f, -0.45f);

    /// <summary>
    /// Goods stand beyond the shelves at -6.05 and the bench at 5. Wall 0 also fills its middle,
    /// which walls 1 and 3 leave to the lockers and plates in Plan. Any number but 0, 1 and 2 gets
    /// the last set.
    /// </summary>
    private static Shape Spares(int wall) => wall switch
    {
        0 => MetalLathe().Standing(0, -0.6f) + Crate(1.1f).Standing(-9.4f, -0.9f, 6) + RoadWheels(4).Standing(8.6f, -0.7f),
        1 => ToolChest().Standing(8.6f, -0.5f) + (Pallet() + SpareEngine().At(0, PalletHeight, 0)).Standing(-9.2f, -1.2f, 80),
        2 => WeldingCart().Standing(8.4f, -0.7f) + TrackRoll().Standing(-9, -0.8f, 90),
        _ => PillarDrill().Standing(8.4f, -0.6f) + Crate(1f).Standing(-9f, -0.8f, -8) + Crate(0.7f).Standing(-10.1f, -1.1f, 20),
    };

    /// <summary>A round fitting floor, ruled like a drawing board.</summary>
    private static Shape Markings()
    {
        const float Radius = 5.6f;
        // A tick each 5 degrees, with a long one each 30. Each is placed at the top of the circle
        // and then rolled about the centre; rolling first would only spin it on the spot.
        var ticks = Enumerable.Range(0, 72).Select(i =>
            Panel(0.04f, i % 6 == 0 ? 0.5f : 0.2f).At(0, Radius - 0.45f, 0).Rolled(i * 5));
        // Each rule is a chord of a circle of radius 5, so its length falls from 10 at i = 0 to 8
        // at 3 and 6 at 4. Past 5 the root would be of a negative number and give NaN.
        var rules = Shape.Join(Enumerable.Range(-4, 9).Select(i => Panel(0.02f, 2 * MathF.Sqrt(25 - (i * i))).At(i, 0, 0)));
        // Listed from the top down: the full disc comes last, beneath the rules and the ring.
        return HallFloor.Layers(
            Line(Arc(Vector2.Zero, Radius, 0, 360, 64), 0.12f).Painted(0xC99A3C) + Shape.Join(ticks).Painted(0xA9B6C0)
                + Lettering("2", 0.9f).Rolled(180).At(0, Radius + 1, 0).Painted(Cream),
            (rules + rules.Rolled(90)).Painted(0x7C96AC),
            Disc(Radius, 64).Painted(0x4C6278));
    }
}
