namespace Rivetmoor.Engine.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it, until it is stopped or disabled.
/// On a host that was given no <see cref="MasterBus"/> it does nothing.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playing, above 0; 2 sounds an octave higher.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Silences the source without stopping it.</summary>
    public bool Muted { get; set; }

    internal float Gain => Muted ? 0f : Volume * (Group?.Gain ?? 1f);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _clipVoice?.Release();
        _clipVoice = StartVoice(Clip, 1f, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f) => StartVoice(clip, volume, loop: false);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _voices.ForEach(static voice => voice.Release());
        _voices.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? StartVoice(AudioClip? clip, float volume, bool loop)
    {
        if (clip is null || !IsRunning || Host.Current.Find<MasterBus>() is not { } bus)
        {
            return null;
        }

        var voice = new Voice(this, clip.Samples, volume, loop);
        _voices.RemoveAll(static old => old.HasEnded);
        _voices.Add(voice);
        bus.Add(voice);
        return voice;
    }
}
