namespace Rivetmoor;

/// <summary>Switches a component on if the tank needs no parts when the repair begins, and off if it does.</summary>
public sealed class EnableIfAllPartsReplaced(Component objectToEnable) : Component
{
    private readonly Component _objectToEnable = objectToEnable;

    protected override void OnStart() => RenovationManager.CurrentInstance?.RepairStageStarted += OnRepairStageStarted;

    private void OnRepairStageStarted()
    {
        if (RenovationManager.CurrentInstance is { } manager)
        {
            manager.RepairStageStarted -= OnRepairStageStarted;
            NextFrame(() => _objectToEnable.Enabled = manager.stateView.renovationDetailView.IsRepaired(checkRust: false));
        }
    }
}
