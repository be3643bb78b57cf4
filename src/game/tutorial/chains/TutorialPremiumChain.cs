namespace Rivetmoor.Tutorial.Chains;

/// <summary>Marks the player's first meeting with premium parts. It has no stages, and is over as soon as it starts.</summary>
public sealed class TutorialPremiumChain : TutorialChainBase
{
    public const string TriggerPopupName = "Need Premium Tools";

    private IDisposable? _popupObserver;

    /// <summary>The part whose blueprint leads the black market while the chain runs.</summary>
    public Part? targetPremiumPart { get; set; }

    /// <summary>The chest that the store opens while the chain runs.</summary>
    public Chest? targetPremiumChest { get; set; }

    public override string ChainName => "Premium";

    public override void StartMonitoring()
    {
        if (Status == TutorialStatus.PremiumChainStarted)
        {
            Status = Player.Instance.HasPremiumTools.Value ? TutorialStatus.PremiumChainDone : TutorialStatus.InitialChainDone;
        }

        WhenStatusIs(
            TutorialStatus.InitialChainDone,
            () => _popupObserver = Streams.EveryFrame.Subscribe(_ => CheckPopup()).AddTo(this)).AddTo(this);
    }

    public override void Play()
    {
        Status = TutorialStatus.PremiumChainStarted;
        Report("TutorialChain-Start");
        OnContinue();
        TutorialManager.CurrentInstance?.FinishChain();
    }

    public override void OnFinish()
    {
        base.OnFinish();
        Status = TutorialStatus.PremiumChainDone;
    }

    private void CheckPopup()
    {
        if (Popups.VisibleQueued?.Name == TriggerPopupName)
        {
            _popupObserver?.Dispose();
            TutorialManager.CurrentInstance?.StartChain(this);
        }
    }
}
