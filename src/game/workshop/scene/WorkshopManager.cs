/*
 * Keeps the tank in the hall in step with the player's selection and moves the workshop between
 * its states. RespawnTank is the entry: it runs once the player is loaded and when the interface
 * returns to its default state, clears the old tank and loads the new prefab, whose callback goes
 * through Spawn to Place. Place binds parts, rust and paint and only then enters Preview, from
 * which grinding and painting branch off. The state itself lives in stateView, so the interface
 * follows it and no copy is held here.
 */
namespace Rivetmoor;

/// <summary>Keeps the player's selected tank in the workshop, and leads it through grinding, parts and paint.</summary>
public sealed partial class WorkshopManager : Component
{
    public const string TankSpawnedEvent = "Workshop AfterDelay Tank Spawn";

    private static readonly PerHost<WorkshopManager?> _currentInstance = new();
    private static readonly PerHost<bool> _resetMusicOnNextLoad = new();

    public Node tankAnchor = null!;
    public bool useCameraTransition = true;
    public CameraTransition mainCameraTransition = null!;
    public CameraTransition bodyRustCameraTransition = null!;
    public CameraTransition paintingCameraTransition = null!;
    public WorkshopStateView stateView = null!;
    public TankPaintingController paintingController = null!;

    /// <summary>Raised when a tank stands in the hall, before the camera turns to it.</summary>
    public Action<TankController>? onTankPlaced;

    private TankController? _spawnedTank;
    /// <summary>
    /// True from the request for a prefab until its callback, so that one load runs at a time.
    /// </summary>
    private bool _isTankSpawning;
    /// <summary>
    /// RespawnTank was called during a load, so Spawn must compare its tank with the selection.
    /// </summary>
    private bool _respawnAfterSpawn;
    private bool _forceHideBanner;

    public static WorkshopManager? CurrentInstance => _currentInstance.Value is { IsDestroyed: false } manager ? manager : null;

    /// <summary>Set by a scene that plays music of its own.</summary>
    public static bool ResetMusicOnNextLoad
    {
        get => _resetMusicOnNextLoad.Value;
        set => _resetMusicOnNextLoad.Value = value;
    }

    public TankController? CurrentTank => _spawnedTank;

    private WorkshopState State
    {
        get => stateView.state.Value;
        set => stateView.state.Value = value;
    }

    /// <summary>Makes the tank in the hall the selected one.</summary>
    public void RespawnTank()
    {
        CameraTransitionManager.CurrentInstance?.Rig.ZoomEnabled = !Player.Instance.InTutorialChain;
        _respawnAfterSpawn = _isTankSpawning;
        if (_isTankSpawning)
        {
            return;
        }

        var tank = Player.Instance.SelectedTank;
        // Also true when nothing is selected and the hall is empty; RefreshCondition then returns
        // at once.
        if (_spawnedTank?.data == tank)
        {
            RefreshCondition();
            return;
        }

        // Raised before RemoveTank sets Empty, so hasNoTank does not flash on while one tank
        // replaces another.
        stateView.isTankOnItsWay.Value = _isTankSpawning = tank is not null;
        RemoveTank();
        tank?.prefab.GetAsync<Template>(model => Spawn(tank, model));
    }

    public void TogglePaintingMode()
    {
        // Empty and RustRemoval ignore the call, so grinding has to be left first.
        if (State is WorkshopState.Preview or WorkshopState.Painting)
        {
            State = State == WorkshopState.Preview ? WorkshopState.Painting : WorkshopState.Preview;
            TransitCamera(State == WorkshopState.Painting ? paintingCameraTransition : mainCameraTransition);
        }
    }

    public void GoToRenovation()
    {
        if (_spawnedTank is { } tank)
        {
            RenovationManager.TankToLoad = tank.data;
            AdsManager.Instance.ShowInterstitial(_ => Initializer.Instance.LoadRenovation());
        }
    }

    public void SetForceHideBanner(bool hide)
    {
        _forceHideBanner = hide;
        UpdateBannerVisibility();
    }

    public void UpdateBannerVisibility()
    {
        if (State == WorkshopState.Painting || _forceHideBanner)
        {
            AdsManager.Instance.HideBanner();
        }
    }

