namespace Rivetmoor.UI;

/// <summary>A pool of rows under one parent, which appear in the order they are rented.</summary>
public sealed class GenericPool<T> : ObjectPool<T>
    where T : Component
{
    public Action<T>? onInstanceCreated;

    private readonly Template<T> _prefab;
    private readonly Node _parent;
    private readonly List<T> _activeInstances = [];

    public GenericPool(Template<T> prefab, Node parent, int initialSize = 0)
    {
        (_prefab, _parent) = (prefab, parent);
        for (int made = 0; made < initialSize; made++)
        {
            Return(CreateInstance());
        }
    }

    public IReadOnlyList<T> ActiveInstances => _activeInstances;

    public void ReturnAll()
    {
        while (_activeInstances.Count > 0)
        {
            Return(_activeInstances[0]);
        }
    }

    protected override T CreateInstance()
    {
        // Switched off until it is rented, so that a row made in advance never counts as seen.
        var instance = _prefab.Instantiate();
        instance.Node.Active = false;
        instance.Node.SetParent(_parent);
        onInstanceCreated?.Invoke(instance);
        return instance;
    }

    protected override void OnBeforeRent(T instance)
    {
        base.OnBeforeRent(instance);
        instance.Node.SiblingIndex = int.MaxValue;
        _activeInstances.Add(instance);
    }

    protected override void OnBeforeReturn(T instance)
    {
        base.OnBeforeReturn(instance);
        _activeInstances.Remove(instance);
    }
}
