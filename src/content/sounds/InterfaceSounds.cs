/*
 * Builds short interface sounds by adding rings, noise and thumps to the given tape at their own
 * offsets. Each recipe ends by scaling to a peak, after any room echo, so the gains of the layers
 * set their balance and not the final level. Till and LevelUp share the Bell helper for pitched
 * notes.
 */
using static Rivetmoor.Content.Sounds.Wave;

namespace Rivetmoor.Content.Sounds;

/// <summary>The sounds of buttons, purchases and rewards.</summary>
internal static class InterfaceSounds
{
    public static void ButtonTick(Tape tape) =>
        tape.Add(Ring(0.08f, 820f, (0.5f, 0.5f, 0.012f), (1f, 1f, 0.009f), (2.4f, 0.3f, 0.004f))).ScaleToPeak(0.16f);

    public static void RouletteTick(Tape tape) => tape
        .Add(Ring(0.06f, 1350f, (1f, 1f, 0.006f), (1.7f, 0.4f, 0.004f)))
        .Add(Burst(2400f, 0.004f, seed: 1))
        .ScaleToPeak(0.18f);

    /// <summary>The key, the bell, and coins settling in the drawer.</summary>
    public static void Till(Tape tape)
    {
        tape.Add(Burst(1100f, 0.015f, seed: 2), 2f)
            .Add(Thump(220f, 120f, 0.025f), 0.6f)
            .Add(Burst(1900f, 0.02f, seed: 3), 1.2f, at: 0.05f)
            .Add(Bell("A6"), 0.6f, at: 0.11f);
        // The fixed seed makes the coins fall alike on each recording. Draws are taken in order,
        // so adding or moving one changes the coins after it.
        var random = new RandomSource(5);
        for (int coin = 0; coin < 6; coin++)
        {
            float[] clink = Ring(0.2f, random.Range(2600f, 3700f), (1f, 1f, 0.025f), (1.53f, 0.4f, 0.015f));
            tape.Add(clink, 0.2f - (coin * 0.025f), 0.18f + (coin * 0.05f) + random.Range(0f, 0.03f), random.Range(-0.5f, 0.5f));
        }

        tape.InRoom(0.6f, 0.3f).ScaleToPeak(0.32f);
    }

    public static void CardFlip(Tape tape) => tape
        .Add(Noise(0.12f, seed: 4).BandPass(1900f, 0.9f).LowPass(5000f).Fade(0.09f, 0.03f), 0.5f, pan: -0.2f)
        .Add(Burst(1400f, 0.01f, seed: 5).LowPass(5000f), 1.6f, at: 0.11f, pan: 0.2f)
        .Add(Thump(300f, 180f, 0.012f), 0.3f, at: 0.11f)
        .ScaleToPeak(0.26f);

    public static void LevelUp(Tape tape)
    {
        // Notes start 0.09 s apart, from 0 to 0.45 s. Subtracting 2.5, the middle of orders 0 to
        // 5, spreads them evenly from pan -0.5 to 0.5.
        foreach (var (order, note) in "G4 D5 G5 B5 D6 G6".Split(' ').Index())
        {
            tape.Add(Bell(note), 1f, at: order * 0.09f, pan: (order - 2.5f) * 0.2f);
        }

        tape.InRoom(1.4f, 0.6f).ScaleToPeak(0.4f);
    }

    private static float[] Bell(string note)
    {
        float hertz = Notation.Hertz(Notation.Pitch(note));
        // For A6, pitch 93, hertz is 1760, and the partial at 1.004 beats against the first about
        // 7 times a second.
        return Ring(1.3f, hertz, (1f, 1f, 0.3f), (1.004f, 0.3f, 0.35f), (2f, 0.25f, 0.16f), (2.76f, 0.12f, 0.07f))
            .Fade(0.002f, 0.5f);
    }
}
