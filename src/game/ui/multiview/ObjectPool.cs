namespace Rivetmoor.UI;

/// <summary>Lends out objects and takes them back, making new ones only when none is parked.</summary>
public abstract class ObjectPool<T>
    where T : Component
{
    private readonly Queue<T> _parked = new();

    public T Rent()
    {
        var instance = _parked.TryDequeue(out var parked) ? parked : CreateInstance();
        OnBeforeRent(instance);
        return instance;
    }

    public void Return(T instance)
    {
        OnBeforeReturn(instance);
        _parked.Enqueue(instance);
    }

    protected abstract T CreateInstance();

    protected virtual void OnBeforeRent(T instance) => instance.Node.Active = true;

    protected virtual void OnBeforeReturn(T instance) => instance.Node.Active = false;
}
