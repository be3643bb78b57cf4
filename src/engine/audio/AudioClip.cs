namespace Rivetmoor.Engine.Audio;

/// <summary>
/// A sound that knows its length at once, and makes its samples on a worker only when an output first needs them.
/// It never changes, so every host may share it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="render">Fills silent left and right channels of the clip's length with samples from -1 to 1.</param>
    public AudioClip(float seconds, Action<float[], float[]> render)
    {
        Seconds = seconds;
        _samples = new(() => Task.Run(() => Render(render)));
    }

    public float Seconds { get; }

    /// <summary>Left and right in turn. The first reading starts the work.</summary>
    public Task<short[]> Samples => _samples.Value;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static short Quantise(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    private short[] Render(Action<float[], float[]> render)
    {
        int frames = FramesIn(Seconds);
        var (left, right) = (new float[frames], new float[frames]);
        render(left, right);
        short[] samples = new short[frames * 2];
        for (int frame = 0; frame < frames; frame++)
        {
            samples[frame * 2] = Quantise(left[frame]);
            samples[(frame * 2) + 1] = Quantise(right[frame]);
        }

        return samples;
    }
}
