/*
 * Plays music and gunfire through the real output code into a file and measures what arrives
 * there. The constructor points SDL at its disk driver and adds the sound service; a test then
 * opens the output, lets the host run to start or advance the music, and calls Listen to read what
 * the device writes next. The hints must be set before the output is opened, because the driver
 * reads them then.
 */
using System.Runtime.InteropServices;
using Rivetmoor.Content;
using Rivetmoor.Content.Sounds;
using Rivetmoor.Desktop;
using Rivetmoor.Engine.Audio;
using static SDL.SDL3;

namespace Rivetmoor.Tests;

/// <summary>Listens through SDL's disk driver, which writes to a file what a sound card would play.</summary>
public sealed class AudioOutputTests : IDisposable
{
    private const int DeviceRate = 48000;
    /// <summary>
    /// Counts the samples of all channels together, as they lie interleaved in the file.
    /// </summary>
    private const int SamplesPerSecond = DeviceRate * MasterBus.Channels;
    private const int ListeningSeconds = 20;

    private readonly TestHost _host = new(GameContent.CreateCatalog());
    private readonly string _recording;

    public AudioOutputTests()
    {
        _recording = Path.Combine(_host.Data.Root, "sound.raw");
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", _recording);
        // The driver waits a twentieth of real time, so 20 seconds of sound take about one second.
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.05");
        // Raw 32-bit floats, so that Listen can read the file straight into a float array.
        SetHint("SDL_AUDIO_FORMAT", "F32");
        SetHint("SDL_AUDIO_FREQUENCY", $"{DeviceRate}");
        _host.Add(SoundContent.Service());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheSecondTrackIsAsLoudAsTheFirstAndNothingClipsOrStutters()
    {
        using var output = AudioOutput.Open(_host.Host);
        var service = AudioService.Instance;
        // With one track left in the list, the second to play is the same music again, which makes
        // the two loudness values comparable.
        service.musicList.RemoveRange(1, service.musicList.Count - 1);
        var track = Assets.Load<AudioClip>(service.musicList[0].AssetId);
        // Both clips are prepared ahead, so that loading them cannot show up as a gap.
        Listener.Prepare(track);
        Listener.Prepare(Assets.Load<AudioClip>(Sound.Gun.AssetName()));

        service.PlayMusic();
        _host.Run(1.1f);
        float[] first = Listen();
        // Runs for the whole length of the track, so the next recording falls into its successor.
        _host.Run(track.Seconds);
        float[] second = Listen();
        float[] barrage = Listen(() => Sound.Gun.Play(volume: 4f));

        Assert.InRange(Listener.Loudness(first), -28f, -18f);
        Assert.Equal(Listener.Loudness(first), Listener.Loudness(second), 1.5f);
        // Checks slices of 10 ms after the first second; a single silent slice would count as a
        // stutter.
        Assert.All(first.Chunk(SamplesPerSecond / 100).Skip(100), moment => Assert.True(Listener.Loudness(moment) > -60f));
        // Played at four times the volume, the shot must be loud yet stay below full scale.
        Assert.InRange(barrage.Max(MathF.Abs), 0.7f, 0.999f);
    }

    [Fact]
    public void WithoutADeviceTheGameRunsSilent()
    {
        // The folder in this path does not exist, so the driver cannot create its file and opening
        // fails.
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", Path.Combine(_recording, "no such folder", "sound.raw"));

        Assert.Null(AudioOutput.Open(_host.Host));
        Assert.Null(_host.Host.Find<MasterBus>());
    }

    private static void SetHint(string name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>What the device plays next, all of it without a single frame of the game.</summary>
    private float[] Listen(Action? cue = null)
    {
        float[] samples = new float[ListeningSeconds * SamplesPerSecond];
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new FileStream(_recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Starts at the present end of the file, rounded down to a whole float: a length of 4003
        // bytes gives 4000. A start inside a float would garble every sample after it.
        file.Position = file.Length / sizeof(float) * sizeof(float);
        // Comes after the start is fixed, so the sound falls inside the recording.
        cue?.Invoke();
        long end = file.Position + bytes.Length;
        // The device writes on its own while this thread waits; a minute without enough bytes
        // counts as a stop.
        Assert.True(SpinWait.SpinUntil(() => file.Length >= end, TimeSpan.FromMinutes(1)), "The device has stopped playing.");
        file.ReadExactly(bytes);
        return samples;
    }
}
