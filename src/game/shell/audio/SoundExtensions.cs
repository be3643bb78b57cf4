using Rivetmoor.Engine.Audio;

namespace Rivetmoor;

/// <summary>Ties each <see cref="Sound"/> to its asset and to the audio service.</summary>
public static class SoundExtensions
{
    /// <summary>Plays the effect once, unless the player has switched the sound off.</summary>
    public static void Play(this Sound sound, float volume = 1f) => AudioService.Instance.PlayEffect(sound, volume);

    public static string AssetName(this Sound sound) => $"sounds/{sound}";

    internal static AudioClip? FindClip(this Sound sound) => Assets.Find<AudioClip>(sound.AssetName());
}
