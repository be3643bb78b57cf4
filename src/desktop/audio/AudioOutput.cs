/*
 * Plays the samples of a MasterBus through an SDL stream whose callback asks for them. Open gives
 * the same bus to the host and, as a GC handle, to SDL, so the host and the audio thread share it.
 * Feed turns the handle back into the bus at each call, so the handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rivetmoor.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Rivetmoor.Desktop;

/// <summary>Plays a host's sound on the default device. SDL asks for samples from a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counts floats, not bytes: 256 for each channel.
    /// </summary>
    private const int BlockSamples = 256 * MasterBus.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because disposing the handle clears this field in place, and IsAllocated is
    /// later read from it.
    /// </summary>
    private GCHandle<MasterBus> _bus;

    private AudioOutput(SDL_AudioStream* stream, GCHandle<MasterBus> bus)
    {
        _stream = stream;
        _bus = bus;
    }

    /// <summary>Gives null, and leaves the game silent, when there is no sound device.</summary>
    public static AudioOutput? Open(Host host)
    {
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = MasterBus.Channels, freq = AudioClip.SampleRate };
        var bus = new GCHandle<MasterBus>(new MasterBus());
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<MasterBus>.ToIntPtr(bus))
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
            bus.Dispose();
            return null;
        }

        host.Provide(bus.Target);
        // SDL opens the device paused, so Feed has no playback to supply until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream, bus);
    }

    public void Dispose()
    {
        // The first call clears the handle, so a second does nothing. The stream goes before the
        // handle, since Feed may run until the stream is destroyed.
        if (_bus.IsAllocated)
        {
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            _bus.Dispose();
        }
    }

    /// <summary>Left alone, the library prints a page of complaints about a machine that merely has no sound card.</summary>
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint busHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var bus = GCHandle<MasterBus>.FromIntPtr(busHandle).Target;
        float* block = stackalloc float[BlockSamples];
        // Whole blocks only, so the last may overshoot and the stream queues the surplus. With two
        // channels a block is 2048 bytes, and a request for 3000 gets 4096.
        for (int fed = 0; fed < neededBytes; fed += BlockBytes)
        {
            bus.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
