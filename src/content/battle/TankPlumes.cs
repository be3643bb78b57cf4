/*
 * Drives a tank's dust, smoke and fire from its speed and health. Build hangs four emitters on one
 * root node and attaches this component to it, and OnFrame then sets their rates anew each frame.
 * Nothing is remembered between frames, so the plumes follow the health back up as well as down.
 */
using Rivetmoor.Battle;
using Rivetmoor.Content.Effects;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Battle;

/// <summary>The dust that a tank's tracks raise, and the smoke and fire that tell how badly it is hurt.</summary>
internal sealed class TankPlumes(BattleTankController tank, ParticleEmitter[] dust, ParticleEmitter smoke, ParticleEmitter fire)
    : Component
{
    /// <summary>
    /// At 10 metres a second each track gives off 11 puffs a second.
    /// </summary>
    private const float PuffsPerMetre = 1.1f;
    private const float FireRate = 45f;

    /// <summary>
    /// Maps raw health, not a share of the maximum, to puffs a second: none at 45, 7 at 20 and 16
    /// at 0.
    /// </summary>
    private static readonly Curve _smokeByHealth = new((0f, 16f), (20f, 7f), (45f, 0f));

    private static readonly ParticleStyle _dust = Particles.Smoke with
    {
        Life = (0.5f, 0.9f),
        Speed = (0.4f, 1.4f),
        Size = (0.4f, 0.6f),
        Gravity = 0f,
        BirthColor = Color.Hex(0xA8946E, 0.42f),
        DeathColor = Color.Hex(0xB9AC90, 0f),
    };

    private static readonly ParticleStyle _smoke =
        Particles.Smoke with { Speed = (1f, 3f), BirthColor = Color.Hex(0x2A2826, 0.5f) };

    private static readonly ParticleStyle _fire =
        Particles.Flash with { Life = (0.3f, 0.6f), Speed = (1f, 4f), Gravity = -9f, Drag = 2f };

    public static Node Build(BattleTankController tank)
    {
        var root = new Node("Plumes");
        var deck = new Vector3(0, 1.6f, -1.5f);
        return root.With(new TankPlumes(
            tank,
            [Rising(_dust, new(-1.2f, 0.3f, -2f)), Rising(_dust, new(1.2f, 0.3f, -2f))],
            Rising(_smoke, deck),
            Rising(_fire, deck)));

        // Adds to the captured root, so root must exist before the first call. The capacity of 40
        // covers the busiest fire, 45 a second for 0.6 seconds or 27 alive, and the thickest
        // smoke, 16 a second for 1.8 seconds or about 29.
        ParticleEmitter Rising(ParticleStyle style, Vector3 position) => root
            .AddChild(new Node("Plume") { LocalPosition = position, LocalRotation = Rotations.Look(Vector3.UnitY) })
            .Add(new ParticleEmitter(style, capacity: 40));
    }

    protected override void OnFrame()
    {
        foreach (var track in dust)
        {
            track.Rate = tank.Velocity.Length() * PuffsPerMetre;
        }

        smoke.Rate = _smokeByHealth.Evaluate(tank.health.Value);
        fire.Rate = tank.health.Value == 0 ? FireRate : 0f;
    }
}
