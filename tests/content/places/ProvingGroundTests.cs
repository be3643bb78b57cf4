/*
 * Checks the layout of the battle field as plain data: spawns and waypoints against wall and
 * obstacles, then one landmark whose model and footprint must stay together when placed.
 */
using Rivetmoor.Content.Places;

namespace Rivetmoor.Tests;

public sealed class ProvingGroundTests
{
    [Fact]
    public void Tanks_start_and_patrol_on_open_ground_inside_the_wall()
    {
        Vector3[] spots = [ProvingGround.PlayerSpawn.Position, ProvingGround.EnemySpawn.Position, .. ProvingGround.Waypoints];
        Assert.All(spots, spot =>
        {
            // The larger of the two distances measures against a square: (30, -40) counts as 40.
            Assert.InRange(MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z)), 0, ProvingGround.HalfWidth);
            Assert.InRange(ProvingGround.Obstacles.Min(obstacle => obstacle.Footprint.DistanceTo(spot)), 5f, float.MaxValue);
        });
    }

    [Fact]
    public void A_landmark_takes_its_obstacles_along_when_it_is_placed()
    {
        var wall = new Landmark(() => Engine.Geometry.Shapes.Block(6, 2, 1).At(3, 0, 0), FieldObstacle.Box(6, 2, 1, x: 3));
        var placed = wall.At(10, -4, yaw: 35, scale: 2);

        // Shift, turn and scale must reach both shapes alike, or some corner would leave the
        // footprint.
        Assert.All(
            placed.Model().ToMesh().Vertices.ToArray(),
            corner => Assert.Equal(0, placed.Obstacles[0].Footprint.DistanceTo(corner.Position), tolerance: 1e-3f));
    }
}
