namespace Rivetmoor.Battle;

public sealed partial class BattleTankEnemy
{
    /// <summary>The heading error, in degrees, that gives a full turn on patrol.</summary>
    public float angleSmoothness = 20f;

    /// <summary>The same in an attack, and for the turret.</summary>
    public float angleSmoothnessAttack = 5f;

    /// <summary>How far above the target's foot to aim, by the distance to it.</summary>
    public Curve aimHeight = null!;

    /// <summary>The height error that gives full pitch input.</summary>
    public float aimHeightSmooth = 0.5f;

    /// <summary>The tank counts as aimed when its two inputs have died down below these.</summary>
    public float shootPrecisionMove = 0.5f;

    public float shootPrecisionAim = 0.2f;

    /// <summary>Drives at the target, the slower the harder it must turn. Without one it stands still.</summary>
    /// <param name="target">The zero point is a target like any other: paths lead through the middle of the field.</param>
    public void MoveToTarget(Vector3? target)
    {
        if (target is not { } point)
        {
            tank.moveInput = Vector2.Zero;
            return;
        }

        float turn = TurnInput(Node.Forward, point - Node.Position, angleSmoothness);
        tank.moveInput = new Vector2(turn, MathF.Sqrt(1f - (turn * turn)));
    }

    /// <summary>Lays the gun on the target, and the hull too if asked. True once the tank is aimed.</summary>
    public bool AimTarget(Vector3? target, bool rotateSelf)
    {
        if (target is not { } point)
        {
            tank.aimInput = Vector2.Zero;
            return false;
        }

        var toTarget = point - Node.Position;
        if (rotateSelf)
        {
            tank.moveInput = new Vector2(TurnInput(Node.Forward, toTarget, angleSmoothnessAttack), 0f);
        }

        tank.aimInput = new Vector2(TurnInput(tank.GetAimForward(), toTarget, angleSmoothnessAttack), PitchInput(point));
        return tank.moveInput.Length() < shootPrecisionMove && tank.aimInput.Length() < shootPrecisionAim;
    }

    public void ReCenterTurret() =>
        tank.aimInput = Vector2.Clamp(-tank.GetTurretAim() / angleSmoothnessAttack, -Vector2.One, Vector2.One);

    private static float TurnInput(Vector3 facing, Vector3 wanted, float fullTurnDegrees) =>
        Math.Clamp(Rotations.YawBetween(facing, wanted) / fullTurnDegrees, -1f, 1f);

    /// <summary>Compares the wanted height with that at which the line of fire passes the target.</summary>
    private float PitchInput(Vector3 target)
    {
        var fire = new Ray(tank.GetMuzzlePosition(), tank.GetAimForward());
        var level = fire.Direction.To2D();
        float distance = Vector2.Dot((target - fire.Origin).To2D(), level) / level.LengthSquared();
        float error = target.Y + aimHeight.Evaluate(DistanceTo(target)) - fire.At(distance).Y;
        return distance > 0f ? Math.Clamp(error / aimHeightSmooth, -1f, 1f) : 0f;
    }
}
