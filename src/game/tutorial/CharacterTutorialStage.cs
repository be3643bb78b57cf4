using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Tutorial;

/// <summary>A stage with a portrait, which stays up from one such stage to the next.</summary>
public abstract class CharacterTutorialStage : TutorialStage
{
    public DialogCharacter dialogCharacter = DialogCharacter.None;

    public DialogCharacter GetCharacter() => dialogCharacter;

    protected override void OnStartStage(TutorialStage? cameFrom) =>
        tutorialManager.dialogCharacterController.ShowCharacter(GetCharacter());

    protected override void OnFinishStage()
    {
        if (nextStage is not CharacterTutorialStage)
        {
            tutorialManager.dialogCharacterController.ShowCharacter(DialogCharacter.None);
        }
    }
}
