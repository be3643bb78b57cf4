using Rivetmoor.Engine.Audio;

namespace Rivetmoor;

/// <summary>Repeats an effect for as long as it is enabled, and follows the sound switch.</summary>
public sealed class LoopingSound(Sound sound) : Component
{
    /// <summary>For setting the volume and the pitch.</summary>
    public AudioSource Source { get; } = new() { Loop = true };

    protected override void OnCreate()
    {
        Source.Clip = sound.FindClip();
        Node.Add(Source);
    }

    protected override void OnEnable()
    {
        FollowSwitch();
        Source.Play();
    }

    protected override void OnFrame() => FollowSwitch();

    protected override void OnDisable() => Source.Stop();

    private void FollowSwitch() => Source.Muted = AudioService.Instance.soundMuted;
}
