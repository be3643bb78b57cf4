using Rivetmoor.Battle;

namespace Rivetmoor.Managers;

/// <summary>Runs the duel: it spawns the two tanks, starts the fight and settles its end.</summary>
public sealed partial class BattleManager : Component
{
    private const string LoadingKey = nameof(BattleManager);
    private const float StartDelay = 0.1f;

    private static readonly PerHost<Tank?> _tankToLoad = new();
    private static readonly PerHost<BattleManager?> _currentInstance = new();

    public Camera mainCamera = null!;
    public BattleTankPlayer player = null!;
    public BattleTankEnemy enemy = null!;
    public BattleStateView stateView = null!;
    public List<SmartAssetReference> tanksForEnemy = [];

    /// <summary>The garage tank that fights. Without one the player is lent a tank, and nothing is damaged.</summary>
    public static Tank? TankToLoad
    {
        get => _tankToLoad.Value;
        set => _tankToLoad.Value = value;
    }

    public static BattleManager? CurrentInstance => _currentInstance.Value;

    public static int BATTLE_PRICE => RemoteConfigHelper.BattleStartPrice;

    public static int CONTINUE_PRICE => RemoteConfigHelper.BattleContinuePrice;

    public static int BATTLE_REWARD => RemoteConfigHelper.BattleReward;

    /// <summary>True while both tanks fight.</summary>
    public bool isActive { get; private set; }

    public void SetTanksEnabled(bool enabled)
    {
        // Components run in the order they were enabled in. A tank that ran before its crew would steer a step late, and
        // with its goal dead astern would swing left and right for ever.
        (player.Enabled, player.tank.Enabled) = (enabled, enabled);
        (enemy.Enabled, enemy.tank.Enabled) = (enabled, enabled);
        isActive = enabled;
    }

    protected override void OnCreate()
    {
        _currentInstance.Value = this;
        if (TankToLoad is not null)
        {
            LoadManager.Instance.ShowLoadingScreen(LoadingKey);
        }
    }

    protected override void OnStart()
    {
        SetTanksEnabled(false);
        enemy.tank.SpawnVisual(Rng.Pick(tanksForEnemy), OnTankSpawn);
        player.tank.SpawnVisual(TankToLoad?.prefabBattle ?? Rng.Pick(tanksForEnemy), OnTankSpawn);
    }

    protected override void OnDestroy()
    {
        // The field closes under a waiting result popup only when the game quits: that claims the prize, or gives up.
        CountResult();
        if (CurrentInstance == this)
        {
            _currentInstance.Value = null;
        }

        AdsManager.Instance.HideBanner();
    }

    private void OnTankSpawn(BattleTankVisual visual)
    {
        if (visual == player.tank.visual)
        {
            PreparePlayer(visual);
        }

        if (player.tank.visual is not null && enemy.tank.visual is not null)
        {
            After(StartDelay, DelayedStart);
            AudioService.Instance.PlayMusic();
            WorkshopManager.ResetMusicOnNextLoad = true;
        }
    }

    private void PreparePlayer(BattleTankVisual visual)
    {
        visual.AttachCamera(mainCamera);
        if (TankToLoad is { } tank)
        {
            visual.ApplyPaint(tank.painting.Get());
            int health = Maths.Nearest(tank.GetDurability(includeRust: false) * player.tank.maxHealth.Value);
            player.tank.health.Value = player.tank.beginHealth.Value = Math.Max(1, health);
        }
    }

    private void DelayedStart()
    {
        SetTanksEnabled(true);
        if (TankToLoad is not null)
        {
            LoadManager.Instance.HideLoadingScreen(LoadingKey);
        }

        Analytics.LogEvent("BattleStart");
    }
}
