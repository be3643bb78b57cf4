using System.Diagnostics;

namespace Rivetmoor.Desktop;

/// <summary>Times the frames, and holds them to a rate where vsync does not.</summary>
internal sealed class FramePacer
{
    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the frame and returns its length in seconds. A rate of 0 does not wait.</summary>
    public float EndFrame(int framesPerSecond)
    {
        var shortest = TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0);
        var left = shortest - Stopwatch.GetElapsedTime(_frameStart);
        if (left > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        }

        long started = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(started, _frameStart).TotalSeconds;
    }
}
