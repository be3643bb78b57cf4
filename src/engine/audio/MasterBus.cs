using System.Collections.Concurrent;

namespace Rivetmoor.Engine.Audio;

/// <summary>
/// The sum of all that plays. An output provides one to the host and reads it from its own thread at its own pace,
/// never waiting for the game's, so a long frame cannot make the sound stutter.
/// </summary>
public sealed class MasterBus
{
    public const int Channels = 2;

    private const float Knee = 0.7f;
    private const float Headroom = 0.27f;
    private const float PeakDecayPerFrame = 1f - (1f / (0.15f * AudioClip.SampleRate));

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private float _peak = Knee;

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<float> output)
    {
        while (_arrivals.TryDequeue(out var arrival))
        {
            _voices.Add(arrival);
        }

        output.Clear();
        foreach (var voice in _voices)
        {
            voice.MixInto(output);
        }

        _voices.RemoveAll(static voice => voice.HasEnded);
        Limit(output);
    }

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);

    /// <summary>Turns loud passages down as a whole; bending each sample on its own would distort them.</summary>
    private void Limit(Span<float> output)
    {
        for (int index = 0; index < output.Length; index += Channels)
        {
            float level = MathF.Max(MathF.Abs(output[index]), MathF.Abs(output[index + 1]));
            _peak = MathF.Max(MathF.Max(level, Knee), _peak * PeakDecayPerFrame);
            if (_peak > Knee)
            {
                float gain = (Knee + (Headroom * MathF.Tanh((_peak - Knee) / Headroom))) / _peak;
                output[index] *= gain;
                output[index + 1] *= gain;
            }
        }
    }
}