    /// <summary>Counts anew what is left to do on the tank.</summary>
    public void RefreshCondition()
    {
        if (_spawnedTank is not { data: var tank })
        {
            return;
        }

        var details = stateView.renovationDetailView;
        // The lines below read the counts that this call writes, so it has to come first. Rust is
        // left out of allPartsFine because rustRemoved covers it.
        details.UpdateStateViewPartCounts(_spawnedTank);
        stateView.allPartsFine.Value = details.IsRepaired(checkRust: false);
        stateView.partsToReplace.Value = details.missingParts.Value + tank.parts.Count(CanBeReplaced);
        stateView.isPainted.Value = tank.painting.Get() is not null;
    }

    protected override void OnCreate() => _currentInstance.Value = this;

    protected override void OnStart()
    {
        // Shipping deselects the tank, and the garage may then be closed with nothing but the back key.
        UIViewController.Instance.onDefaultState += RespawnTank;
        Player.Instance.afterPlayerLoaded += RespawnTank;
        // If the player was loaded before this scene, the event may already have passed, so the
        // tank is asked for directly.
        if (Initializer.Instance.isPlayerLoaded)
        {
            RespawnTank();
        }

        stateView.state.Subscribe(_ => UpdateBannerVisibility()).AddTo(this);
        After(1f, UpdateBannerVisibility);
        if (ResetMusicOnNextLoad)
        {
            // Cleared on use, so one request restarts the music once.
            ResetMusicOnNextLoad = false;
            AudioService.Instance.PlayMusic();
        }
    }

    protected override void OnDestroy()
    {
        UIViewController.Instance.onDefaultState -= RespawnTank;
        Player.Instance.afterPlayerLoaded -= RespawnTank;
        AdsManager.Instance.HideBanner();
    }

    /// <summary>
    /// Hull pieces are left to grinding, and a premium part also needs the premium tools.
    /// </summary>
    private static bool CanBeReplaced(Part part) =>
        !part.IsDurable && !part.isHull.Value && part.CanBeRepaired(Player.Instance.OwnedTools.Value)
        && (!part.IsPremium || Player.Instance.HasPremiumTools.Value);

    private void RemoveTank()
    {
        if (_spawnedTank is { } tank)
        {
            ReleaseSplashes(tank);
            tank.Node.Destroy();
            _spawnedTank = null;
            State = WorkshopState.Empty;
        }
    }

    private void Spawn(Tank tank, Template? model)
    {
        // The load may end after the scene has closed, when there is no hall to put the tank in.
        if (IsDestroyed)
        {
            return;
        }

        _isTankSpawning = false;
        // Suppose B is selected while A loads: A's callback finds B selected, starts that load and
        // does not build A. If the player has gone back to A meanwhile, A is placed.
        // _isTankSpawning has to be cleared above, or RespawnTank would only defer again.
        if (_respawnAfterSpawn && Player.Instance.SelectedTank != tank)
        {
            RespawnTank();
        }
        else if (model is not null)
        {
            Place(model.Instantiate(tankAnchor).Get<TankController>(), tank);
        }

        // Copied, not set to false, because RespawnTank above may have begun another load. Coming
        // after Place has left Empty, it also keeps hasNoTank from flashing on.
        stateView.isTankOnItsWay.Value = _isTankSpawning;
    }

    private void Place(TankController controller, Tank tank)
    {
        _spawnedTank = controller;
        // SetUpRust reads durability through the slots and RefreshCondition counts data.parts, so
        // the parts must be seated first.
        controller.BindData(tank);
        foreach (var group in controller.groups)
        {
            group.SetSelectable(false);
            group.Node.Active = !group.isInsideGroup;
        }

        SetUpRust(controller);
        paintingController.BindTank(controller);
        RefreshCondition();
        stateView.tankName.Value = tank.tankName.Value;
        State = WorkshopState.Preview;
        onTankPlaced?.Invoke(controller);
        TransitCamera(mainCameraTransition);
        NextFrame(() => GameEvents.Send(TankSpawnedEvent));
    }

    private void TransitCamera(CameraTransition shot)
    {
        if (useCameraTransition)
        {
            StartRoutine(shot.Run());
        }
    }
}
