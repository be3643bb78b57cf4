/*
 * Hands the toggle's state to the audio service through Apply, which skips the call when nothing
 * has changed.
 */
namespace Rivetmoor.Controllers;

/// <summary>The settings panel's music switch.</summary>
public sealed class MusicController : MuteSwitch
{
    protected override bool IsMuted => AudioService.Instance.musicMuted;

    public void MuteMusic() => Apply(AudioService.Instance.MuteMusic);

    protected override void OnToggled() => MuteMusic();
}
