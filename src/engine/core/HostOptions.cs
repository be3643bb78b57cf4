namespace Rivetmoor.Engine;

/// <summary>Everything a <see cref="Host"/> takes from the world outside it.</summary>
public sealed record HostOptions
{
    public required DataFolder Data { get; init; }

    public required IDevice Device { get; init; }

    public required ulong Seed { get; init; }

    public AssetCatalog Assets { get; init; } = new();

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Whether the developer's aids are offered.</summary>
    public bool Debug { get; init; }

    /// <summary>
    /// Makes each frame wait for the background work of the frames before it, so that a seeded run repeats exactly.
    /// </summary>
    public bool Lockstep { get; init; }
}
