/*
 * Tests music, effects and the two mute switches by the loudness that a listener measures. The
 * constructor replaces each clip in the catalog by a steady tone, starts the host and boots the
 * service. AssertHeard moves time on and compares the sum of what is playing, so the times given
 * in one test add up.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Sounds;
using Rivetmoor.Controllers;
using Rivetmoor.Engine.UI;

namespace Rivetmoor.Tests;

/// <summary>Each kind of clip holds a level of its own, so the level that is heard tells what is playing.</summary>
public sealed class AudioServiceTests : IDisposable
{
    /// <summary>
    /// The levels are chosen so that the sums used here stay distinct: the grinder with five
    /// effects gives 0.25, four effects give 0.12.
    /// </summary>
    private const float Music = 0.4f;
    private const float Grinder = 0.1f;
    private const float Effect = 0.03f;
    private const float TrackSeconds = 5f;

    private readonly TestHost _host;
    /// <summary>
    /// Replaced after a restart, so it cannot be readonly.
    /// </summary>
    private Listener _listener;

    public AudioServiceTests()
    {
        var catalog = new AssetCatalog();
        SoundContent.AddTo(catalog);
        // The names are copied first, because the loop adds to the catalog it goes through.
        foreach (string name in catalog.Names.ToList())
        {
            bool isMusic = name.StartsWith("music/", StringComparison.Ordinal);
            float level = isMusic ? Music : name == "sounds/Grinder" ? Grinder : Effect;
            catalog.Add(name, () => Listener.Steady(level, TrackSeconds));
        }

        _host = new TestHost(catalog);
        _listener = Boot();
    }

    private static AudioService Service => AudioService.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachTrackFadesOutAndTheNextFadesInWithoutTheGrinder()
    {
        Service.PlayMusic();
        AssertHeard(Music, after: 3.9f);
        // At 4.45 seconds the track is halfway through its fade. The level changes quickly there,
        // so the tolerance is wider.
        AssertHeard(Music / 2f, after: 0.55f, within: 0.02f);
        // The grinder is alone at 4.95 seconds, between the tracks. At 5.5 the next track is
        // halfway up and the grinder has ended, though nothing here stopped it.
        Service.PlayRustingSound();
        AssertHeard(Grinder, after: 0.5f);
        AssertHeard(Music / 2f, after: 0.55f, within: 0.02f);
        AssertHeard(Music, after: 0.6f);
        Assert.False(Service.isRustSoundPlaying);
    }

    [Fact]
    public void MutingMidFadeEndsThePlaylistButNotTheEffects()
    {
        Service.PlayMusic();
        _host.Run(TrackSeconds - 0.05f);
        Service.MuteMusic(true);
        // Two seconds on, the next track would be at full level if the playlist had gone on.
        AssertHeard(0f, after: 2f);
        Service.PlayMountSound();
        AssertHeard(Effect);

        Service.MuteMusic(false);
        // Unmuting alone brings the music back; PlayMusic is not called again.
        AssertHeard(Music, after: 1.1f);
    }

    [Fact]
    public void WhatIsStoppedWhileLoadingNeverStarts()
    {
        // No time passes between these calls, so the clips cannot have started when they are
        // stopped.
        Service.PlayMusic();
        Service.MuteMusic(true);
        Service.PlayRustingSound();
        Service.StopRustingSound();
        AssertHeard(0f);
    }

    [Fact]
    public void TheSoundSwitchSilencesEveryEffectAndBothSwitchesSurviveARestart()
    {
        PlayEveryEffect();
        AssertHeard(Grinder + (5 * Effect));
        Service.MuteSound(true);
        // Muting ends the grinder and one of the five effects; four that had begun play on. After
        // the restart none starts.
        AssertHeard(4 * Effect);
        Service.MuteMusic(true);

        _host.Restart();
        _listener = Boot();
        Service.PlayMusic();
        PlayEveryEffect();
        AssertHeard(0f);
    }

    [Fact]
    public void TheTogglesShowAndChangeTheSwitchesAndAPressTicksOnceSoundIsOn()
    {
        Service.MuteSound(true);
        var (music, sound) = (_host.Add(new Toggle()), _host.Add(new Toggle()));
        music.Node.Add<MusicController>();
        sound.Node.Add<SoundController>();
        _host.Step();
        Assert.Equal((true, false), (music.IsOn, sound.IsOn));

        music.Press();
        // The press mutes the music, and it makes no tick because sound is still off.
        AssertHeard(0f);
        sound.Press();
        // The switch has to change before the tick is played, or this press would be silent too.
        AssertHeard(Effect);
        Assert.Equal((true, false), (Service.musicMuted, Service.soundMuted));
    }

    private void PlayEveryEffect()
    {
        Service.PlayRustingSound();
        // The second call must not add a second grinder: the expected sum counts it once.
        Service.PlayRustingSound();
        Service.PlayMountSound();
        Service.PlayUnMountSound();
        Service.PlayPaintingSound();
        Sound.Till.Play();
        _host.Add(new LoopingSound(Sound.EngineRumble));
    }

    private Listener Boot()
    {
        _host.Add(SoundContent.Service());
        return new Listener();
    }

    private void AssertHeard(float level, float after = 0.05f, float within = 0.001f)
    {
        _host.Run(after);
        Assert.Equal(level, _listener.Level(), within);
    }
}
