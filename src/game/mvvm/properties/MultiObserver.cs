namespace Rivetmoor;

/// <summary>Counts the values of several observables, so that a derived value can follow all of them.</summary>
public sealed class MultiObserver : IDisposable
{
    private readonly Property<ulong> _count = new();
    private DisposableBag _subscriptions;

    public Observable<ulong> Observable => _count;

    public static MultiObserver Create() => new();

    public MultiObserver Add<T>(Observable<T> source)
    {
        _subscriptions.Add(source.Subscribe(_ => _count.Value++));
        return this;
    }

    public void Dispose() => _subscriptions.Dispose();
}
