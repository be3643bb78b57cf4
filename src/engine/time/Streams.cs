namespace Rivetmoor.Engine;

/// <summary>The host's frames and timers as observable streams. R3's own are process-wide, so they are not used.</summary>
public static class Streams
{
    private static readonly PerHost<Subject<Unit>> _frame = Of(FramePhase.Frame);
    private static readonly PerHost<Subject<Unit>> _physicsStep = Of(FramePhase.PhysicsStep);

    public static Observable<Unit> EveryFrame => _frame.Value;

    public static Observable<Unit> EveryPhysicsStep => _physicsStep.Value;

    public static Observable<Unit> Timer(float seconds) => Once(Wait.Seconds(seconds));

    /// <summary>Ends a subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.DisposeOnDestroy(subscription);
        return subscription;
    }

    /// <summary>Ends a subscription when the component is next disabled.</summary>
    public static T UntilDisabled<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.DisposeOnDisable(subscription);
        return subscription;
    }

    private static Observable<Unit> Once(Wait wait) =>
        Observable.Create<Unit>(observer => wait.Schedule(
            () =>
            {
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
            },
            owner: null));

    private static PerHost<Subject<Unit>> Of(FramePhase phase) => new(() =>
    {
        var subject = new Subject<Unit>();
        Host.Current.On(phase, () => subject.OnNext(Unit.Default));
        return subject;
    });
}
