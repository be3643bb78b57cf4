using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Content.Places;

/// <summary>What stops tanks and shells: an upright box or cylinder standing on the ground.</summary>
/// <param name="Centre">The middle of its foot.</param>
/// <param name="Size">Its width, height and depth; a cylinder's width is its diameter.</param>
/// <param name="Yaw">In degrees.</param>
/// <param name="IsRound">Whether it is a cylinder.</param>
public readonly record struct FieldObstacle(Vector3 Centre, Vector3 Size, float Yaw = 0, bool IsRound = false)
{
    public Footprint Footprint => IsRound ? new(Centre, Yaw, Vector2.Zero, Size.X / 2) : new(Centre, Yaw, Size.To2D() / 2);

    public static FieldObstacle Box(float width, float height, float depth, float x = 0, float z = 0) =>
        new(new Vector3(x, 0, z), new Vector3(width, height, depth));

    public static FieldObstacle Round(float radius, float height) =>
        new(default, new Vector3(radius * 2, height, radius * 2), IsRound: true);
}

/// <summary>Where a tank starts, and the way it faces in degrees.</summary>
public readonly record struct SpawnPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);
}
