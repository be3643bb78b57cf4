namespace Rivetmoor;

public sealed partial class TankPartController
{
    /// <summary>Replacing a part that was below this counts as a repair.</summary>
    private const float DamagedBelow = 0.999f;

    /// <summary>What the slot held when the scene started. With the flag, it lets a slot report progress once a visit.</summary>
    private Part? _originalPart;
    private bool _originalPartWasDamagedAndReplaced;

    /// <summary>The part is sliding out, and still belongs to the tank.</summary>
    public bool isUnmouting { get; private set; }

    /// <summary>The parts that could come off now and must, before this one can.</summary>
    public IEnumerable<TankPartController> Obstacles =>
        recursiveDependencies.Where(static slot => IsInTheWay(slot) && !slot.dependencies.Exists(IsInTheWay));

    public bool CanBeMounted() => backwardDependencies.TrueForAll(static support => support.isMounted);

    public bool CanBeUnmounted(bool showPopup, bool checkTools)
    {
        if (dependencies.Exists(IsInTheWay) || partModel.Value is not { } part)
        {
            return false;
        }

        if (!checkTools || ToolsRefusal(part) is not { } popup)
        {
            return true;
        }

        if (showPopup && !Popups.IsQueued(popup))
        {
            Popups.Queue(popup);
        }

        return false;
    }

    public bool CanBeInteracted(bool checkTools) =>
        IsInMountState ? CanBeMounted() : IsInUnmountState && CanBeUnmounted(showPopup: false, checkTools);

    /// <summary>The part picker's answer; null when nothing was picked.</summary>
    public void DoMount(Part? part)
    {
        // The picker can wait behind other screens while the slot is filled, the scene left, or the tank shipped.
        if (IsDestroyed || isMounted || Player.Instance.SelectedTank != Tank.data)
        {
            return;
        }

        AudioService.Instance.PlayMountSound();
        if (part is null)
        {
            return;
        }

        if (part.IsPremium && Tank.data.CountDurablePremiumParts() >= TankController.MaxPremiumParts)
        {
            Popups.Queue("Too Many Premium Parts");
            Log.Info("TankPartController.DoMount: Trying to mount premium part where there are already too many premium parts!");
            return;
        }

        ReportReplacement(part);
        SetSelectable(false);
        parentGroup.SelectPart(null);

        // Even where the deselection was refused, the empty seat must stop pulsing.
        _pulseTween?.Kill();
        Tank.ProcessPartMount(this, part);
        seatSlide.In().OnComplete(FinishMount);
    }

    private static bool IsInTheWay(TankPartController slot) => slot.isMounted && !slot.isUnmouting;

    /// <summary>The popup that says why the player's tools cannot take the part off; null when they can.</summary>
    private static string? ToolsRefusal(Part part) =>
        !part.CanBeRepaired(Player.Instance.OwnedTools.Value) ? "Need Better Tools"
        : part.IsPremium && !Player.Instance.HasPremiumTools.Value ? "Need Premium Tools"
        : null;

    private void CompleteAction()
    {
        if (IsInMountState)
        {
            RequestPart();
        }
        else if (IsInUnmountState)
        {
            DoUnmount();
        }
    }

    private void RequestPart()
    {
        if (!CanBeMounted())
        {
            Log.Info("DoMount impossible");
        }
        else if (!InventoryManager.Instance.IsActive())
        {
            InventoryManager.Instance.RequestPart(TemplateId, DoMount);
        }
    }

    private void ReportReplacement(Part part)
    {
        bool repairs = _originalPart is null || _originalPart.durability.Value < DamagedBelow;
        bool upgrades = part.IsPremium && (repairs || _originalPart is { IsPremium: false });
        if (_originalPartWasDamagedAndReplaced || part.durability.Value != 1f)
        {
            return;
        }

        _originalPartWasDamagedAndReplaced = repairs || upgrades;
        if (repairs)
        {
            ProgressService.Notify(ProgressType.ReplacedParts, 1, part);
        }

        if (upgrades)
        {
            ProgressService.Notify(ProgressType.PutPremiumParts, 1, part);
        }
    }

    private void FinishMount()
    {
        Tank.UpdateAllPartsSelectable();
        Tank.onPartMounted?.Invoke(this);
        GameEvents.Send("Part Mounted");
    }

    private void DoUnmount()
    {
        if (!CanBeUnmounted(showPopup: false, checkTools: true))
        {
            Log.Info("DoUnmount impossible");
            return;
        }

        AudioService.Instance.PlayUnMountSound();
        SetSelectable(false);
        parentGroup.SelectPart(null);
        isUnmouting = true;
        parentGroup.OnTap();
        new Sequence(this).Join(seatSlide.Out()).Join(materialController.AnimateDissolve(1f)).OnComplete(FinishUnmount);
    }

    private void FinishUnmount()
    {
        isUnmouting = false;
        seatSlide.Rewind();
        Tank.ProcessPartUnmount(this);
        Tank.UpdateAllPartsSelectable();
        Tank.onPartUmounted?.Invoke(this);
    }
}
