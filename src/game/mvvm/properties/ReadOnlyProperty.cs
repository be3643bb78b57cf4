namespace Rivetmoor;

/// <summary>
/// An observable value. A subscriber gets the current value at once and then every change, in order. When a subscriber
/// writes during a notification, that write returns only after everyone has had the earlier value and then the new one.
/// </summary>
public abstract class ReadOnlyProperty<T>(T initial) : Observable<T>
{
    private T _value = initial;

    // Made on demand: most properties of most models are never watched.
    private Audience? _audience;

    public T Value => _value;

    public override string ToString() => _value?.ToString() ?? "";

    protected void Set(T value)
    {
        if (!EqualityComparer<T>.Default.Equals(_value, value))
        {
            _value = value;
            _audience?.Tell(value);
        }
    }

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        var subscription = (_audience ??= new Audience()).Join(observer);
        observer.OnNext(_value);
        return subscription;
    }

    private sealed class Audience
    {
        private readonly List<Subscription> _subscriptions = [];
        private readonly Queue<(T Value, long Number)> _undelivered = new(1);
        private long _changes;

        // Who is next to hear the oldest undelivered change. A field, so that a nested write carries on from here.
        private int _next;

        public Subscription Join(Observer<T> observer)
        {
            var subscription = new Subscription(this, observer, _changes);
            _subscriptions.Add(subscription);
            return subscription;
        }

        public void Leave(Subscription subscription)
        {
            int index = _subscriptions.IndexOf(subscription);
            if (index >= 0)
            {
                _subscriptions.RemoveAt(index);
                _next -= index < _next ? 1 : 0;
            }
        }

        public void Tell(T value)
        {
            _undelivered.Enqueue((value, ++_changes));
            while (_undelivered.TryPeek(out var change))
            {
                if (_next < _subscriptions.Count)
                {
                    _subscriptions[_next++].Deliver(change.Value, change.Number);
                }
                else
                {
                    _undelivered.Dequeue();
                    _next = 0;
                }
            }
        }
    }

    private sealed class Subscription(Audience audience, Observer<T> observer, long changesBeforeJoining) : IDisposable
    {
        public void Deliver(T value, long number)
        {
            if (number > changesBeforeJoining)
            {
                observer.OnNext(value);
            }
        }

        public void Dispose() => audience.Leave(this);
    }
}
