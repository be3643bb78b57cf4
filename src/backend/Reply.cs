namespace Rivetmoor.Backend;

/// <summary>Answers a call the way a server would: never within the call itself.</summary>
internal static class Reply
{
    public static void Later<T>(Outcome<T> outcome, Action<Outcome<T>> done) => Scheduler.NextFrame(() => done(outcome));

    /// <summary>Does the work after all disk work before it, and answers with its result or with what it threw.</summary>
    public static void AfterDisk<T>(Func<T> work, Action<Outcome<T>> done) =>
        Work.RunInOrder(work, value => done(Outcome<T>.Success(value)), failure => done(Outcome<T>.Failure(failure.Message)));

    /// <inheritdoc cref="AfterDisk{T}"/>
    public static void AfterDisk(Action work, Action<Outcome<Unit>> done) => AfterDisk(
        () =>
        {
            work();
            return Unit.Default;
        },
        done);
}
