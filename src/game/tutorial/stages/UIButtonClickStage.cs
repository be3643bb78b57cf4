using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Tutorial.Stages;

/// <summary>Shades everything but one button, until the player presses it.</summary>
public sealed class UIButtonClickStage : CharacterTutorialStage
{
    private const int Attempts = 20;
    private const float SecondsBetweenAttempts = 0.1f;

    public FocusTarget target = new();

    /// <summary>For a button that closes its screen through the back key, which is disabled while the stage runs.</summary>
    public bool alsoExecuteBackButton;

    /// <summary>Finds a button that its screen makes at run time. It throws while the screen or the row is not there.</summary>
    public interface IRuntimeResolver
    {
        Button? Button();

        /// <summary>The hole; none for the button's own rectangle.</summary>
        AnchoredRect? OverlayRect() => null;

        /// <summary>What the pointer popup stands beside; none for the hole.</summary>
        AnchoredRect? OverlayRectArea() => null;
    }

    private static UIButtonClickStageController Overlay => tutorialManager.uIButtonClickStageController;

    protected override void OnStartStage(TutorialStage? cameFrom) =>
        UntilFinished(StartRoutine(target.Find(Attempts, Wait.Seconds(SecondsBetweenAttempts), () => Show(cameFrom))));

    protected override void OnFinishStage()
    {
        if (nextStage is UIButtonClickStage)
        {
            Overlay.HideKeepShade();
        }
        else
        {
            Overlay.Hide();
        }

        if (alsoExecuteBackButton || target.button?.IsBackButton() == true)
        {
            BackKey.Perform();
        }

        base.OnFinishStage();
    }

    private void Show(TutorialStage? cameFrom)
    {
        if (cameFrom is UIButtonClickStage)
        {
            Overlay.ShowAsNext(this);
        }
        else
        {
            Overlay.ShowAsFresh(this);
        }

        BackKey.Disable();
        UntilFinished(BackKey.Enable);

        // A list deals its pooled rows anew when it refreshes or fits itself to the window, and the button found may
        // then belong to another item. So the resolver is asked again in every frame, as the hole follows its button.
        if (target.runtimeResolver is not null)
        {
            UntilFinished(Streams.EveryFrame.Subscribe(_ => target.FindAgain()));
        }
        base.OnStartStage(cameFrom);
    }
}
