/*
 * Drives the renovation scene around one tank. OnStart spawns the tank left in TankToLoad,
 * AfterTankInstantiated binds and wires it, and a frame later StartRepairStage opens the work in
 * disassembly mode. From then on each part that is mounted or unmounted refreshes the counts in
 * the state view, and the same path checks whether the tank now counts as repaired. The spawn is
 * asynchronous, so _spawnedTank stays null for a while and the steps that touch the tank test for
 * it first.
 */
using Rivetmoor.UI;

namespace Rivetmoor;

/// <summary>Runs the scene in which a tank, shown without its hull, has its parts swapped.</summary>
public sealed partial class RenovationManager : Component
{
    public const string RepairStartedEvent = "Renovation Repair Started";

    private static readonly PerHost<Tank?> _tankToLoad = new();
    private static readonly PerHost<RenovationManager?> _currentInstance = new();

    public Node tankAnchor = null!;
    public CameraTransition mainCameraTransition = null!;
    public CameraTransition mainPreviewCameraTransition = null!;
    public RenovationProgressController progressController = null!;
    public RenovationStateView stateView = null!;
    public TankPaintingController paintingController = null!;

    private TankController? _spawnedTank;
    private bool _isBackingToWorkshop;

    public event Action? RepairStageStarted;

    /// <summary>Set before the switch to this scene.</summary>
    public static Tank? TankToLoad
    {
        get => _tankToLoad.Value;
        set => _tankToLoad.Value = value;
    }

    /// <summary>
    /// OnDestroy leaves the reference in the static holder, so a destroyed manager has to be
    /// filtered out here and reads as null.
    /// </summary>
    public static RenovationManager? CurrentInstance => _currentInstance.Value is { IsDestroyed: false } manager ? manager : null;

    public TankController? CurrentTank => _spawnedTank;

    public RenovationRepairMode ActiveRenovationRepairMode => stateView.repairMode.Value;

    public void SpawnTank(Tank tank) =>
        Assets.InstantiateAsync(tank.prefab.AssetId, tankAnchor, node => AfterTankInstantiated(node.Get<TankController>(), tank));

    public void StartRepairStage()
    {
        stateView.state.Value = RenovationState.PartsFixing;
        UpdateStateViewPartCounts();
        GotoDisassembly();
        RepairStageStarted?.Invoke();
        GameEvents.Send(RepairStartedEvent);
    }

    public void GotoDisassembly() => SwitchTo(RenovationRepairMode.Disassembly, static tank => tank.SetUnmountStage());

    public void GotoAssembly() => SwitchTo(RenovationRepairMode.Assembly, static tank => tank.SetMountStage());

    public void UpdateStateViewPartCounts()
    {
        if (_spawnedTank is not null)
        {
            stateView.renovationDetailView.UpdateStateViewPartCounts(_spawnedTank);
            CheckBeenRepaired();
        }
    }

    public void CheckBeenRepaired()
    {
        // The flag goes up before the notification, so a tank is reported once and later recounts
        // stop at this test. Rust is left out of the check.
        if (_spawnedTank?.data is { hasBeenRepaired.Value: false } tank &&
            stateView.renovationDetailView.IsRepaired(checkRust: false))
        {
            tank.hasBeenRepaired.Value = true;
            ProgressService.Notify(ProgressType.RepairedTanks, 1, tank);
        }
    }

    /// <summary>Returns to the workshop when the player has chosen another tank, or shipped this one.</summary>
    public void CheckTankActiveness()
    {
        // Two signals lead here, and _isBackingToWorkshop is never lowered, so the return is
        // queued once even if both arrive for the same change.
        if (!_isBackingToWorkshop && _spawnedTank is not null && Player.Instance.SelectedTank != _spawnedTank.data)
        {
            _isBackingToWorkshop = true;
            NextFrame(ReturnUnlessLeaving);
        }
    }

    /// <summary>For debugging: makes every mounted part as good as new.</summary>
    public void FixTank() => _spawnedTank?.data.parts.ForEach(static part => part.durability.Value = 1f);

    public void SetBanner(bool status)
    {
        if (!status)
        {
            AdsManager.Instance.HideBanner();
        }
    }

    protected override void OnCreate() => _currentInstance.Value = this;

    protected override void OnStart()
    {
        if (TankToLoad is { } tank)
        {
            SpawnTank(tank);
        }
        else
        {
            Log.Error("TankToLoad is null!");
        }

        StartRoutine(mainCameraTransition.Run());
        progressController.Hide();
        GameEvents.On("Goto Init", CheckTankActiveness).AddTo(this);
        UIViewController.Instance.onDefaultState += CheckTankActiveness;
    }

    protected override void OnDestroy()
    {
        // Unlike the "Goto Init" handler, this one is not tied to the component's life by AddTo.
        // Without this line the controller would go on calling a destroyed manager.
        UIViewController.Instance.onDefaultState -= CheckTankActiveness;
        SetBanner(false);
    }

    /// <summary>Starting a battle closes the screens too, and has a scene of its own to go to.</summary>
    private static void ReturnUnlessLeaving()
    {
        if (Initializer.Instance.inRenovation.Value)
        {
            RenovationGarageButton.BackToWorkshop();
        }
    }

    private void AfterTankInstantiated(TankController spawned, Tank tank)
    {
        // Must come first: the recount at the end and the queued StartRepairStage both read this
        // field, and would skip the tank if it were null.
        _spawnedTank = spawned;
        spawned.treatAsSingleGroup = true;
        spawned.BindData(tank);

        // The hull's group stays in the list though its node is hidden, so it is also marked as
        // skipped for selection. First throws if no group has the hull's name.
        var hull = spawned.groups.First(static group => group.Name == TankGroupController.HullName);
        hull.Node.Active = false;
        spawned.skippedGroupsInSelection.Add(hull);
        paintingController.BindTank(spawned);
        CameraTransitionManager.CurrentInstance?.Rig.KeepOut = spawned.KeepOut;
        CameraTransitionManager.CurrentInstance?.Rig.ZoomEnabled = !Player.Instance.InTutorialChain;

        spawned.OnGroupSelect += OnGroupSelect;
        // Each handler captures its own group, because the event passes only the part and the
        // cancel flag.
        spawned.groups.ForEach(group => group.OnPartSelect += (part, ref cancel) => OnPartSelect(group, part, ref cancel));
        spawned.onPartMounted += OnPartsChanged;
        spawned.onPartUmounted += OnPartsChanged;

        HidePartCard();
        // Only queued here, so the recount on the next line runs before it and the view has its
        // numbers when the stage starts.
        NextFrame(StartRepairStage);
        UpdateStateViewPartCounts();
    }

    private void OnPartsChanged(TankPartController slot)
    {
        UpdateStateViewPartCounts();

        // The player may have gone on to the next slot while this part was still moving.
        ShowSelection();
    }

    private void SwitchTo(RenovationRepairMode mode, Action<TankController> setStage)
    {
        // Asking for the mode already in use changes nothing, and leaves an open card open.
        if (_spawnedTank is not null && ActiveRenovationRepairMode != mode)
        {
            // The tank changes stage before the property does, so whoever observes repairMode
            // finds the tank already switched.
            setStage(_spawnedTank);
            stateView.repairMode.Value = mode;
            HidePartCard();
        }
    }
}
