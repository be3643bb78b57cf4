/*
 * Lends components from a first-in, first-out queue: GetNext puts one under the parent node, and
 * Return parks it under a root that is switched off. Lent items are not tracked, so whoever takes
 * one must hand it back.
 */
namespace Rivetmoor.UI.Lists;

/// <summary>Parked copies of a template. It never refuses: an empty pool makes a new copy.</summary>
public sealed class Pool<T> : IDisposable
    where T : Component
{
    private readonly Template<T> _itemPrefab;
    private readonly Node _parentObject;
    private readonly Node _poolRoot;
    private readonly Queue<T> _itemsQueue = new();

    public Pool(Template<T> template, Node parent, int capacity)
    {
        (_itemPrefab, _parentObject) = (template, parent);
        _poolRoot = parent.AddChild(new Node($"[{typeof(T).Name}] Pool") { Active = false });
        for (int made = 0; made < capacity; made++)
        {
            Return(template.Instantiate());
        }
    }

    public int Count => _itemsQueue.Count;

    public T GetNext()
    {
        var item = _itemsQueue.TryDequeue(out var parked) ? parked : _itemPrefab.Instantiate();
        item.Node.SetParent(_parentObject);
        return item;
    }

    /// <summary>
    /// Call it once per loan: a second call would queue the item twice, and two callers could then
    /// hold it.
    /// </summary>
    public void Return(T item)
    {
        item.Node.SetParent(_poolRoot);
        _itemsQueue.Enqueue(item);
    }

    public void Dispose()
    {
        _poolRoot.Destroy();
        _itemsQueue.Clear();
    }
}
