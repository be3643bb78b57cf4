/*
 * Music runs as a chain of timed calls: PlayMusic picks and loads a track, then StartTrack plays
 * it and schedules both its fade-out and the next PlayMusic. StopMusic breaks that chain, and
 * clears _awaitedTrack so that a load still under way is ignored when it arrives. Effects are
 * one-shots that check soundMuted when requested, while the grinder has its own source and a flag
 * that guards its load. Both switches are read from Preferences in OnAwake and written back by
 * MuteMusic and MuteSound.
 */
using Rivetmoor.Audio;
using Rivetmoor.Engine.Audio;
using Rivetmoor.Engine.UI;

namespace Rivetmoor;

/// <summary>Plays the endless playlist, the effects and the grinder, and keeps the music and sound switches.</summary>
public sealed class AudioService : SingletonService<AudioService>
{
    public AudioSource audioSource = new();
    public AudioSource rustAudioSource = new();

    /// <summary>Apart from the music's source, so that a change of track never swallows a shot or a tick.</summary>
    public AudioSource effectsSource = new();
    [AssetType(typeof(AudioClip))] public List<SmartAssetReference> musicList = [];
    [AssetType(typeof(AudioClip))] public SmartAssetReference? mountSound;
    [AssetType(typeof(AudioClip))] public SmartAssetReference? unMountSound;
    [AssetType(typeof(AudioClip))] public SmartAssetReference? unRustSound;
    [AssetType(typeof(AudioClip))] public List<SmartAssetReference> paintingSoundsList = [];
    public AudioMixer audioMixer = null!;
    public string exposedParameter = "";

    private const string MusicMutedKey = "AudioService.musicMuted";
    private const string SoundMutedKey = "AudioService.soundMuted";
    private const float FadeOutLead = 1f;
    private const float FadeOutSeconds = 0.9f;
    private const float FadeInSeconds = 1f;

    /// <summary>
    /// The track whose load PlayMusic is waiting for; cleared once it starts or the music is
    /// stopped.
    /// </summary>
    private SmartAssetReference? _awaitedTrack;
    private Routine? _fade;

    public bool musicMuted { get; private set; }

    public bool soundMuted { get; private set; }

    public bool isRustSoundPlaying { get; private set; }

    /// <summary>Replaces whatever music plays with a random track, which another follows when it ends.</summary>
    public void PlayMusic()
    {
        if (musicMuted)
        {
            return;
        }

        // Stopping first also drops the old track's pending calls, which would otherwise fade or
        // replace the new track partway through.
        StopMusic();
        StopRustingSound();
        var track = _awaitedTrack = Pick(musicList);
        track?.GetAsync<AudioClip>(clip =>
        {
            // The music may have been muted or restarted while the track was loading.
            if (_awaitedTrack == track && clip is not null)
            {
                StartTrack(clip);
            }
        });
    }

    public void FadeOut() => Fade(FadeOutSeconds, 0f);

    public void FadeIn() => Fade(FadeInSeconds, 1f);

    public void PlayMountSound() => PlayOnce(mountSound);

    public void PlayUnMountSound() => PlayOnce(unMountSound);

    public void PlayPaintingSound() => PlayOnce(Pick(paintingSoundsList));

    /// <summary>
    /// Finds its clip synchronously, unlike the workshop effects, which load theirs through an
    /// asset reference first.
    /// </summary>
    public void PlayEffect(Sound sound, float volume)
    {
        if (!soundMuted)
        {
            effectsSource.PlayOneShot(sound.FindClip(), volume);
        }
    }

    public void PlayRustingSound()
    {
        if (soundMuted || isRustSoundPlaying)
        {
            return;
        }

        // Set before the load rather than after it, so that repeated calls during one stroke do
        // not start the sound again.
        isRustSoundPlaying = true;
        unRustSound?.GetAsync<AudioClip>(clip =>
        {
            // A short stroke can be over before the clip has loaded.
            if (isRustSoundPlaying)
            {
                rustAudioSource.Clip = clip;
                rustAudioSource.Play();
            }
        });
    }

    public void StopRustingSound()
    {
        isRustSoundPlaying = false;
        rustAudioSource.Stop();
    }

    public void MuteMusic(bool state)
    {
        // Must be set before the branch below, because PlayMusic returns at once while this is
        // true.
        musicMuted = state;
        if (state)
        {
            StopMusic();
            RestoreVolume();
        }
        else
        {
            PlayMusic();
        }

        Preferences.SetInt(MusicMutedKey, state ? 1 : 0);
    }

    public void MuteSound(bool state)
    {
        soundMuted = state;
        // The grinder stops whichever way the switch goes; after unmuting, it sounds again only at
        // the next PlayRustingSound.
        StopRustingSound();
        Preferences.SetInt(SoundMutedKey, state ? 1 : 0);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        musicMuted = Preferences.GetInt(MusicMutedKey) != 0;
        soundMuted = Preferences.GetInt(SoundMutedKey) != 0;
        Button.AnyPressed.Subscribe(_ => Sound.ButtonTick.Play()).AddTo(this);
        if (musicMuted)
        {
            // With a saved mute, the source must neither keep playing nor start by itself when
            // enabled.
            audioSource.Stop();
            audioSource.PlayOnEnable = false;
        }
    }

    /// <summary>
    /// Gives null for an empty list, which callers pass over with a null check.
    /// </summary>
    private static SmartAssetReference? Pick(List<SmartAssetReference> clips)
    {
        if (clips.Count == 0)
        {
            Log.Warning("The audio service has no clip to pick from.");
            return null;
        }

        return Rng.Cosmetic.Pick(clips);
    }

    private void StartTrack(AudioClip clip)
    {
        _awaitedTrack = null;
        audioSource.PlayOneShot(clip);
        // The previous track's fade-out left the mixer near silence, so each track has to raise
        // the volume again.
        FadeIn();
        // For a clip of 180 s the fade-out starts at 179 s and takes 0.9 s, so it ends about 0.1 s
        // before PlayMusic picks the next track.
        After(clip.Seconds - FadeOutLead, FadeOut);
        After(clip.Seconds, PlayMusic);
    }

    private void StopMusic()
    {
        _awaitedTrack = null;
        CancelCalls();
        audioSource.Stop();
    }

    /// <summary>The workshop's effects share the music's volume, and must not be left with a fade that was cut short.</summary>
    private void RestoreVolume()
    {
        // The field is not cleared when a fade ends, so null means that this service has never
        // moved the mixer's volume.
        if (_fade is not null)
        {
            FadeIn();
        }
    }

    private void Fade(float seconds, float volume)
    {
        // Two fades at once would both write the same mixer parameter every frame. The new one
        // starts from the mixer's current level, so cutting the old one short causes no jump.
        _fade?.Dispose();
        _fade = StartRoutine(FadeMixerGroup.StartFade(audioMixer, exposedParameter, seconds, volume));
    }

    /// <summary>
    /// Does nothing when the sound is off, the reference is unset or Pick found an empty list.
    /// </summary>
    private void PlayOnce(SmartAssetReference? sound)
    {
        if (!soundMuted)
        {
            sound?.GetAsync<AudioClip>(clip => audioSource.PlayOneShot(clip));
        }
    }
}
