/*
 * Synthesises notes as sample arrays that run past the length asked for, so that one can die away
 * under the next. All but Flute give Ring a list of partials, each led by a multiple of the note's
 * frequency; Flute computes its wave frame by frame. Performance reuses the arrays, so a result
 * must depend on pitch and length alone.
 */
using static Rivetmoor.Content.Sounds.Wave;

namespace Rivetmoor.Content.Sounds;

/// <summary>One note, held for that long. It may ring on a little after.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The band's instruments, all about equally loud.</summary>
internal static class Instruments
{
    /// <summary>
    /// The extra 0.35 s equals the fade-out, so the release begins at the note's written end.
    /// </summary>
    public static float[] Piano(float hertz, float seconds) => Ring(
        seconds + 0.35f,
        hertz,
        (1f, 0.8f, 1.3f),
        (1.002f, 0.25f, 1.8f),
        (2.001f, 0.36f, 0.7f),
        (3.004f, 0.15f, 0.4f),
        (4.01f, 0.08f, 0.22f),
        (5.02f, 0.04f, 0.12f),
        (7.05f, 0.02f, 0.05f)).Fade(0.004f, 0.35f);

    public static float[] Guitar(float hertz, float seconds) => Ring(
        seconds + 0.7f,
        hertz,
        (1f, 0.8f, 0.8f),
        (2f, 0.55f, 0.5f),
        (3.002f, 0.32f, 0.33f),
        (4.004f, 0.14f, 0.24f),
        (6.01f, 0.09f, 0.15f),
        (7.02f, 0.08f, 0.11f),
        (9.03f, 0.04f, 0.07f),
        (12.05f, 0.02f, 0.04f)).Fade(0.003f, 0.5f);

    public static float[] Vibraphone(float hertz, float seconds) =>
        Ring(seconds + 0.5f, hertz, (1f, 1f, 1.4f), (2f, 0.06f, 0.5f), (4f, 0.2f, 0.25f), (10f, 0.03f, 0.04f))
            .Shape(time => 1f + (0.15f * Sine(4.5f * time)))
            .Fade(0.003f, 0.5f);

    public static float[] Flute(float hertz, float seconds)
    {
        const float VibratoHertz = 5f;
        const float Release = 0.12f;
        // As long as the tone below, which takes one breath sample for each frame; a shorter array
        // would let index run past its end.
        float[] breath = Noise(seconds + Release, seed: 3).BandPass(hertz * 2f, 4f);
        int index = 0;
        return Of(seconds + Release, time =>
        {
            // Dividing by Tau times VibratoHertz turns the shift in time into a share of pitch: at
            // full depth 440 Hz sways by 0.4%, about 1.76 Hz either way. SmoothStep holds the
            // vibrato back for 0.15 s and brings it in fully by 0.6 s.
            float vibrato = 0.004f * Maths.SmoothStep(0.15f, 0.6f, time) * Sine(VibratoHertz * time) / (MathF.Tau * VibratoHertz);
            float cycles = hertz * (time + vibrato);
            float tone = (0.6f * Sine(cycles)) + (0.14f * Sine(2f * cycles)) + (0.06f * Sine(3f * cycles));
            return (tone + (0.08f * breath[index++])) * MathF.Exp(-time / 4f);
        }).Fade(0.06f, Release + 0.04f);
    }

    /// <summary>Slightly detuned pairs beat against each other like a section of players.</summary>
    public static float[] Strings(float hertz, float seconds) => Ring(
        seconds + 0.6f,
        hertz,
        (0.998f, 0.5f, 9f),
        (1.003f, 0.3f, 9f),
        (1.995f, 0.18f, 9f),
        (2.004f, 0.26f, 9f),
        (3.005f, 0.14f, 9f),
        (3.992f, 0.08f, 9f),
        (5.006f, 0.04f, 9f)).Fade(0.7f, 0.8f);

    /// <summary>
    /// The release starts 0.05 s before the written end and lasts 0.1 s, so successive bass notes
    /// overlap just briefly.
    /// </summary>
    public static float[] Bass(float hertz, float seconds) =>
        Ring(seconds + 0.05f, hertz, (1f, 0.9f, 1.1f), (2f, 0.5f, 0.6f), (3f, 0.2f, 0.35f), (4f, 0.08f, 0.2f)).Fade(0.008f, 0.1f);
}
