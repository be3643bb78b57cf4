/*
 * Passes itself to the manager's advice box when its stage enters and hides the box on exit;
 * without a running tutorial both calls are skipped.
 */
namespace Rivetmoor.Tutorial;

/// <summary>Shows a line of advice during its stage.</summary>
public sealed class StageAdditionalPopup : StageAddOn
{
    public LocalizedText localizedPopupText = new();

    public string text => localizedPopupText.Get();

    protected override void OnEnter() => TutorialManager.CurrentInstance?.additionalPopupController.Show(this);

    protected override void OnExit() => TutorialManager.CurrentInstance?.additionalPopupController.Hide();
}
