namespace Rivetmoor.Desktop;

/// <summary>The GL objects made for one kind of asset. Each is freed once it has gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _now;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(create(key));
            }

            entry.LastUsed = _now;
            return entry.Value;
        }
    }

    /// <summary>Ends a frame, and frees what none of that many frames has used or what is known to be finished with.</summary>
    public void Age(int keepFrames, Func<TKey, bool>? isFinished = null)
    {
        _now++;
        foreach (var (key, entry) in _entries)
        {
            if (_now - entry.LastUsed > keepFrames || (isFinished?.Invoke(key) ?? false))
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Dispose() => Age(keepFrames: 0);

    private sealed record Entry(TValue Value)
    {
        public long LastUsed { get; set; }
    }
}
