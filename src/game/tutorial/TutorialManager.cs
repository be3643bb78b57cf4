/*
 * Takes the tutorial from the loading of the player to its end. Once the player is there,
 * AfterLoad either switches the node off, if the tutorial is finished, or registers the instance
 * and lets the chains start monitoring. StartChain raises the input blockers and plays a chain;
 * FinishChain lowers them and saves. When the status reaches InitialChainDone it is moved on to
 * Finished, which deactivates the node, and SkipTutorial gets there by force from any point.
 */
using Rivetmoor.Tutorial.Chains;
using Rivetmoor.Tutorial.Controllers;
using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial;

/// <summary>Runs one chain of stages at a time, blocks all other input meanwhile, and ends by switching itself off.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>In front of the screens and their popups.</summary>
    public const int SortingOrder = Popup.DefaultSortingOrder + 1;

    private const float BannerRehideSeconds = 5f;

    private static readonly PerHost<TutorialManager?> _instance = new();

    public Node raycastBlockers = null!;

    /// <summary>The one among the blockers that a stage may lift, to let the player at the scene.</summary>
    public Node generalRaycastBlocker = null!;

    public List<TutorialChainBase> chains = [];
    public JohnStageController johnStageController = null!;
    public UIButtonClickStageController uIButtonClickStageController = null!;
    public AdditionalPopupController additionalPopupController = null!;
    public DialogCharacterController dialogCharacterController = null!;
    public DialogCharacter reminderCharacter;
    public LocalizedText reminderText = new();
    /// <summary>
    /// While this is false, ShowReminderStage does nothing.
    /// </summary>
    public bool isReminderStageActive;

    private bool _isInitialized;

    /// <summary>None once the tutorial is over.</summary>
    public static TutorialManager? CurrentInstance => _instance.Value is { Node.IsLive: true } manager ? manager : null;

    public TutorialChainBase? CurrentChain { get; private set; }

    public static void RegenerateInstance()
    {
        // Switching the node off and on runs OnDisable, which clears _isInitialized, and then
        // OnEnable, which sets everything up again. With no instance registered nothing happens.
        _instance.Value?.Node.Active = false;
        _instance.Value?.Node.Active = true;
    }

    public void StartChain(TutorialChainBase chain)
    {
        CurrentChain = chain;
        // The general blocker is raised too, since a stage of an earlier chain may have lifted it.
        raycastBlockers.Active = generalRaycastBlocker.Active = true;
        chain.Play();
        HideBanner();
        // The second call catches a banner that comes up after the first.
        After(BannerRehideSeconds, HideBanner);
    }

    public void FinishChain()
    {
        if (CurrentChain is not { } chain)
        {
            return;
        }

        // Chain and blockers are cleared before OnFinish, so a chain started from there keeps its
        // own, and a repeated FinishChain returns at once. The save comes last and so includes
        // what OnFinish changed.
        CurrentChain = null;
        raycastBlockers.Active = false;
        BackKey.ForceEnable();
        chain.OnFinish();
        Player.Instance.Save();
    }

    public void SkipTutorial()
    {
        if (TutorialStage.CurrentStage is { } stage)
        {
            // Without a next stage, finishing this one has nothing to lead on to, and a character
            // stage takes its portrait down.
            stage.nextStage = null;
            stage.FinishStage();
        }

        // Between two stages the first may have left its dialog or its shades up for the second.
        TutorialStage.CancelScheduled();
        HideDialog();
        uIButtonClickStageController.Hide();
        FinishChain();
        FinishTutorial();
        // FinishChain returns early when no chain is running, so the back key is enabled here for
        // that case.
        BackKey.ForceEnable();
        ScoutingService.Instance.CheckNewScoutingsTick();
    }

    public void SetReminderStageActive(bool active) => isReminderStageActive = active;

    /// <summary>Asks the player to see the job through. The current stage goes on beneath the dialog.</summary>
    public void ShowReminderStage()
    {
        if (isReminderStageActive)
        {
            // The reminder is no link in a chain: finishing it only hides the dialog, and
            // CurrentChain is untouched.
            johnStageController.ShowAsFresh(new ReminderJohnStage(this, reminderCharacter, reminderText.Get()));
            dialogCharacterController.ShowCharacter(reminderCharacter);
        }
    }

    protected override void OnEnable()
    {
        if (Player.Instance.HasModel)
        {
            AfterLoad();
        }
        else
        {
            Player.Instance.afterPlayerLoaded += AfterLoad;
        }
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so this also suits a player who
        // was loaded from the start.
        Player.Instance.afterPlayerLoaded -= AfterLoad;
        _isInitialized = false;
    }

    private static void HideBanner() => AdsManager.Instance.HideBanner(force: true);

    private void AfterLoad()
    {
        // The handler stays subscribed until OnDisable, and a second load event would otherwise
        // set up the watchers and chains twice.
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;
        var status = Player.Instance.Model.tutorialStatus;
        if (status.Value == TutorialStatus.Finished)
        {
            Node.Active = false;
            return;
        }

        // Finished is watched first, so the ending is already in place when the next watcher sets
        // that status.
        Once(TutorialStatus.Finished, FinishTutorial);
        Once(TutorialStatus.InitialChainDone, static () => Player.Instance.Model.tutorialStatus.Value = TutorialStatus.Finished);
        // Registered before monitoring begins, so a chain that starts at once finds
        // CurrentInstance.
        _instance.Value = this;
        // CurrentChain outlives a disable, so the blockers are matched to it when the node comes
        // back.
        raycastBlockers.Active = CurrentChain is not null;
        chains.ForEach(static chain => chain.StartMonitoring());
    }

    /// <summary>
    /// The watch ends when this component is disabled, and AfterLoad sets up a new one on the next
    /// enable.
    /// </summary>
    private void Once(TutorialStatus status, Action action) => TutorialChainBase.WhenStatusIs(status, action).UntilDisabled(this);

    private void FinishTutorial()
    {
        Node.Active = false;
        Analytics.LogEvent("TutorialEnd");
    }

    private void HideDialog()
    {
        johnStageController.Hide();
        dialogCharacterController.ShowCharacter(DialogCharacter.None);
    }

    private sealed class ReminderJohnStage(TutorialManager manager, DialogCharacter character, string message) : IJohnStage
    {
        public DialogCharacter GetDialogCharacter() => character;

        public string GetMessage() => message;

        public void DoFinishStage() => manager.HideDialog();
    }
}
