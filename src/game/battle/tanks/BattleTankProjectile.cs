namespace Rivetmoor.Battle;

/// <summary>A shell. It flies straight, and ends at the first thing it touches.</summary>
public sealed class BattleTankProjectile : Component
{
    public List<Template> muzzleFX = [];
    public List<Template> hitFX = [];
    public float velocity;
    public (int Min, int Max) damageRange;

    private FlyingBody _rigidbody = null!;

    public void SetDamageRange((int Min, int Max) range) => damageRange = range;

    /// <summary>The shell spares its own tank, and stops at whatever the barrel is poking through.</summary>
    public void SetShooter(BattleTankVisual gun) => (_rigidbody.Meets, _rigidbody.RunUp) = (gun.CanHit, gun.BarrelLength);

    protected override void OnCreate()
    {
        _rigidbody = Node.Get<FlyingBody>();
        _rigidbody.Velocity = Node.Forward * velocity;
        _rigidbody.Collided += OnCollision;
    }

    protected override void OnStart() => ShowOneOf(muzzleFX, Node.Rotation);

    private void OnCollision(Node touched)
    {
        ShowOneOf(hitFX, Quaternion.Identity);
        touched.FindAbove<BattleTankController>()?.TakeDamage(Rng.Range(damageRange.Min, damageRange.Max + 1));
        Node.Destroy();
    }

    private void ShowOneOf(List<Template> effects, Quaternion rotation)
    {
        if (effects.Count > 0)
        {
            Rng.Cosmetic.Pick(effects).Instantiate(Node.Position, rotation);
        }
    }
}
