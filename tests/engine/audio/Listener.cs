using Rivetmoor.Engine.Audio;

namespace Rivetmoor.Tests;

/// <summary>Stands in for the sound device of the current host.</summary>
internal sealed class Listener
{
    private readonly MasterBus _bus = new();

    public Listener() => Host.Current.Provide(_bus);

    /// <summary>A ready clip that holds one level, so that what is heard of it shows its gain.</summary>
    public static AudioClip Steady(float level, float seconds)
    {
        var clip = new AudioClip(seconds, (left, right) =>
        {
            Array.Fill(left, level);
            Array.Fill(right, level);
        });
        Prepare(clip);
        return clip;
    }

    public static void Prepare(AudioClip clip) => clip.Samples.Wait();

    public static float RootMeanSquare(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static float Loudness(float[] samples) => Decibels.FromGain(RootMeanSquare(samples));

    /// <summary>The left channel of the next stretch.</summary>
    public float[] Hear(float seconds)
    {
        float[] samples = new float[AudioClip.FramesIn(seconds) * MasterBus.Channels];
        _bus.Read(samples);
        return [.. samples.Where((_, index) => index % MasterBus.Channels == 0)];
    }

    /// <summary>The level once every slide has settled.</summary>
    public float Level() => Hear(0.05f)[^1];
}
