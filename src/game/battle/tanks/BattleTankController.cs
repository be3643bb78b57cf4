namespace Rivetmoor.Battle;

/// <summary>A fighting tank: it turns two stick inputs into driving and aiming, fires shells and keeps its health.</summary>
public sealed class BattleTankController : Component
{
    private const int FullHealth = 100;

    public float forwardForce;
    public float backwardForce;

    /// <summary>Degrees a second at full turn.</summary>
    public float rotateVelocity;

    public Template<BattleTankProjectile> projectilePrefab = null!;

    /// <summary>The seconds by which an attacker leads this tank.</summary>
    public float aimTargetDistanceFactor = 0.7f;

    public Node visualAnchor = null!;

    /// <summary>Turn and throttle, each from -1 to 1.</summary>
    public Vector2 moveInput;

    /// <summary>Turret yaw and gun pitch, each from -1 to 1.</summary>
    public Vector2 aimInput;

    public readonly Property<int> health = new(FullHealth);
    public readonly Property<int> maxHealth = new(FullHealth);
    public readonly Property<int> beginHealth = new(FullHealth);

    public Action? onTakeDamage;

    private GroundBody _rigidbody = null!;

    public BattleTankVisual? visual { get; private set; }

    public Vector3 Velocity => _rigidbody.Velocity;

    public void SpawnVisual(SmartAssetReference asset, Action<BattleTankVisual> spawned) =>
        Assets.InstantiateAsync(asset.AssetId, visualAnchor, node =>
        {
            visual = node.Get<BattleTankVisual>();
            _rigidbody.Size = visual.hullSize;
            spawned(visual);
        });

    /// <summary>The new shell; null when the tank cannot fire.</summary>
    public BattleTankProjectile? Shoot() => Enabled ? visual?.Shoot(projectilePrefab) : null;

    public Vector3 GetAimTarget() => Node.Position + (Velocity * aimTargetDistanceFactor);

    public Vector3 GetAimForward() => visual?.GetAimForward() ?? Node.Forward;

    public Vector3 GetMuzzlePosition() => visual?.GetMuzzlePosition() ?? Node.Position;

    public Vector2 GetTurretAim() => visual?.GetTurretAim() ?? Node.Forward.To2D();

    public void TakeDamage(int damage)
    {
        if (BattleManager.CurrentInstance is not { isActive: true } battle)
        {
            return;
        }

        health.Value -= Math.Min(damage, health.Value);
        onTakeDamage?.Invoke();
        if (health.Value == 0)
        {
            battle.TankDefeated(this);
        }
    }

    protected override void OnCreate() => _rigidbody = Node.Get<GroundBody>();

    protected override void OnStart() => (_rigidbody.Drag, _rigidbody.AngularDrag) = (1f, 0f);

    protected override void OnPhysicsStep()
    {
        float push = moveInput.Y > 0f ? forwardForce : -backwardForce;
        _rigidbody.AddLocalForce(Vector3.UnitZ * MathF.Sqrt(MathF.Abs(moveInput.Y)) * push);
        _rigidbody.AngularVelocity = moveInput.X * rotateVelocity;
        visual?.ProcessFixedAim(aimInput.X, aimInput.Y);
    }

    protected override void OnDisable()
    {
        moveInput = aimInput = Vector2.Zero;

        // Nothing else would stop a turn, or the last step of the turret from being replayed.
        _rigidbody.AngularVelocity = 0f;
        visual?.ProcessFixedAim(0f, 0f);
    }
}
