/*
 * Describes the first hall to the renderer: Lighting gives the light on the tank, and Plan the
 * hall's own sun, lamps, contents and floor. Each of the four Side methods models what stands
 * against one wall, in that wall's coordinates, and Plan sends it to its place with OnWall. The
 * two lamp tables are read twice, by Plan for the lights and by Overhead for the shapes, so moving
 * an entry moves both. OnTheFloor and Overhead fill the space between in the hall's coordinates,
 * and Markings draws the floor beneath.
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

/// <summary>The workshop in late afternoon. The tank stands at the origin facing +Z, with the door behind it.</summary>
public static class WorkshopHall
{
    /// <summary>
    /// Has to serve both the bracket's arm in Overhead and the light in Plan. The entry (180, -5,
    /// 2.75) puts both at (-5, 2.75, 11.6) before the turn by 180 degrees.
    /// </summary>
    private const float LampReach = 0.9f;

    /// <summary>
    /// Strength of a wall lamp; Plan scales it for the hanging ones.
    /// </summary>
    private static readonly Vector3 _benchLight = new(5.2f, 3.1f, 1.2f);

    /// <summary>Each as the yaw of its wall, its place along it and its height.</summary>
    private static readonly Vector3[] _wallLamps =
    [
        new(180, -5, 2.75f), new(180, 5, 2.75f), new(180, -1.3f, 5.2f), new(180, 1.3f, 5.2f),
        new(90, -5, 2.75f), new(90, 0, 2.75f), new(90, 5, 2.75f), new(0, -5, 2.75f), new(0, 0, 2.75f), new(0, 5, 2.75f),
        new(270, 0, 2.75f), new(270, -5, 2.75f),
    ];

    /// <summary>
    /// The height does three jobs: it places the bulb, sets the flex up to the eaves (7.6 - 4.7 =
    /// 2.9, or 1.2 for the upper row) and picks the brightness. It must stay below Eaves.
    /// </summary>
    private static readonly Vector3[] _hangingLamps =
    [
        new(-9.2f, 4.7f, -7.5f), new(9.2f, 4.7f, -7.5f), new(-9.2f, 4.7f, 7.5f), new(9.2f, 4.7f, 7.5f),
        new(-3, 6.4f, -2.5f), new(3, 6.4f, -2.5f), new(-3, 6.4f, 2.5f), new(3, 6.4f, 2.5f),
    ];

    /// <summary>
    /// The key light travels toward +X, down and −Z, as the sun in Plan does. Turn the two
    /// together, or the tank will be lit from another side than the hall.
    /// </summary>
    public static SceneLighting Lighting() => new()
    {
        KeyDirection = new Vector3(0.66f, -0.7f, -0.2f),
        KeyColor = Color.Hex(0xFFE6C4),
        KeyStrength = 3.3f,
        SkyColor = Color.Hex(0xC0D0E8),
        GroundColor = Color.Hex(0xA8967E),
        FillStrength = 0.95f,
        RimStrength = 0.9f,
        HazeColor = Color.Hex(0x2A2F38),
        HazeStart = 12f,
        HazeDensity = 0.035f,
        Vignette = 0.42f,
        ShadowArea = new Bounds(new Vector3(-7, -0.5f, -7), new Vector3(7, 4.5f, 7)),
        ShadowSoftness = 0.2f,
        ContactShade = 0.92f,
    };

    /// <summary>
    /// Hanging lamps below 6 get 1.6 times the bench light and the higher ones 0.4 times, so (5.2,
    /// 3.1, 1.2) becomes (8.32, 4.96, 1.92) or (2.08, 1.24, 0.48). A wall lamp's light is moved out
    /// and then turned, the same order as in OnWall.
    /// </summary>
    public static HallPlan Plan() => new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.76f, -0.56f, -0.33f)),
        Sunlight = new Vector3(1.7f, 1.05f, 0.45f),
        Ambient = new Vector3(0.095f, 0.13f, 0.195f),
        Outdoors = Color.Hex(0xD8D4D0),
        Spotlight = new(new Vector3(0, 5.2f, 0), new Vector3(20, 16.5f, 12)),
        Lamps =
        [
            .. _hangingLamps.Select(lamp => new LightPool(lamp, _benchLight * (lamp.Y < 6 ? 1.6f : 0.4f))),
            .. _wallLamps.Select(lamp => new LightPool(
                Rotations.Euler(0, lamp.X, 0).Rotate(new Vector3(lamp.Y, lamp.Z, HallShell.HalfWidth - LampReach)), _benchLight)),
        ],
        Contents =
        [
            DoorSide().OnWall(180), BenchSide().OnWall(90), StoreSide().OnWall(0), SunnySide().OnWall(270), Overhead(),
            .. OnTheFloor(),
        ],
        Markings = Markings(),
    };

    /// <summary>
    /// The door bay takes X from -2.5 to 2.5, so the things here start beyond it. The wall is
    /// turned by 180 degrees, which swaps left and right: what stands at -5 here ends up at +5 in
    /// the hall.
    /// </summary>
    private static Shape DoorSide() =>
        Bench(1).Standing(-5, -0.55f) + ToolBoard().At(-5, 1.75f, 0) + PillarDrill().Standing(-8.3f, -0.6f)
        + Shelving(10).Standing(-10.3f, -0.45f) + Extinguisher().At(-3.1f, 1.3f, 0)
        + FuseBox().At(3.2f, 1.75f, 0) + Blueprint().At(5.2f, 1.95f, 0) + Compressor().Standing(5.1f, -0.55f)
        + WeldingCart().Standing(6.6f, -0.7f, 15) + Office().At(10.55f, 0, -1.95f);

    /// <summary>
    /// Bench and Shelving take a different number at each place in this hall, and none that the
    /// other hall uses. The smallest crate is yawed and placed with At, not Standing, because it
    /// rests on the crate of 1.2 and needs that height.
    /// </summary>
    private static Shape BenchSide() =>
        Mains().At(0, 2.55f, 0) + MetalLathe().Standing(-5, -0.6f) + Blueprint().At(-5, 1.9f, 0)
        + Bench(3).Standing(0, -0.55f) + ToolBoard().At(0, 1.7f, 0) + Jerrycan(Red).Standing(1.85f, -0.4f, 20)
        + Shelving(20).Standing(3.9f, -0.45f) + Shelving(30).Standing(6.05f, -0.45f) + Ladder(3.6f).Standing(8.4f, -0.8f)
        + Crate(1.2f).Standing(-9.2f, -0.8f) + Crate(1f).Standing(-10.5f, -0.8f, 8)
        + Crate(0.85f).Yawed(-14).At(-9.4f, 1.2f, -0.75f)
        + RoadWheels(5).Standing(9.6f, -0.7f);

    /// <summary>
    /// The boxes are stacked at steps of 0.35, the height of their bands, each shifted by 0.03. The
    /// second crate at 10.6 is lifted by 1.3, the size of the one below.
    /// </summary>
    private static Shape StoreSide() =>
        Mains().At(0, 2.55f, 0) + Shelving(40).Standing(-6.05f, -0.45f) + Shelving(50).Standing(-3.9f, -0.45f)
        + Bench(5).Standing(0, -0.55f) + NoticeBoard().At(-0.5f, 1.8f, 0) + Clock().At(1.1f, 1.9f, 0)
        + AmmunitionBox().Repeated(3, new(0.03f, 0.35f, 0)).Standing(3.6f, -0.4f) + LeaningWheel().Standing(6.6f, -0.25f)
        + Stove().Standing(-8.1f, -0.7f) + Crate(1.3f).Standing(10.6f, -1.2f, 5) + Crate(0.9f).Yawed(25).At(10.6f, 1.3f, -1.2f)
        + Crate(0.9f).Standing(9.2f, -0.8f, -10);

    /// <summary>
    /// The second wheel is 0.2 farther into the room than the first, so that it leans in front.
    /// </summary>
    private static Shape SunnySide() =>
        Mains().At(0, 2.55f, 0) + Bench(7).Standing(0, -0.55f) + ToolBoard().At(0, 1.7f, 0) + Extinguisher().At(3.1f, 1.3f, 0)
        + NoticeBoard().At(-3.9f, 1.85f, 0) + ToolChest().Standing(-3.7f, -0.45f) + Shelving(60).Standing(6f, -0.45f)
        + LeaningWheel().Repeated(2, new(0.35f, 0, -0.2f)).Standing(3.8f, -0.25f);

    /// <summary>
    /// The engine's sling ring has to meet the hook, so 6.6 and 3.9 are given to both and must
    /// change together. They are joined before the move to -9.9, which keeps them aligned. The
    /// engine's underside is then at 3.9 - 1.75 = 2.15.
    /// </summary>
    private static Shape Overhead() =>
        (HallRoof.Crane(hoistX: 6.6f, hookHeight: 3.9f) + SlungEngine().Yawed(60).At(6.6f, 3.9f, 0)).At(0, 0, -9.9f)
        + Shape.Join(_hangingLamps.Select(lamp => HallRoof.HangingLamp(HallShell.Eaves - lamp.Y).At(lamp)))
        + Shape.Join(_wallLamps.Select(lamp => BracketLamp(LampReach).At(lamp.Y, lamp.Z, -LampReach).OnWall(lamp.X)));

    /// <summary>Nothing within the camera's reach is higher than a bench, so the tank is never hidden.</summary>
    private static Shape[] OnTheFloor() =>
    [
        ToolChest().Standing(-4.6f, -4.4f, 235) + Jerrycan(Olive).Repeated(3, new(0.22f, 0, 0)).Standing(-5.4f, -5.6f, 30)
            + BarrelOnTrestles().Standing(-7.6f, -1.5f, 8) + AxleStand().Repeated(2, new(0.3f, 0, 0.55f)).Standing(-4.3f, 3.2f),
        (Pallet() + RoadWheels(3).At(-0.2f, PalletHeight, 0)).Standing(5.3f, -4.8f, 12) + RoadWheels(1).Standing(6.2f, -3.7f)
            + TrackRoll().Standing(7.4f, 1.8f, -8)
            + (Pallet() + SpareEngine().Yawed(90).At(0, PalletHeight, 0)).Standing(8.6f, 4.6f, 70)
            + Pallet().Repeated(3, new(0.03f, PalletHeight, 0)).Standing(6.4f, -9.6f, -10),
        Crate(0.8f).Standing(-7.4f, 8.2f, 20) + AmmunitionBox().Standing(-6.2f, 8.8f, -15)
            + TrackRoll().Standing(4.6f, 9.2f, 100),
        Lockers().Standing(-5.9f, -0.3f).OnWall(270),
        Plates().Standing(5.2f, -0.45f).OnWall(0),
        Drum(Blue).Standing(-3.2f, -9.9f), Drum(Red).Standing(-3.9f, -10.2f), Drum(Amber).Standing(11.4f, -10.9f),
        Drum(Blue).Standing(10.7f, -10.4f), Drum(Olive).Standing(-11.5f, 9.4f), Drum(Red).Standing(-10.8f, 9.9f),
        Drum(Blue).Standing(-11.5f, 10.2f), Drum(MachineGreen).Standing(9.3f, -2.6f),
    ];

    private static Shape Markings()
    {
        // Half the size of the tank's bay, 6.4 by 10. The markings are drawn flat, with the door
        // at the negative end of Y.
        const float HalfX = 3.2f, HalfZ = 5f;
        // The bars and the channel go into different layers, so both must get the same roll,
        // offset and mirroring to stay together.
        var (bars, channel) = HallFloor.Drain(5f);
        // Covers Y from 5 to 5.4, exactly over one of the end panels in outline, whose colour
        // shows between the stripes. Rolling it by 180 degrees serves the other end.
        var hazard = Stripes(HalfX * 2, 0.4f).Painted(Soot).At(0, HalfZ + 0.2f, 0);
        // The side strips lie inside the bay's edge, from 3.06 to 3.2, and the end panels outside
        // it.
        var outline = Panel(0.14f, HalfZ * 2).At(HalfX - 0.07f, 0, 0).BothSides()
            + Panel(HalfX * 2, 0.4f).Spread(2, new(0, -HalfZ - 0.2f, 0), new(0, HalfZ + 0.2f, 0));
        // The step at -8 goes round the office: DoorSide puts it at 10.55 along its wall and 1.95
        // out, which after the half turn is X = -10.55, Z = -10.55. The line ends at (0, 10.6),
        // where the right-hand one drawn below meets it.
        var walkway =
            Line(Points((-2.6f, -12), (-2.6f, -10.9f), (-8, -10.9f), (-8, -8), (-10.6f, -8), (-10.6f, 10.6f), (0, 10.6f)), 0.1f);
        // Dashes 0.7 long at steps of 1.3, with centres from -6.3 to -11.5, lead from the door to
        // the bay on both sides.
        var approach = Panel(0.12f, 0.7f).Repeated(5, new(0, -1.3f, 0)).At(2.2f, -6.3f, 0).BothSides();
        // The order is from the top down: stripes and drain bars, then lines and channel, then the
        // bay's plain ground. Putting the ground first would cover the rest.
        return HallFloor.Layers(
            hazard + hazard.Rolled(180) + bars.Rolled(90).At(3.85f, 0, 0).BothSides(),
            (outline + approach).Painted(0xE2AC3C) + (walkway + Lettering("1", 1.1f).Rolled(180).At(0, 6.5f, 0)).Painted(Cream)
                + Line(Points((2.6f, -12), (2.6f, -10.9f), (10.6f, -10.9f), (10.6f, 10.6f), (0, 10.6f)), 0.1f).Painted(Cream)
                + channel.Rolled(90).At(3.85f, 0, 0).BothSides(),
            Panel(HalfX * 2, HalfZ * 2).Painted(0x7A868C));
    }
}
