using Rivetmoor.Engine.Audio;

namespace Rivetmoor.Content.Sounds;

/// <summary>The two channels of a clip in the making. On a loop, what runs past the end comes in again at the start.</summary>
internal sealed class Tape(float[] left, float[] right, bool loops = false)
{
    private const float ClosingFade = 0.05f;

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(float[] wave, float gain = 1f, float at = 0f, float pan = 0f)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        int frame = AudioClip.FramesIn(at);
        int count = loops ? wave.Length : Math.Min(wave.Length, left.Length - frame);
        for (int index = 0; index < count; index++, frame++)
        {
            frame = frame == left.Length ? 0 : frame;
            left[frame] += wave[index] * gain * toLeft;
            right[frame] += wave[index] * gain * toRight;
        }

        return this;
    }

    /// <summary>Puts all that is on the tape so far into a room.</summary>
    public Tape InRoom(float echoSeconds, float wetness)
    {
        new Room(echoSeconds).Apply(left, right, wetness);
        left.Fade(0f, ClosingFade);
        right.Fade(0f, ClosingFade);
        return this;
    }

    public void ScaleToPeak(float peak) => Scale(peak / left.Concat(right).Max(MathF.Abs));

    /// <summary>Sets the root mean square, which follows how loud a long sound seems far better than its peak does.</summary>
    public void ScaleToLoudness(float decibels)
    {
        double energy = 0;
        for (int frame = 0; frame < left.Length; frame++)
        {
            energy += (left[frame] * left[frame]) + (right[frame] * right[frame]);
        }

        Scale(Decibels.ToGain(decibels) / (float)Math.Sqrt(energy / (2 * left.Length)));
    }

    private void Scale(float gain)
    {
        for (int frame = 0; frame < left.Length; frame++)
        {
            left[frame] *= gain;
            right[frame] *= gain;
        }
    }
}
