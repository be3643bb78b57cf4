/*
 * Works through Apply as the music switch does, but a change here also silences the grinder.
 */
namespace Rivetmoor.Controllers;

/// <summary>The settings panel's sound switch.</summary>
public sealed class SoundController : MuteSwitch
{
    protected override bool IsMuted => AudioService.Instance.soundMuted;

    public void MuteSound() => Apply(AudioService.Instance.MuteSound);

    protected override void OnToggled() => MuteSound();
}
