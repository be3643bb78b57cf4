using static Rivetmoor.Content.Places.Fortifications;
using static Rivetmoor.Content.Places.Ruins;
using static Rivetmoor.Content.Places.Wilds;
using static Rivetmoor.Engine.Geometry.Outlines;

namespace Rivetmoor.Content.Places;

/// <summary>The plan of the battlefield: a walled square of flat moor at height 0, and what stands where on it.</summary>
public static class ProvingGround
{
    /// <summary>From the middle to the inner face of the boundary wall.</summary>
    public const float HalfWidth = 55f;

    public static SpawnPose PlayerSpawn { get; } = new(new Vector3(-11, 0, -33), 14);

    public static SpawnPose EnemySpawn { get; } = new(new Vector3(12, 0, 30), 200);

    /// <summary>Open ground along the tracks, each at least five metres from any obstacle.</summary>
    public static IReadOnlyList<Vector3> Waypoints { get; } = Route(
        (0, 0, 0), (-6, 0, -18), (8, 0, 19), (-19, 0, 2), (20, 0, -3), (-35, 0, 4), (36, 0, -4), (-24, 0, 30), (29, 0, 25),
        (-3, 0, 36), (24, 0, -29), (-30, 0, -25), (4, 0, -36));

    public static IReadOnlyList<Landmark> Landmarks { get; } =
    [
        .. ((float[])[0, 90, 180, 270]).Select(yaw => BoundaryWall(HalfWidth).At(0, 0, yaw)),
        Chapel.At(-14, 17, 20), Cottage.At(13, -17, -15), Cottage.At(-42, -41, 130), Tower.At(21, 11),
        BrokenWall.At(-18, -11, 25), BrokenWall.At(6, 45, -8), BrokenWall.At(44, 14, 80),
        Bunker.At(-43, 22, -70), Bunker.At(41, -30, 120), Sandbags.At(7, -8, -20), Sandbags.At(-3, 25, 170),
        Sandbags.At(-21, -37, 40),
        Hedgehog.At(-3, -27, 10), Hedgehog.At(-0.6f, -26, 50), Hedgehog.At(27, -12, 20), Hedgehog.At(25, -14, 70),
        Hedgehog.At(-28, 11, 0), Hedgehog.At(-26.5f, 13.4f, 35), Hedgehog.At(17, 39, 15),
        DragonsTeeth.At(-44, -10, 80), DragonsTeeth.At(14, -46, 5), DragonsTeeth.At(-20, 45, -12),
        Tor.At(-25, -16, 30, 0.85f), Tor.At(42, 41, 100, 1.3f), Tor.At(-43, 44, 200, 1.1f), Tor.At(34, -46, 300),
        Boulder.At(-7, 8, 0, 0.9f), Boulder.At(19, 20, 80, 0.8f), Boulder.At(47, -14, 160, 1.2f), Boulder.At(-6, -48, 40),
        Boulder.At(-48, 6, 250), Boulder.At(27, 46, 120, 0.9f),
        Oak.At(19.5f, -20.5f, 0), Oak.At(-21, 20, 100, 1.1f), Oak.At(-49, -31, 200), Oak.At(49, 28, 300, 1.15f),
        Oak.At(-27, -49, 50, 0.9f),
        Pine.At(26, 9, 0), Pine.At(-34, 49, 90, 1.1f), Pine.At(49, -44, 180), Pine.At(48, 3, 270, 0.9f), Pine.At(-8, 50, 30),
        Target.At(-28, 52, 0), Target.At(17, 52, 0), Target.At(52, -5, 90), Target.At(-52, -20, -90),
    ];

    /// <summary>The four sides of the boundary wall are among them.</summary>
    public static IReadOnlyList<FieldObstacle> Obstacles { get; } = [.. Landmarks.SelectMany(landmark => landmark.Obstacles)];

    /// <summary>The tracks that tanks have worn, as lines through points (x, z).</summary>
    public static IReadOnlyList<Vector2[]> Tracks { get; } =
    [
        Points(
            (-14, -56), (-13, -38), (-6, -18), (0, 0), (8, 19), (12, 33), (-3, 37), (-25, 32), (-37, 6), (-32, -26), (-11, -33)),
        Points((-11, -33), (4, -38), (26, -31), (38, -4), (31, 26), (12, 33)),
        Points((-36, 5), (-19, 2), (0, 0), (20, -3), (37, -4)),
    ];

    /// <summary>Shell holes as (x, z, radius). They are only painted on, so tanks drive over them.</summary>
    public static IReadOnlyList<Vector3> Craters { get; } = Route(
        (3, -14, 2), (-13, -4, 2.4f), (12, 5, 1.8f), (-2, 14, 2.2f), (-19, -26, 1.9f), (22, 30, 2.4f), (30, 5, 2),
        (-30, 21, 2.2f),
        (12, -29, 2.3f), (-13, 29, 1.7f), (-27, -5, 1.8f), (33, -19, 2.1f));
}
