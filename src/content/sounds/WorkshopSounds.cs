/*
 * Synthesises mounting, unmounting, grinding and spraying from rings, thumps, bursts and filtered
 * noise. Mount and Unmount use the same helpers, Clunk and Ratchet, in opposite order, with the
 * teeth rising in pitch to tighten and falling to loosen. Grinder is the one loop and is levelled
 * by loudness; the others add room echo and then scale the peak.
 */
using static Rivetmoor.Content.Sounds.Wave;

namespace Rivetmoor.Content.Sounds;

/// <summary>The sounds of the tools.</summary>
internal static class WorkshopSounds
{
    public const float GrinderSeconds = 3f;

    /// <summary>The part is seated, then bolted down.</summary>
    public static void Mount(Tape tape)
    {
        Clunk(tape, at: 0f, hertz: 170f);
        Ratchet(tape, at: 0.2f, fromHertz: 1500f, toHertz: 1750f);
        Ratchet(tape, at: 0.55f, fromHertz: 1650f, toHertz: 1950f);
        tape.InRoom(0.7f, 0.4f).ScaleToPeak(0.5f);
    }

    /// <summary>The bolts are undone, then the part comes free.</summary>
    public static void Unmount(Tape tape)
    {
        Ratchet(tape, at: 0f, fromHertz: 1850f, toHertz: 1450f);
        Clunk(tape, at: 0.32f, hertz: 205f);
        tape.InRoom(0.7f, 0.4f).ScaleToPeak(0.5f);
    }

    /// <summary>Every frequency fits the loop a whole number of times, and each noise overlaps its own beginning.</summary>
    public static void Grinder(Tape tape)
    {
        // Each rasp runs 3.2 s on a 3 s loop, so its fading last 0.2 s lies over its rising first
        // 0.2 s and hides the join. This relies on a tape made with loops set.
        const float Overlap = 0.2f;
        tape.Add(Of(GrinderSeconds, Motor), 0.1f)
            .Add(Rasp(1100f, seed: 1), 1f)
            .Add(Rasp(2500f, seed: 2), 0.6f, pan: -0.5f)
            .Add(Rasp(3100f, seed: 3), 0.5f, pan: 0.5f)
            .ScaleToLoudness(-27f);

        static float Motor(float time)
        {
            // Phase counts in turns, not radians. At 3 s the first term has made 420 whole turns
            // and the two wobbles 2 and 7 full swings, so the motor meets its own start; 140.5 in
            // place of 140 would end half a turn off.
            float turns = (140f * time) + (0.3f * Sine(time * 2f / GrinderSeconds)) + (0.08f * Sine(time * 7f / GrinderSeconds));
            return Sine(turns) + (0.7f * Sine(2f * turns)) + (0.5f * Sine(3f * turns)) + (0.55f * Sine(7f * turns))
                + (0.2f * Sine(14f * turns));
        }

        static float[] Rasp(float hertz, ulong seed) => Noise(GrinderSeconds + Overlap, seed)
            .BandPass(hertz, 1.8f)
            .LowPass(5000f)
            .Shape(time => 1f + (0.4f * Sine(70f * time)) + (0.15f * Sine(time * 5f / GrinderSeconds)))
            .Fade(Overlap, Overlap);
    }

    /// <summary>Passes of a spray gun, to and fro.</summary>
    public static void Spray(Tape tape, float hertz, params float[] passSeconds)
    {
        // Passes are 0.05 s apart: lengths of 0.25, 0.25 and 0.6 start at 0, 0.3 and 0.6 s.
        float at = 0f;
        foreach (var (pass, seconds) in passSeconds.Index())
        {
            float[] hiss = Noise(seconds, (ulong)pass).BandPass(hertz, 0.8f).LowPass(6500f).Fade(0.03f, seconds / 2f);
            tape.Add(Burst(900f, 0.01f, seed: 9), 0.9f, at).Add(hiss, 1f, at, pan: pass % 2 == 0 ? -0.3f : 0.3f);
            at += seconds + 0.05f;
        }

        tape.InRoom(0.5f, 0.3f).ScaleToPeak(0.19f);
    }

    private static void Ratchet(Tape tape, float at, float fromHertz, float toHertz)
    {
        const int Teeth = 7;
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            // The last tooth is 6 of 7, so the glide stops one step short of toHertz: 1500 to 1750
            // ends near 1714.
            float hertz = float.Lerp(fromHertz, toHertz, tooth / (float)Teeth);
            float time = at + (tooth * 0.036f);
            tape.Add(Ring(0.08f, hertz, (0.45f, 0.6f, 0.008f), (1f, 1f, 0.006f), (2.3f, 0.4f, 0.004f)), 0.6f, time, pan: 0.2f)
                .Add(Burst(2800f, 0.004f, (ulong)tooth).LowPass(6000f), 1f, time);
        }
    }

    /// <summary>
    /// The hertz argument tunes the ring alone; the thump and the burst stay the same.
    /// </summary>
    private static void Clunk(Tape tape, float at, float hertz) => tape
        .Add(Thump(150f, 65f, 0.05f), 0.9f, at)
        .Add(Ring(0.6f, hertz, (1f, 1f, 0.07f), (2.32f, 0.7f, 0.06f), (3.87f, 0.5f, 0.08f), (6.41f, 0.25f, 0.05f)), 0.45f, at)
        .Add(Burst(1200f, 0.012f, seed: 4), 1.2f, at);
}
