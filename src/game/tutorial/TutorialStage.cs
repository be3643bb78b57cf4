namespace Rivetmoor.Tutorial;

/// <summary>One step of a chain: it waits for one thing, and then hands over to the next.</summary>
public abstract class TutorialStage : Component
{
    /// <summary>What is reported where there is no stage to name.</summary>
    private const string NoStage = "Initial";

    private static readonly PerHost<TutorialStage?> _current = new();
    private static readonly PerHost<IDisposable?> _scheduled = new();

    /// <summary>None ends the chain.</summary>
    public TutorialStage? nextStage;

    public int stageIndex;

    /// <summary>Seconds to wait before starting.</summary>
    public float delay;

    public bool disableGeneralRaycastBlock;

    private DisposableBag _untilFinished;

    public event Action? OnStageEnter;

    public event Action? OnStageExit;

    /// <summary>None between two stages.</summary>
    public static TutorialStage? CurrentStage => _current.Value;

    protected static TutorialManager tutorialManager =>
        TutorialManager.CurrentInstance ?? throw new InvalidOperationException("No tutorial is running.");

    /// <param name="cameFrom">The stage that handed over; none for the first of a chain.</param>
    public void ScheduleStage(TutorialStage? cameFrom)
    {
        if (delay > 0f)
        {
            _scheduled.Value = After(delay, () => Enter(cameFrom));
            LogSelf();
        }
        else
        {
            Enter(cameFrom);
        }
    }

    /// <summary>Does nothing unless this is the current stage.</summary>
    public void FinishStage()
    {
        if (CurrentStage != this)
        {
            return;
        }

        _untilFinished.Clear();
        OnFinishStage();
        _current.Value = null;
        Log.Guard(OnStageExit);
        if (nextStage is null)
        {
            tutorialManager.FinishChain();
            return;
        }

        tutorialManager.generalRaycastBlocker.Active |= !nextStage.disableGeneralRaycastBlock;
        nextStage.ScheduleStage(this);
    }

    public void LogSelf() => Analytics.LogEvent(
        "TutorialStage",
        ("StageName", CurrentStage?.Name ?? NoStage),
        ("NextStage", nextStage?.Name ?? NoStage),
        ("Index", stageIndex));

    /// <summary>Keeps a stage whose delay is running from ever starting.</summary>
    internal static void CancelScheduled() => _scheduled.Value?.Dispose();

    protected abstract void OnStartStage(TutorialStage? cameFrom);

    /// <summary>Takes down what the stage has put on the screen.</summary>
    protected virtual void OnFinishStage() { }

    /// <summary>Ends a subscription, timer or routine together with the stage.</summary>
    protected void UntilFinished(IDisposable subscription) => _untilFinished.Add(subscription);

    protected void UntilFinished(Action release) => UntilFinished(Disposable.Create(release));

    protected void FinishOn(string gameEvent) => UntilFinished(GameEvents.On(gameEvent, FinishStage));

    /// <summary>Finishes in the first frame in which the condition holds.</summary>
    protected void FinishWhen(Func<bool> condition) =>
        UntilFinished(Streams.EveryFrame.Where(_ => condition()).Subscribe(_ => FinishStage()));

    private void Enter(TutorialStage? cameFrom)
    {
        _current.Value = this;
        Log.Guard(OnStageEnter);
        tutorialManager.generalRaycastBlocker.Active &= !disableGeneralRaycastBlock;
        OnStartStage(cameFrom);
        LogSelf();
    }
}
