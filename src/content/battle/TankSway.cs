using Rivetmoor.Battle;

namespace Rivetmoor.Content.Battle;

/// <summary>Gives a tank its weight: the hull rocks as it speeds up, brakes or fires, and the gun recoils.</summary>
internal sealed class TankSway(BattleTankVisual visual, Node hull, Node gun) : Component
{
    private const float Stiffness = 70f;
    private const float Damping = 7f;

    /// <summary>Degrees a second of rocking for each metre a second of sudden change in speed.</summary>
    private const float Lurch = 9f;

    private const float ShotLurch = 24f;
    private const float MostTilt = 2.2f;
    private const float RecoilLength = 0.45f;
    private const float RecoilSeconds = 0.55f;

    private BattleTankController _tank = null!;
    private float _speed;
    private float _tilt;
    private float _tiltSpeed;

    protected override void OnStart()
    {
        _tank = Node.FindAbove<BattleTankController>() ?? throw new InvalidOperationException($"'{Node.Path}' is on no tank.");
        visual.onShoot += Recoil;
    }

    protected override void OnPhysicsStep()
    {
        float speed = Vector3.Dot(_tank.Velocity, Node.Forward);
        _tiltSpeed -= ((speed - _speed) * Lurch) + (((_tilt * Stiffness) + (_tiltSpeed * Damping)) * Time.PhysicsStep);
        (_speed, _tilt) = (speed, Math.Clamp(_tilt + (_tiltSpeed * Time.PhysicsStep), -MostTilt, MostTilt));
        hull.LocalRotation = Rotations.Euler(_tilt, 0, 0);
    }

    private void Recoil()
    {
        _tiltSpeed -= ShotLurch * Vector3.Dot(visual.GetAimForward(), Node.Forward);
        var backward = gun.LocalRotation.Rotate(-Vector3.UnitZ);
        Tween.Between(this, RecoilLength, 0f, RecoilSeconds, length => gun.LocalPosition = backward * length);
    }
}
