using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Tutorial.Stages;

/// <summary>What the dialog box shows.</summary>
public interface IJohnStage
{
    DialogCharacter GetDialogCharacter();

    string GetMessage();

    /// <summary>The answer to Next.</summary>
    void DoFinishStage();
}
