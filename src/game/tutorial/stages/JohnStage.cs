/*
 * Keeps one dialog box up through a run of messages: a stage entered from another JohnStage takes
 * the box over, and the box is hidden only when the next stage is of another kind. The box reads
 * its text and character through IJohnStage and ends the stage through DoFinishStage.
 */
using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Tutorial.Stages;

/// <summary>One message in the dialog box, until the player presses Next.</summary>
public sealed class JohnStage : CharacterTutorialStage, IJohnStage
{
    public LocalizedText localizedMessageText = new();

    public string message => localizedMessageText.Get();

    private static JohnStageController Box => tutorialManager.johnStageController;

    public DialogCharacter GetDialogCharacter() => dialogCharacter;

    public string GetMessage() => message;

    public void DoFinishStage() => FinishStage();

    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        if (cameFrom is JohnStage)
        {
            Box.ShowAsNext(this);
        }
        else
        {
            Box.ShowAsFresh(this);
        }

        BackKey.Disable();
        // Paired with the disabling above, so the back key returns when this message ends.
        UntilFinished(BackKey.Enable);
        base.OnStartStage(cameFrom);
    }

    protected override void OnFinishStage()
    {
        if (nextStage is not JohnStage)
        {
            Box.Hide();
        }

        base.OnFinishStage();
    }
}
