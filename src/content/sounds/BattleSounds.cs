/*
 * Synthesises the gun, the impact and the engine loop by layering thumps, bursts, noise and rings
 * on a tape. SoundContent hands these methods to its clips as recorders. The two shots get their
 * room echo before the level is set, since echo alters the peak.
 */
using static Rivetmoor.Content.Sounds.Wave;

namespace Rivetmoor.Content.Sounds;

/// <summary>The sounds of the duel.</summary>
internal static class BattleSounds
{
    public const float EngineSeconds = 2f;

    public static void Gun(Tape tape) => tape
        .Add(Thump(170f, 44f, 0.14f))
        .Add(Burst(1300f, 0.035f, seed: 1).LowPass(4500f), 2.6f)
        .Add(Noise(1.2f, seed: 2).LowPass(480f).Decay(0.22f), 4f)
        .InRoom(1.4f, 0.5f)
        .ScaleToPeak(0.65f);

    /// <summary>A shell on armour: a thud, the plate ringing, and falling grit.</summary>
    public static void Impact(Tape tape) => tape
        .Add(Thump(130f, 55f, 0.08f))
        .Add(Ring(0.9f, 233f, (1f, 1f, 0.14f), (1.59f, 0.8f, 0.12f), (2.65f, 0.7f, 0.1f), (4.23f, 0.5f, 0.09f)), 0.3f)
        .Add(Burst(1800f, 0.02f, seed: 3).LowPass(5000f), 1.8f)
        .Add(Burst(700f, 0.13f, seed: 4), 1.1f, at: 0.03f)
        .InRoom(0.9f, 0.4f)
        .ScaleToPeak(0.55f);

    /// <summary>Four cylinders that do not fire quite alike.</summary>
    public static void EngineRumble(Tape tape)
    {
        // 56 firings in 2 seconds make 28 a second, and 56 / 4 is 14 whole rounds of the
        // cylinders, so the loop restarts on cylinder 0 without breaking the pattern.
        const int Firings = 56;
        ReadOnlySpan<float> cylinders = [1f, 0.7f, 0.88f, 0.62f];
        for (int firing = 0; firing < Firings; firing++)
        {
            float at = firing * EngineSeconds / Firings;
            float strength = cylinders[firing % cylinders.Length];
            tape.Add(Thump(130f, 62f, 0.022f), strength, at)
                .Add(Burst(330f, 0.02f, (ulong)firing).LowPass(1400f), strength * 3f, at);
        }

        tape.ScaleToLoudness(-25f);
    }
}
