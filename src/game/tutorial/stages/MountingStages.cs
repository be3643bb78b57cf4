namespace Rivetmoor.Tutorial.Stages;

/// <summary>Waits for work on the tank in the renovation bay.</summary>
public abstract class MountingStage : TutorialStage
{
    /// <summary>
    /// Lets the player select nothing but the part that is selected now. Selecting a part selects its group first, so that
    /// group stays allowed: otherwise a part that was let go could never be selected again.
    /// </summary>
    protected void KeepToSelectedPart()
    {
        var tank = RenovationTank.Current;
        var (group, targetPart) = (tank.selectedGroup, tank.selectedGroup?.selectedPart);
        UntilFinished(tank.AllowGroups(chosen => chosen is not null && chosen == group));
        if (group is not null)
        {
            UntilFinished(group.AllowParts(chosen => chosen is null || chosen == targetPart));
        }
    }

    protected void OnEachMount(Action<TankPartController> action)
    {
        var tank = RenovationTank.Current;
        tank.onPartMounted += action;
        UntilFinished(() => tank.onPartMounted -= action);
    }
}

/// <summary>Waits for a part to be put on.</summary>
public sealed class MountSelectedPartStage : MountingStage
{
    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        KeepToSelectedPart();
        OnEachMount(_ => FinishStage());
    }
}

/// <summary>Waits for the selected part to be taken off; or, given a name, for that part, with the whole tank free.</summary>
public sealed class UnmountSelectedPartStage : MountingStage
{
    public string partName = "";

    private bool IsForSelectedPart => string.IsNullOrWhiteSpace(partName);

    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        if (IsForSelectedPart)
        {
            KeepToSelectedPart();
        }

        var tank = RenovationTank.Current;
        tank.onPartUmounted += OnUnmounted;
        UntilFinished(() => tank.onPartUmounted -= OnUnmounted);
    }

    private void OnUnmounted(TankPartController part)
    {
        if (IsForSelectedPart || part.GetActualObjectName() == partName)
        {
            FinishStage();
        }
    }
}

/// <summary>Waits for the selected empty seat to ask for a part.</summary>
public sealed class WaitForMountSelectStage : MountingStage
{
    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        KeepToSelectedPart();
        FinishOn("Goto PartInventory");
    }
}

/// <summary>Waits for the mount after which no part is worn or missing. Rust does not count.</summary>
public sealed class WaitForFinishRepairStage : MountingStage
{
    protected override void OnStartStage(TutorialStage? cameFrom) => OnEachMount(_ => UntilFinished(NextFrame(FinishIfRepaired)));

    private void FinishIfRepaired()
    {
        if (RenovationManager.CurrentInstance?.stateView.renovationDetailView.IsRepaired(checkRust: false) == true)
        {
            FinishStage();
        }
    }
}
