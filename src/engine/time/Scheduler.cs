namespace Rivetmoor.Engine;

/// <summary>
/// Calls that wait for a moment of the host's clock. Those due together run in the order they were scheduled.
/// Disposing a call cancels it. A component schedules through its own methods, so that its calls end with it.
/// </summary>
public sealed class Scheduler
{
    /// <summary>Frame lengths are summed in floating point; without a margin sixty sixtieths would miss one second.</summary>
    private const double Margin = 1e-6;

    private static readonly PerHost<Scheduler> _current = new(() => new Scheduler());

    private readonly PriorityQueue<Call, (double Due, long Order)> _timed = new();
    private readonly Queue<Call> _nextFrame = new();
    private readonly Queue<Call> _nextPhysicsStep = new();
    private readonly Queue<Call> _endOfFrame = new();
    private long _order;

    private Scheduler()
    {
        Host.Current.On(FramePhase.PhysicsStep, () => RunQueued(_nextPhysicsStep));
        Host.Current.On(FramePhase.EndOfFrame, () => RunQueued(_endOfFrame));
    }

    internal static Scheduler Current => _current.Value;

    public static IDisposable After(float seconds, Action action, IOwner? owner = null) =>
        Current.Schedule(new Call(action, owner), Time.Now + seconds);

    /// <summary>Repeats a call, the first time one interval from now.</summary>
    public static IDisposable Every(float seconds, Action action, IOwner? owner = null) =>
        Current.Schedule(new Call(action, owner) { Interval = seconds }, Time.Now + seconds);

    public static IDisposable NextFrame(Action action, IOwner? owner = null) => Enqueue(Current._nextFrame, action, owner);

    public static IDisposable NextPhysicsStep(Action action, IOwner? owner = null) =>
        Enqueue(Current._nextPhysicsStep, action, owner);

    public static IDisposable AtEndOfFrame(Action action, IOwner? owner = null) => Enqueue(Current._endOfFrame, action, owner);

    internal void RunDue()
    {
        while (_nextFrame.TryPeek(out var call) && call.Frame < Time.Frame)
        {
            _nextFrame.Dequeue().Run();
        }

        long firstNew = _order;
        double now = Time.Now;
        while (_timed.TryPeek(out var call, out var key) && key.Due <= now + Margin && key.Order < firstNew)
        {
            _timed.Dequeue();
            call.Run();
            if (call is { Interval: { } interval, IsWanted: true })
            {
                Schedule(call, Math.Max(key.Due + interval, now));
            }
        }
    }

    private static Call Enqueue(Queue<Call> queue, Action action, IOwner? owner)
    {
        var call = new Call(action, owner) { Frame = Time.Frame };
        queue.Enqueue(call);
        return call;
    }

    private static void RunQueued(Queue<Call> queue)
    {
        for (int left = queue.Count; left > 0; left--)
        {
            queue.Dequeue().Run();
        }
    }

    private Call Schedule(Call call, double due)
    {
        _timed.Enqueue(call, (due, _order++));
        return call;
    }

    private sealed class Call(Action action, IOwner? owner) : IDisposable
    {
        private Action? _action = action;

        public float? Interval { get; init; }

        public long Frame { get; init; }

        public bool IsWanted => _action is not null && owner is not { IsDestroyed: true };

        public void Run()
        {
            if (IsWanted)
            {
                Log.Guard(_action);
            }
        }

        public void Dispose() => _action = null;
    }
}
