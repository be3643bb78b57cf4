namespace Rivetmoor.Tutorial;

/// <summary>Points at something during its stage, and leaves the pressing to the real screen.</summary>
public sealed class StageAdditionalFocusedPopup : StageAddOn
{
    private const int Attempts = 10;

    public FocusTarget target = new();

    /// <summary>Only the hole lets the pointer through, whether or not the shades are seen.</summary>
    public bool blockRaycastOnShades;

    public bool showShades;

    private Routine? _search;

    protected override void OnEnter() => _search = StartRoutine(target.Find(
        Attempts,
        Wait.EndOfFrame,
        () => TutorialManager.CurrentInstance?.uIButtonClickStageController.ShowAsAdditionalOverlay(this)));

    protected override void OnExit()
    {
        _search?.Dispose();
        TutorialManager.CurrentInstance?.uIButtonClickStageController.Hide();
    }
}
