/*
 * Builds the template of a tank's shell and the effects it sets off. Shell puts together a flying
 * body bounded by the airspace, a tracer emitter and the projectile, which is handed Muzzle and
 * Impact as makers of its two blasts. Both blasts are assembled from Burst nodes in styles varied
 * from the shared particles, with a sound on the root. One speed drives both the projectile and
 * its tracer.
 */
using Rivetmoor.Battle;
using Rivetmoor.Content.Effects;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Battle;

/// <summary>The shell, a tracer slow enough for the eye to follow, and the blasts at the two ends of its flight.</summary>
internal static class Shells
{
    private const float Speed = 62f;

    /// <summary>
    /// Speeds are fractions of the shell's own, here 21.7 to 60.8, so the particles stay slower
    /// than the shell if Speed is changed.
    /// </summary>
    private static readonly ParticleStyle _tracer = Particles.Flash with
    {
        Life = (0.14f, 0.16f),
        Speed = (Speed * 0.35f, Speed * 0.98f),
        Size = (0.7f, 0.9f),
        Spread = 0f,
        Growth = 0.5f,
        Drag = 0f,
        Streak = 0.03f,
        BirthColor = Color.Hex(0xFF7A1E),
    };

    private static readonly ParticleStyle _muzzleFlash =
        Particles.Flash with { Size = (0.6f, 1.1f), Spread = 55f, Life = (0.12f, 0.2f) };

    private static readonly ParticleStyle _gunSmoke = Particles.Smoke with
    {
        Life = (0.6f, 1.1f),
        Speed = (2f, 7f),
        Spread = 85f,
        BirthColor = Color.Hex(0x8E8A84, 0.5f),
    };

    private static readonly ParticleStyle _fireball =
        Particles.Flash with { Life = (0.2f, 0.4f), Speed = (3f, 13f), Size = (1.1f, 1.9f), Spread = 110f, Streak = 0f };

    private static readonly ParticleStyle _sparks =
        Particles.Sparks with { Speed = (6f, 17f), Size = (0.06f, 0.13f), Spread = 95f, Gravity = 14f };

    private static readonly ParticleStyle _clods = Particles.Dirt with { Speed = (4f, 10f), Size = (0.12f, 0.4f), Spread = 50f };

    private static readonly ParticleStyle _blastSmoke =
        Particles.Smoke with { Size = (0.8f, 1.3f), Spread = 70f, BirthColor = Color.Hex(0x4A4540, 0.7f) };

    /// <summary>
    /// At 120 particles a second living at most 0.16 seconds, about 19 are alive at once, which
    /// fits the capacity of 32.
    /// </summary>
    public static Template<BattleTankProjectile> Shell { get; } = new(() => new Node("Shell")
        .With(new FlyingBody { Room = FieldPhysics.Airspace })
        .With(new ParticleEmitter(_tracer, capacity: 32) { Rate = 120 })
        .With(new BattleTankProjectile { velocity = Speed, muzzleFX = [new(Muzzle)], hitFX = [new(Impact)] }));

    private static Node Muzzle() =>
        new Node("Muzzle blast", Burst(_gunSmoke, 10), Burst(_muzzleFlash, 14)).With(new Blast(Sound.Gun));

    private static Node Impact()
    {
        // The bursts share a parent turned to face up, so debris is thrown upward whichever way
        // the shell was flying.
        var upward = new Node("Debris", Burst(_blastSmoke, 9), Burst(_clods, 26), Burst(_fireball, 12), Burst(_sparks, 45))
        {
            LocalRotation = Rotations.Look(Vector3.UnitY),
        };
        return new Node("Impact", upward).With(new Blast(Sound.Impact));
    }

    /// <summary>
    /// The count is also the capacity, so the emitter has room for exactly its opening burst.
    /// </summary>
    private static Node Burst(ParticleStyle style, int count) =>
        new Node("Burst").With(new ParticleEmitter(style, count) { OpeningBurst = count });
}
