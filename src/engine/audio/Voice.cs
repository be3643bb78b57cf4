/*
 * Mixes one clip into the bus's buffer, resampled by the source's pitch and scaled by a gain that
 * moves a little each frame. MasterBus calls MixInto once per buffer and drops the voice when
 * HasEnded turns true. Release only raises a volatile flag, which the next mixing call answers by
 * fading out.
 */
namespace Rivetmoor.Engine.Audio;

/// <summary>One playing of a clip. Its gain only ever slides, so that no start, stop or volume change clicks.</summary>
internal sealed class Voice(AudioSource source, Task<short[]> rendering, float volume, bool loop)
{
    /// <summary>
    /// A full rise from 0 to 1 takes 3 ms, a full fall 40 ms.
    /// </summary>
    private const float RisePerFrame = 1f / (0.003f * AudioClip.SampleRate);
    private const float FallPerFrame = 1f / (0.04f * AudioClip.SampleRate);

    private volatile bool _released;
    private volatile bool _ended;
    private double _position;
    private float _gain;

    public bool HasEnded => _ended;

    public void Release() => _released = true;

    /// <summary>Adds the next stretch to the output. While the clip is still being made, the voice waits.</summary>
    public void MixInto(Span<float> output)
    {
        bool released = _released;
        if (!rendering.IsCompletedSuccessfully)
        {
            _ended = released || rendering.IsCompleted;
            return;
        }

        bool hasMore = Play(rendering.Result, output, released ? 0f : volume * source.Gain);
        // Comparing with exactly 0 works because Clamp returns the target itself once it is within
        // one step.
        _ended = !hasMore || (released && _gain == 0f);
    }

    private bool Play(short[] samples, Span<float> output, float targetGain)
    {
        int frames = samples.Length / 2;
        float pitch = source.Pitch;
        for (int index = 0; index < output.Length; index += 2)
        {
            if (_position >= frames)
            {
                if (!loop)
                {
                    return false;
                }

                // Keeps the overshoot, so a loop stays in time: position 10.5 in 10 frames becomes
                // 0.5.
                _position %= frames;
            }

            int frame = (int)_position;
            // The last frame blends into the first when looping, otherwise into itself.
            int next = frame + 1 < frames ? frame + 1 : loop ? 0 : frame;
            float between = (float)(_position - frame);
            _gain = Math.Clamp(targetGain, _gain - FallPerFrame, _gain + RisePerFrame);
            float scale = _gain / short.MaxValue;
            output[index] += float.Lerp(samples[frame * 2], samples[next * 2], between) * scale;
            output[index + 1] += float.Lerp(samples[(frame * 2) + 1], samples[(next * 2) + 1], between) * scale;
            _position += pitch;
        }

        return true;
    }
}
