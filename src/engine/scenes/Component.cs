namespace Rivetmoor.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. No hook runs until the node is live (in a scene, and active with all its
/// ancestors), so a tree can be built and wired in peace. When a tree becomes live, in tree order:
/// <list type="number">
/// <item><see cref="OnCreate"/> for each component that has not had it, enabled or not;</item>
/// <item><see cref="OnEnable"/> for each enabled one;</item>
/// <item><see cref="OnStart"/> once, later in that frame or early in the next, always before it is first drawn;</item>
/// <item>then, every frame: <see cref="OnPhysicsStep"/>, <see cref="OnFrame"/>, <see cref="OnLateFrame"/>.</item>
/// </list>
/// Destroying is immediate: <see cref="OnDisable"/>, then <see cref="OnDestroy"/> if the component was ever created.
/// </summary>
public abstract class Component : IOwner
{
    private CallScope? _calls;
    private DisposableBag _untilDisabled;
    private DisposableBag _untilDestroyed;
    private bool _created;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    private CallScope Calls => _calls ??= new CallScope(this);

    /// <summary>Calls the action later, even while disabled, unless the component is destroyed first.</summary>
    public IDisposable After(float seconds, Action action) => Scheduler.After(seconds, action, Calls);

    /// <summary>Repeats the action, even while disabled, the first time one interval from now.</summary>
    public IDisposable Every(float seconds, Action action) => Scheduler.Every(seconds, action, Calls);

    public IDisposable NextFrame(Action action) => Scheduler.NextFrame(action, Calls);

    public IDisposable AtEndOfFrame(Action action) => Scheduler.AtEndOfFrame(action, Calls);

    /// <summary>Cancels every pending delayed or repeating call of this component. Routines go on.</summary>
    public void CancelCalls() => _calls = null;

    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Takes this component off its node for good. To remove the whole object, destroy the node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Sync();
        if (_created)
        {
            Log.Guard(OnDestroy);
        }

        _untilDisabled.Dispose();
        _untilDestroyed.Dispose();
        Node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal void DisposeOnDisable(IDisposable subscription) => _untilDisabled.Add(subscription);

    internal void DisposeOnDestroy(IDisposable subscription) => _untilDestroyed.Add(subscription);

    internal void Create()
    {
        if (!_created && !IsDestroyed && Node.IsLive)
        {
            _created = true;
            Log.Guard(OnCreate);
        }
    }

    /// <summary>Runs whichever hooks bring the component in line with its own and its node's switches.</summary>
    internal void Sync()
    {
        Create();
        bool shouldRun = Enabled && !IsDestroyed && Node.IsLive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            ComponentLoop.Current.Add(this);
            Log.Guard(OnEnable);
        }
        else
        {
            ComponentLoop.Current.Remove(this);
            _untilDisabled.Clear();
            Log.Guard(OnDisable);
        }
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Log.Guard(OnStart);
        }
    }

    internal void Run(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.PhysicsStep when HasStarted:
                OnPhysicsStep();
                break;
            case Hooks.Frame when HasStarted:
                OnFrame();
                break;
            case Hooks.LateFrame when HasStarted:
                OnLateFrame();
                break;
            case Hooks.Focus:
                OnFocusChanged(Host.Current.HasFocus);
                break;
            case Hooks.Pause:
                OnPauseChanged(Host.Current.IsPaused);
                break;
            case Hooks.Quit:
                OnQuit();
                break;
        }
    }

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    internal void NotifyParentChanged() => OnParentChanged();

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The game is quitting; only the persistent scene is left, and it is still whole.</summary>
    protected virtual void OnQuit() { }

    /// <summary>A child of the node came, went, moved among its siblings or was switched on or off. Runs live or not.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The node got another parent. Runs live or not.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The owner of a component's delayed calls; replacing it cancels them all without keeping a list.</summary>
    private sealed class CallScope(Component component) : IOwner
    {
        public bool IsDestroyed => component.IsDestroyed || component._calls != this;
    }
}
