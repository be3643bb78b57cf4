namespace Rivetmoor;

/// <summary>Turns streams into observable values.</summary>
public static class ReactivePropertyExtensions
{
    /// <summary>Holds the stream's latest value for as long as the stream lives, and notifies only on a change.</summary>
    public static ReadOnlyProperty<T> ToProperty<T>(this Observable<T> stream) => Follow(stream, out _);

    /// <summary>The same for a stream that outlives the component: following ends when the owner is destroyed.</summary>
    public static ReadOnlyProperty<T> ToProperty<T>(this Observable<T> stream, Component owner)
    {
        var property = Follow(stream, out var subscription);
        subscription.AddTo(owner);
        return property;
    }

    private static Property<T> Follow<T>(Observable<T> stream, out IDisposable subscription)
    {
        var property = new Property<T>();
        subscription = stream.Subscribe(property, static (value, target) => target.Value = value);
        return property;
    }
}
