namespace Rivetmoor.Content;

/// <summary>Plays a sound each time its node comes onto the screen.</summary>
internal sealed class SoundWhenShown(Sound sound) : Component
{
    protected override void OnEnable() => sound.Play();
}
