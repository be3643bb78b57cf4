namespace Rivetmoor.Engine;

/// <summary>
/// Work done off the game's thread. It must not touch the host, a node or a model; its result comes back through the
/// frame loop, always in a later frame. A failure goes to <c>failed</c>, or to the log when there is none.
/// </summary>
public static class Work
{
    private static readonly PerHost<State> _state = new(() => new State());

    /// <summary>How many results have yet to come back.</summary>
    public static int Pending => _state.Value.Jobs.Count;

    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) =>
        Track(Task.Run(work), isInOrder: false, done, failed);

    /// <summary>Runs after all work queued this way before it. For the disk: a quit waits until the queue is empty.</summary>
    public static void RunInOrder<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null)
    {
        var state = _state.Value;
        var task = state.LastInOrder.ContinueWith(
            _ => work(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        state.LastInOrder = task;
        Track(task, isInOrder: true, done, failed);
    }

    /// <inheritdoc cref="RunInOrder{T}"/>
    public static void RunInOrder(Action work, Action? done = null, Action<Exception>? failed = null) =>
        RunInOrder(
            () =>
            {
                work();
                return true;
            },
            _ => done?.Invoke(),
            failed);

    internal static void DeliverResults()
    {
        var jobs = _state.Value.Jobs;
        bool lockstep = Host.Current.Options.Lockstep;
        for (int index = 0, left = jobs.Count; left > 0; left--)
        {
            var job = jobs[index];
            if (!lockstep && !job.Task.IsCompleted)
            {
                index++;
                continue;
            }

            jobs.RemoveAt(index);
            Log.Guard(job.Deliver);
        }
    }

    internal static void Drain()
    {
        var state = _state.Value;
        Task.WaitAny(state.LastInOrder);

        // No frame is left to deliver them in, and a last write that failed must not pass unnoticed.
        foreach (var job in state.Jobs.Where(static job => job.IsInOrder))
        {
            Log.Guard(job.Task.GetAwaiter().GetResult);
        }
    }

    private static void Track<T>(Task<T> task, bool isInOrder, Action<T> done, Action<Exception>? failed) =>
        _state.Value.Jobs.Add(new Job(task, isInOrder, () =>
        {
            T result;
            try
            {
                result = task.GetAwaiter().GetResult();
            }
            catch (Exception exception) when (failed is not null)
            {
                failed(exception);
                return;
            }

            done(result);
        }));

    private readonly record struct Job(Task Task, bool IsInOrder, Action Deliver);

    private sealed class State
    {
        public readonly List<Job> Jobs = [];
        public Task LastInOrder = Task.CompletedTask;
    }
}
