namespace Rivetmoor.Engine;

/// <summary>
/// One running game: its scenes, clocks, random source, log and input. The desktop and the tests make the same host
/// and step it frame by frame. The engine's static classes (<see cref="Scenes"/>, <see cref="Time"/> and the rest)
/// speak for the host of the calling thread, so hosts on other threads, or one after another, share nothing.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly CallbackList<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new CallbackList<Action>())];
    private bool _disposed;

    static Host() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public Host(HostOptions options)
    {
        Options = options;
        _current = this;
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public HostOptions Options { get; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>. Whoever steps the host answers by disposing it.</summary>
    public bool QuitRequested { get; private set; }

    public event Action? LowMemory;

    internal static Host? CurrentOrNull => _current;

    internal PerHostValues Values { get; } = new();

    /// <summary>Makes a service, such as a part of the back end, available to <see cref="Get{T}"/>.</summary>
    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host was given no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Lets an engine system, or the desktop, take part in every frame.</summary>
    public IDisposable On(FramePhase phase, Action work)
    {
        var list = _phases[(int)phase];
        list.Add(work);
        return Disposable.Create(() => list.Remove(work));
    }

    /// <summary>Runs one frame. An exception in a callback is logged and the frame goes on.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _current = this;
        var components = ComponentLoop.Current;
        var scheduler = Scheduler.Current;
        int physicsSteps = Time.Advance(seconds);

        Input.BeginFrame();
        Run(FramePhase.Input);
        Work.DeliverResults();
        components.RunStarts();

        for (int step = 0; step < physicsSteps; step++)
        {
            components.Run(Hooks.PhysicsStep);
            Run(FramePhase.PhysicsStep);
            Run(FramePhase.Simulation);
        }

        components.Run(Hooks.Frame);
        Run(FramePhase.Frame);
        scheduler.RunDue();
        Run(FramePhase.Tweens);

        // Whatever this frame has made starts before it is first drawn.
        components.RunStarts();
        components.Run(Hooks.LateFrame);
        Run(FramePhase.LateFrame);
        components.RunStarts();

        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Run(FramePhase.EndOfFrame);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        ComponentLoop.Current.Run(Hooks.Focus);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        ComponentLoop.Current.Run(Hooks.Pause);
    }

    public void ReportLowMemory() => Log.Guard(LowMemory);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>The orderly quit: the scenes are unloaded, what outlives them is told, and every pending write lands.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        var outer = _current == this ? null : _current;
        _current = this;

        // A screen may still change something as it closes, and the last save must have that too.
        Scenes.UnloadAll();
        ComponentLoop.Current.Run(Hooks.Quit);
        Scenes.Persistent.Root.Destroy();
        Work.Drain();
        Values.Dispose();
        _current = outer;
    }

    private void Run(FramePhase phase) => _phases[(int)phase].ForEach(static work => work());
}
