using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Rivetmoor.Playtesting;

/// <summary>Times repeats of one piece of work, and counts what they allocate on the game's thread.</summary>
internal sealed class Sampler
{
    private readonly List<double> _milliseconds = [];
    private long? _allocatedBytes;
    private TimeSpan _processorTime;

    public double Median => Percentile(0.5);

    public void Time(Action work)
    {
        var processorBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        work();
        var took = Stopwatch.GetElapsedTime(started);
        _allocatedBytes = (_allocatedBytes ?? 0) + GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        _processorTime += Environment.CpuUsage.TotalTime - processorBefore;
        Add(took);
    }

    /// <summary>For work done in another process, of which only the time is known.</summary>
    public void Add(TimeSpan took) => _milliseconds.Add(took.TotalMilliseconds);

    /// <summary>The processor time is that of all threads together, and tells more than the clock on a busy machine.</summary>
    public JsonObject Report() => new()
    {
        ["median_ms"] = Math.Round(Median, 3),
        ["p99_ms"] = Math.Round(Percentile(0.99), 3),
        ["alloc_bytes"] = _allocatedBytes / _milliseconds.Count,
        ["cpu_ms"] = _allocatedBytes is null ? null : Math.Round(_processorTime.TotalMilliseconds / _milliseconds.Count, 3),
    };

    private double Percentile(double share) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(share * _milliseconds.Count) - 1);
}
