namespace Rivetmoor.Engine;

/// <summary>
/// A list that may be changed while it is walked, without a copy per walk. An item added during a walk waits for the
/// next one; an item removed during a walk is not visited. An exception from one item is logged and the walk goes on.
/// </summary>
internal sealed class CallbackList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;
    private bool _hasGaps;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        int index = _items.IndexOf(item);
        if (index >= 0)
        {
            _items[index] = null;
            _hasGaps = true;
        }
    }

    public void ForEach(Action<T> visit) => ForEach(visit, static (item, action) => action(item));

    public void ForEach<TState>(TState state, Action<T, TState> visit)
    {
        _walks++;
        for (int index = 0, count = _items.Count; index < count; index++)
        {
            try
            {
                if (_items[index] is { } item)
                {
                    visit(item, state);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (--_walks == 0 && _hasGaps)
        {
            _items.RemoveAll(static item => item is null);
            _hasGaps = false;
        }
    }
}
