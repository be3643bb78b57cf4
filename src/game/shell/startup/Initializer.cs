/*
 * Two chains run side by side from OnStart and meet in FinishIfReady. One loads the workshop
 * scene, makes it active, unloads the starting scene and then loads the interface; the other waits
 * for the player's record. Whichever ends last triggers GameInitialized, which runs once. The
 * loader's event does not name the scene, so each handler detaches itself when called and the next
 * one is attached for the following load.
 */
namespace Rivetmoor;

/// <summary>
/// Starts the game, and switches between its content scenes afterwards. The game is initialized once the workshop, the
/// interface and the player's record are all there.
/// </summary>
public sealed class Initializer : Singleton<Initializer>
{
    public readonly Property<bool> inWorkshop = new();
    public readonly Property<bool> inRenovation = new();
    public readonly Property<bool> isBattle = new();

    public Action? onGameInitialized;

    public string workshopScene = "";
    public string uiScene = "";
    public string renovationScene = "";
    public string battleScene = "";

    /// <summary>
    /// Says only that the scenes are in place; isGameInitialized also needs the player's record.
    /// </summary>
    private bool _isInitialized;

    public bool isGameInitialized { get; private set; }

    public bool isPlayerLoaded { get; private set; }

    private static LoadManager Loader => LoadManager.Instance;

    public void LoadWorkshop() => SwitchTo(workshopScene, inWorkshop);

    public void LoadRenovation() => SwitchTo(renovationScene, inRenovation);

    public void LoadBattle() => SwitchTo(battleScene, isBattle);

    /// <summary>Loads a fresh workshop beside the present scene, and lets it take over when it is complete.</summary>
    public void Reinitialize()
    {
        Loader.LoadSceneAsync(workshopScene, LoadMode.Additive);
        Loader.onSceneLoaded += SwitchScenesToWorkshop;
    }

    /// <summary>A developer's check that a tank's object can be loaded.</summary>
    public void TestTankLoading() =>
        ModelManager.Instance.GetModels<Tank>().First().prefab.GetAsync<Template>(static _ => Log.Info("Loaded"));

    protected override void OnStart()
    {
        // One that was made on demand, not by the main scene, has nothing to start.
        if (workshopScene == "")
        {
            return;
        }

        PassOnTrackingConsent();
        Host.Current.Get<ICloud>().CheckDependencies(LogDependencies);
        Log.Info("Initializer start!");
        Log.Info("Add AfterPlayerLoaded.");
        // Attached before the scenes start loading, as the record may arrive before or after them.
        Player.Instance.afterPlayerLoaded += AfterPlayerLoaded;
        Initialize();
    }

    private static void PassOnTrackingConsent()
    {
        var tracking = Host.Current.Get<ITrackingConsent>();
        // The answer may come later through the callback or be known already from an earlier run,
        // so both are passed on. A status that is neither Authorized nor Denied is ignored, which
        // leaves the ad network's consent untouched.
        tracking.Request(PassOn);
        PassOn(tracking.Status);

        static void PassOn(TrackingStatus status)
        {
            if (status is TrackingStatus.Authorized or TrackingStatus.Denied)
            {
                Host.Current.Get<IAdNetwork>().SetConsent(status == TrackingStatus.Authorized);
            }
        }
    }

    private static void LogDependencies(Outcome<Unit> check)
    {
        if (check.Succeeded)
        {
            Log.Info("The back end is ready.");
        }
        else
        {
            Log.Error($"The back end's dependencies are not met: {check.Status} {check.Error}");
        }
    }

    private void Initialize()
    {
        Loader.LoadSceneAsync(workshopScene, LoadMode.Additive);
        Loader.onSceneLoaded += SwitchScenesToWorkshopWithUI;
    }

    private void AfterPlayerLoaded()
    {
        Log.Info("Initializer.AfterPlayerLoaded()");
        // Detached at once, so that a later load of the record does not come through here again.
        Player.Instance.afterPlayerLoaded -= AfterPlayerLoaded;
        isPlayerLoaded = true;
        FinishIfReady();
    }

    private void SwitchScenesToWorkshopWithUI()
    {
        Loader.onSceneLoaded -= SwitchScenesToWorkshopWithUI;
        SwitchScenesToWorkshop();
        // SwitchScenesToWorkshop has attached AfterGameLoaded by now, so it is the end of this
        // load that marks the scenes as ready.
        Loader.LoadSceneAsync(uiScene, LoadMode.Additive);
    }

    private void SwitchScenesToWorkshop()
    {
        Loader.onSceneLoaded -= SwitchScenesToWorkshop;
        // Takes the last scene in the list to be the workshop just loaded, so no other scene may
        // be loaded between the request and this handler.
        var (replaced, workshop) = (Scenes.Active, Scenes.Loaded[^1]);
        // If the workshop is already active, unloading the replaced scene would remove the
        // workshop itself.
        if (replaced != workshop)
        {
            Scenes.Active = workshop;
            Scenes.Unload(replaced);
        }

        Loader.onSceneLoaded += AfterGameLoaded;
    }

    private void AfterGameLoaded()
    {
        Log.Info("Initializer.AfterGameLoaded()");
        Loader.onSceneLoaded -= AfterGameLoaded;
        _isInitialized = true;
        FinishIfReady();
    }

    private void FinishIfReady()
    {
        // Called from both chains: the first call finds the other condition unmet and does
        // nothing, the second goes on. The last condition keeps a later Reinitialize from starting
        // the game twice.
        if (_isInitialized && isPlayerLoaded && !isGameInitialized)
        {
            GameInitialized();
        }
    }

    private void GameInitialized()
    {
        // The workshop flag and isGameInitialized are set before the callbacks, so listeners find
        // the finished state.
        RaiseOnly(inWorkshop);
        isGameInitialized = true;
        Log.Guard(onGameInitialized);
        AudioService.Instance.PlayMusic();
        RemoteConfigHelper.Config?.FetchAndActivate();
        UI.PrivacyPolicyPopup.OpenIfShould();
        AdsManager.Instance.DelayInterstitial(TimeSpan.FromSeconds(RemoteConfigHelper.InterstitialDelayFirst));
    }

    private void SwitchTo(string scene, Property<bool> flag)
    {
        Loader.LoadScene(scene);
        RaiseOnly(flag);
    }

    private void RaiseOnly(Property<bool> flag)
    {
        // Compares the property objects, not their values, so exactly one flag ends up true:
        // passing isBattle gives false, false, true. They are written one by one, so on the way
        // from battle to workshop inWorkshop is true before isBattle turns false.
        inWorkshop.Value = flag == inWorkshop;
        inRenovation.Value = flag == inRenovation;
        isBattle.Value = flag == isBattle;
    }
}
