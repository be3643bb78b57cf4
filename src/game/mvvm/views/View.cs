namespace Rivetmoor;

/// <summary>A component that shows a model.</summary>
public abstract class View : Component
{
    /// <summary>Raised each time a model is bound, also when it is the same one.</summary>
    public Action? onViewChanged;

    /// <summary>The declared type of the model and the model itself, for binders; null for a view without a model.</summary>
    internal virtual (Type Type, object? Value)? BoundModel => null;
}

/// <summary>Whatever can be given a <typeparamref name="T"/> to show.</summary>
public interface IView<T>
{
    T? Data();

    void Bind(T? model);
}

/// <summary>A component that shows one <typeparamref name="T"/> at a time.</summary>
public class View<T> : View, IView<T>
{
    private T? _model;

    /// <summary>Null until one is bound: where that can be, ask <see cref="HasModel"/> first.</summary>
    public T Model
    {
        get => _model!;
        set => Bind(value);
    }

    public bool HasModel => _model is not null;

    internal override (Type Type, object? Value)? BoundModel => (typeof(T), _model);

    public virtual void Bind(T? model)
    {
        _model = model;
        Log.Guard(onViewChanged);
    }

    // Explicit, so that the name does not hide the Data namespace inside every view.
    T? IView<T>.Data() => _model;
}
