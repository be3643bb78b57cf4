using Rivetmoor.Battle;
using Rivetmoor.Content.Places;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Battle;

/// <summary>
/// Carries a tank's camera pivot on a boom behind the gun. The boom trails a turn a little, draws in before anything tall,
/// and shakes when the tank fires or is hit.
/// </summary>
internal sealed class ChaseCamera(Camera camera, BattleTankController tank) : Component
{
    private const float Boom = 13.5f;
    private const float BoomStep = 0.05f;
    private const float Pitch = 9f;
    private const float WallGap = 0.9f;
    private const float CrownRadius = 2f;
    private const float TurnResponse = 12f;
    private const float ExtendResponse = 2.5f;
    private const float ShotShake = 0.5f;
    private const float HitShake = 1.4f;
    private const float ShakeFade = 7f;
    private const float ShakeSpeed = 42f;

    /// <summary>The camera passes over what is lower than the boundary wall.</summary>
    private static readonly float _tall = ProvingGround.Obstacles[0].Size.Y;

    // Close in it comes down toward the turret and takes a wider view, to keep the tank in the picture.
    private static readonly Curve _heightByBoom = new((1f, 1.7f), (Boom, 3.5f));
    private static readonly Curve _viewByBoom = new((1f, 60f), (Boom, 38f));

    private static readonly Footprint[] _walls =
        [.. ProvingGround.Obstacles.Where(obstacle => obstacle.Size.Y >= _tall).Select(WithCrown)];

    private Quaternion? _heading;
    private float _boom = Boom;
    private float _shake;

    protected override void OnStart() => tank.onTakeDamage += () => _shake = HitShake;

    protected override void OnLateFrame()
    {
        if (tank.visual is not { } visual)
        {
            return;
        }

        var wanted = visual.horizontalPivot.Rotation;
        if (_heading is null)
        {
            visual.onShoot += () => _shake = ShotShake;
        }

        var heading = Quaternion.Slerp(_heading ?? wanted, wanted, Time.Approach(TurnResponse));
        var boom = new Ray(visual.Node.Position with { Y = visual.verticalPivot.Position.Y }, heading.Rotate(-Vector3.UnitZ));
        float room = RoomAlong(boom);
        _boom = MathF.Min(room, Maths.Lerp(_boom, room, Time.Approach(ExtendResponse)));
        (_heading, _shake) = (heading, _shake * (1f - Time.Approach(ShakeFade)));

        float jolt = MathF.Sin((float)Time.Now * ShakeSpeed) * _shake;
        visual.cameraPivot.Position = boom.At(_boom) + (Vector3.UnitY * _heightByBoom.Evaluate(_boom));
        visual.cameraPivot.Rotation = heading * Rotations.Euler(Pitch + jolt, 0, jolt / 2);
        camera.FieldOfView = _viewByBoom.Evaluate(_boom);
    }

    /// <summary>A tree's obstacle is only its trunk, but the camera must keep out of its leaves too.</summary>
    private static Footprint WithCrown(FieldObstacle obstacle) =>
        obstacle.IsRound ? obstacle.Footprint with { Radius = MathF.Max(obstacle.Size.X / 2, CrownRadius) } : obstacle.Footprint;

    /// <summary>Strides along the boom by the distance to the nearest wall, which cannot overstep one.</summary>
    private static float RoomAlong(Ray boom)
    {
        float length = 0f;
        for (float stride = Boom; stride > BoomStep && length < Boom; length += stride)
        {
            stride = Boom;
            foreach (var wall in _walls)
            {
                stride = MathF.Min(stride, wall.DistanceTo(boom.At(length)) - WallGap);
            }
        }

        return Math.Clamp(length, 0f, Boom);
    }
}
