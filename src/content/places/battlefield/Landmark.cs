using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Places;

/// <summary>A thing on the battlefield: its model together with its obstacles, so that the two are placed as one.</summary>
public sealed record Landmark(Func<Shape> Model, params FieldObstacle[] Obstacles)
{
    public Landmark At(float x, float z, float yaw = 0, float scale = 1) => new(
        () => Model().Scaled(scale).Standing(x, z, yaw),
        Array.ConvertAll(Obstacles, obstacle => obstacle with
        {
            Centre = Rotations.Euler(0, yaw, 0).Rotate(obstacle.Centre * scale) + new Vector3(x, 0, z),
            Size = obstacle.Size * scale,
            Yaw = obstacle.Yaw + yaw,
        }));
}
