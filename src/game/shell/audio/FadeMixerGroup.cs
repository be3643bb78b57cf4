using Rivetmoor.Engine.Audio;

namespace Rivetmoor.Audio;

/// <summary>Fades an exposed volume of a mixer.</summary>
public static class FadeMixerGroup
{
    /// <summary>-80 dB: true silence has no value in decibels.</summary>
    private const float QuietestVolume = 1e-4f;

    /// <summary>A routine that moves the volume evenly to the target, which is a factor from 0 to 1.</summary>
    public static IEnumerable<Wait> StartFade(AudioMixer mixer, string parameter, float duration, float targetVolume)
    {
        float start = Decibels.ToGain(mixer.GetDecibels(parameter));
        float target = Math.Clamp(targetVolume, QuietestVolume, 1f);
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            mixer.SetDecibels(parameter, Decibels.FromGain(Maths.Lerp(start, target, elapsed / duration)));
            yield return Wait.NextFrame;
        }
    }
}
