using Rivetmoor.Content.Places;
using Rivetmoor.Engine.Paths;
using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Content.Battle;

/// <summary>The proving ground as tanks, shells and the enemy's path finding meet it.</summary>
public static class FieldPhysics
{
    /// <summary>Half the widest tank, and room for the corners that the enemy cuts.</summary>
    private const float Clearance = 2.8f;

    private const float Verge = 25f;
    private const float Ceiling = 40f;

    private static readonly Lazy<NavigationMesh> _navigationMesh = new(() => new(
        ProvingGround.HalfWidth, [.. ProvingGround.Obstacles.Select(obstacle => obstacle.Footprint)], Clearance));

    public static NavigationMesh NavigationMesh => _navigationMesh.Value;

    /// <summary>Where a shell can fly.</summary>
    public static Bounds Airspace { get; } =
        Bounds.Around(Vector3.Zero, new Vector3(ProvingGround.HalfWidth + Verge, Ceiling, ProvingGround.HalfWidth + Verge) * 2);

    public static Node Build() => new Node("Obstacles", ProvingGround.Obstacles.Select(Solid))
        .With(new BoxCollider { Center = -Vector3.UnitY, Size = Airspace.Size with { Y = 2 } });

    private static Node Solid(FieldObstacle obstacle) =>
        new Node("Obstacle") { LocalPosition = obstacle.Centre, LocalRotation = Rotations.Euler(0, obstacle.Yaw, 0) }
            .With(new FixedBarrier(obstacle.Footprint))
            .With(obstacle.IsRound
                ? new CylinderCollider(obstacle.Size.X / 2, obstacle.Size.Y)
                : new BoxCollider { Center = Vector3.UnitY * obstacle.Size.Y / 2, Size = obstacle.Size });
}
