namespace Rivetmoor.Battle;

/// <summary>Gives the tank on its node to the player's two sticks and fire button.</summary>
public sealed class BattleTankPlayer : Component
{
    public Joystick moveJoystick = null!;
    public Joystick aimJoystick = null!;
    public float shootCooldown = 3f;
    public (int Min, int Max) damageRange;

    /// <summary>1 right after a shot, falling to 0.</summary>
    public readonly Property<float> shootCooldownNormalized = new();

    private Tween? _cooling;

    public BattleTankController tank => field ??= Node.Get<BattleTankController>();

    /// <summary>Fires whatever the cooldown: it is the button that waits for it.</summary>
    public void Shoot()
    {
        tank.Shoot()?.SetDamageRange(damageRange);
        shootCooldownNormalized.Value = 1f;
        _cooling?.Kill();
        _cooling = Tween.Between(this, 1f, 0f, shootCooldown, left => shootCooldownNormalized.Value = left).Eased(Ease.Linear);
    }

    protected override void OnPhysicsStep() => (tank.moveInput, tank.aimInput) = (moveJoystick.Direction, aimJoystick.Direction);
}
