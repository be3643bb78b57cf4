using System.Collections.Concurrent;

namespace Rivetmoor.Engine.Rendering;

/// <summary>The name of a shader's uniform, resolved once. A string converts by itself; keep the id on hot paths.</summary>
public readonly record struct PropertyId
{
    private static readonly ConcurrentDictionary<string, int> _numbers = new();
    private static int _count;

    private PropertyId(int number) => Number = number;

    internal int Number { get; }

    public static implicit operator PropertyId(string name) => Of(name);

    public static PropertyId Of(string name) => new(_numbers.GetOrAdd(name, static _ => Interlocked.Increment(ref _count)));
}
