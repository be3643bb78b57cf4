using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial.Chains;

/// <summary>A linked list of stages, and the rule for when it runs.</summary>
public abstract class TutorialChainBase : Component
{
    private static readonly string[] _speakers = ["John", "Emma"];

    public TutorialStage startupStage = null!;

    /// <summary>Per part template, the blueprints that a worn premium part of that kind turns into.</summary>
    public Dictionary<Part, int> cardsForPremiumParts = [];

    /// <summary>Per part template, the blueprints that are given on top of those.</summary>
    public Dictionary<Part, int> extraCardsForPremiumParts = [];

    private IDisposable? _popupActions;

    public abstract string ChainName { get; }

    protected static TutorialStatus Status
    {
        get => Player.Instance.Model.tutorialStatus.Value;
        set => Player.Instance.Model.tutorialStatus.Value = value;
    }

    /// <summary>Decides, once the record is there, whether and when the chain starts.</summary>
    public abstract void StartMonitoring();

    public virtual void Play()
    {
        Report("TutorialChain-Start");
        _popupActions = Popups.Animated.Subscribe(action => OnUIPopupAction(action.Popup, action.Animation)).AddTo(this);
        if (Popups.Foremost is { } popup)
        {
            LiftUnlessAwaited(popup);
        }

        startupStage.ScheduleStage(null);
    }

    public virtual void OnContinue() => Report("TutorialChain-Continue");

    public virtual void OnFinish()
    {
        _popupActions?.Dispose();
        Report("TutorialChain-Finish");
        AdsManager.Instance.DelayInterstitial(TimeSpan.FromSeconds(RemoteConfigHelper.InterstitialDelayTutorial));
    }

    /// <summary>A chain may script the condition of the tanks on offer.</summary>
    public virtual IPartModelInstantiator? GetScoutingTankInstantiator() => null;

    /// <summary>Hands over the extra blueprints for a worn premium part, and tells how many it turns into itself.</summary>
    public virtual int GetCardForPremiumPart(Part part)
    {
        if (CountFor(extraCardsForPremiumParts) is { } extra)
        {
            CardManager.Instance.Add(CardManager.Instance.Make(part, extra));
        }

        return CountFor(cardsForPremiumParts) ?? 1;

        int? CountFor(Dictionary<Part, int> table) =>
            table.Keys.FirstOrDefault(kind => kind.ModelId == part.ModelId) is { } key ? table[key] : null;
    }

    /// <summary>Runs the action the first time the status has that value, at once if it has it now.</summary>
    internal static IDisposable WhenStatusIs(TutorialStatus wanted, Action action) => Player.Instance
        .Follow(static record => record.tutorialStatus).Where(status => status == wanted).Take(1).Subscribe(_ => action());

    protected void Report(string analyticsEvent) => Analytics.LogEvent(analyticsEvent, ("ChainName", ChainName));

    private static void OnUIPopupAction(Popup popup, PopupAnimation animation)
    {
        if (animation != PopupAnimation.Show)
        {
            return;
        }

        LiftUnlessAwaited(popup);
        foreach (var picture in popup.Node.AllBelow<Picture>(includeInactive: true))
        {
            picture.Node.Active &= !_speakers.Contains(picture.Name, StringComparer.OrdinalIgnoreCase);
        }
    }

    /// <summary>A popup that no stage leads through comes in front of the blockers, or nobody could close it.</summary>
    private static void LiftUnlessAwaited(Popup popup)
    {
        // The press that opens a popup comes just before the end of its click stage.
        var stage = TutorialStage.CurrentStage is UIButtonClickStage click ? click.nextStage : TutorialStage.CurrentStage;
        if (stage is not WaitForPopupStage waiting || !waiting.Awaits(popup))
        {
            popup.Canvas.SortingOrder = Math.Max(popup.Canvas.SortingOrder, TutorialManager.SortingOrder + 1);
        }
    }
}
