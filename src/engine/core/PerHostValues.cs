namespace Rivetmoor.Engine;

/// <summary>One host's cells of every <see cref="PerHost{T}"/>. An array, because they are read many times a frame.</summary>
internal sealed class PerHostValues : IDisposable
{
    private static int _slotCount;

    private readonly Stack<IDisposable> _owned = new();
    private object?[] _cells = new object?[128];

    public object? this[int slot]
    {
        get => slot < _cells.Length ? _cells[slot] : null;
        set
        {
            if (slot >= _cells.Length)
            {
                Array.Resize(ref _cells, slot * 2);
            }

            _cells[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    public void Own(IDisposable value) => _owned.Push(value);

    public void Dispose()
    {
        while (_owned.TryPop(out var value))
        {
            Log.Guard(value.Dispose);
        }
    }
}
