using Rivetmoor.Engine.Audio;

namespace Rivetmoor.Content.Sounds;

/// <summary>Makes and shapes runs of mono samples. Shaping works in place and returns the run, so that calls chain.</summary>
internal static class Wave
{
    public const float Rate = AudioClip.SampleRate;

    private const float HighestPartial = 9000f;

    /// <summary>Samples a function of the time in seconds.</summary>
    public static float[] Of(float seconds, Func<float, float> signal)
    {
        float[] wave = new float[AudioClip.FramesIn(seconds)];
        for (int index = 0; index < wave.Length; index++)
        {
            wave[index] = signal(index / Rate);
        }

        return wave;
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    public static float[] Noise(float seconds, ulong seed)
    {
        var random = new RandomSource(seed);
        return Of(seconds, _ => random.Range(-1f, 1f));
    }

    /// <summary>Something struck or plucked: sines at multiples of a frequency, each dying away in its own time.</summary>
    public static float[] Ring(float seconds, float hertz, params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials)
    {
        float[] wave = new float[AudioClip.FramesIn(seconds)];
        foreach (var (ratio, level, decay) in partials)
        {
            // Turning a shrinking vector costs a fraction of a sine and an exponential per sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            Complex vector = hertz * ratio < HighestPartial ? level : 0;
            for (int index = 0, audible = Math.Min(wave.Length, AudioClip.FramesIn(decay * 10f)); index < audible; index++)
            {
                wave[index] += (float)vector.Imaginary;
                vector *= turn;
            }
        }

        return wave.Fade(0.001f, 0.02f);
    }

    /// <summary>A dying sine whose pitch drops quickly: the body of a drum, a knock or a blast.</summary>
    public static float[] Thump(float fromHertz, float toHertz, float decay)
    {
        float drop = decay / 3f;
        return Of(decay * 6f, time => Sine((toHertz * time) + ((fromHertz - toHertz) * drop * (1f - MathF.Exp(-time / drop)))))
            .Decay(decay);
    }

    /// <summary>A dying puff of noise around a frequency.</summary>
    public static float[] Burst(float hertz, float decay, ulong seed) => Noise(decay * 6f, seed).BandPass(hertz, 1f).Decay(decay);

    /// <summary>Multiplies by a function of the time in seconds.</summary>
    public static float[] Shape(this float[] wave, Func<float, float> gain)
    {
        for (int index = 0; index < wave.Length; index++)
        {
            wave[index] *= gain(index / Rate);
        }

        return wave;
    }

    public static float[] Decay(this float[] wave, float seconds) =>
        wave.Shape(time => MathF.Exp(-time / seconds)).Fade(0.001f, seconds);

    /// <summary>Equal-power fades, so that two noises that overlap by one keep their loudness.</summary>
    public static float[] Fade(this float[] wave, float inSeconds, float outSeconds)
    {
        for (int index = 0, count = AudioClip.FramesIn(inSeconds); index < count; index++)
        {
            wave[index] *= Sine(0.25f * index / count);
        }

        for (int index = 0, count = AudioClip.FramesIn(outSeconds); index < count; index++)
        {
            wave[^(index + 1)] *= Sine(0.25f * index / count);
        }

        return wave;
    }

    public static float[] LowPass(this float[] wave, float hertz) => wave.Filter(hertz, 0.7f, keepBand: false);

    public static float[] BandPass(this float[] wave, float hertz, float sharpness) =>
        wave.Filter(hertz, sharpness, keepBand: true);

    /// <summary>A two-pole state-variable filter.</summary>
    private static float[] Filter(this float[] wave, float hertz, float sharpness, bool keepBand)
    {
        float step = MathF.Tan(MathF.PI * hertz / Rate);
        float damping = 1f / sharpness;
        float bandState = 0f;
        float lowState = 0f;
        for (int index = 0; index < wave.Length; index++)
        {
            float band = (bandState + (step * (wave[index] - lowState))) / (1f + (step * (step + damping)));
            float low = lowState + (step * band);
            bandState = (2f * band) - bandState;
            lowState = (2f * low) - lowState;
            wave[index] = keepBand ? band * damping : low;
        }

        return wave;
    }
}
