namespace Rivetmoor.Tutorial.Stages;

/// <summary>Finishes as it starts: a place for a delay, or for something to happen.</summary>
public sealed class PassthroughStage : TutorialStage
{
    protected override void OnStartStage(TutorialStage? cameFrom) => FinishStage();
}

/// <summary>Waits for a game event.</summary>
public sealed class WaitForEventStage : TutorialStage
{
    public string eventName = "";

    protected override void OnStartStage(TutorialStage? cameFrom) => FinishOn(eventName);
}

/// <summary>Waits until a queued popup is on the screen: the one named, or with no name any.</summary>
public sealed class WaitForPopupStage : TutorialStage
{
    public string popupName = "";

    public bool Awaits(Popup popup) => popupName == "" || popupName == popup.Name;

    protected override void OnStartStage(TutorialStage? cameFrom) =>
        FinishWhen(() => Popups.VisibleQueued is { } popup && Awaits(popup));
}

/// <summary>Waits until every queued popup has been answered.</summary>
public sealed class WaitForNoPopupStage : TutorialStage
{
    protected override void OnStartStage(TutorialStage? cameFrom) => FinishWhen(static () => Popups.VisibleQueued is null);
}

/// <summary>Waits until the game has started and the loading screen is gone, however slow the machine.</summary>
public sealed class WaitForLoadingStage : TutorialStage
{
    protected override void OnStartStage(TutorialStage? cameFrom) =>
        FinishWhen(static () => Initializer.Instance.isGameInitialized && !LoadManager.Instance.IsLoadingScreenShown);
}

/// <summary>Waits until the hull in the workshop has been ground clean.</summary>
public sealed class RemoveRustStage : TutorialStage
{
    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        var workshop = WorkshopManager.CurrentInstance ?? throw new InvalidOperationException($"{this} needs the workshop.");
        workshop.onRustRemoved += FinishStage;
        UntilFinished(() => workshop.onRustRemoved -= FinishStage);
    }
}
