/*
 * Turns the state of both tanks and the player's cooldown into values the display can observe,
 * reading them through the manager, which must be set first.
 */
namespace Rivetmoor.Battle;

/// <summary>What the battle's head-up display shows.</summary>
public sealed class BattleStateView : View<Player>
{
    private const float CooledDown = 0.001f;

    public BattleManager manager = null!;

    public ReadOnlyProperty<int> healthPlayer => manager.player.tank.health;

    public ReadOnlyProperty<int> healthPlayerMax => manager.player.tank.maxHealth;

    public ReadOnlyProperty<int> healthEnemy => manager.enemy.tank.health;

    public ReadOnlyProperty<int> healthEnemyMax => manager.enemy.tank.maxHealth;

    public Observable<float> healthPlayerProgress => Share(healthPlayer, healthPlayerMax);

    public Observable<float> healthEnemyProgress => Share(healthEnemy, healthEnemyMax);

    public ReadOnlyProperty<float> shootCooldownProgress => manager.player.shootCooldownNormalized;

    /// <summary>
    /// The threshold treats a tiny remainder as ready: 0.0005 left gives false.
    /// </summary>
    public Observable<bool> isShootCooldown =>
        shootCooldownProgress.Select(static left => left > CooledDown).DistinctUntilChanged();

    /// <summary>
    /// isActive is a plain property that announces no change, so it is polled each frame and only
    /// flips are passed on.
    /// </summary>
    public Observable<bool> isFighting => Streams.EveryFrame.Select(_ => manager.isActive).DistinctUntilChanged();

    protected override void OnCreate() => Bind(Player.Instance);

    /// <summary>
    /// The cast comes before the division: 45 of 100 gives 0.45, where whole numbers would give 0.
    /// </summary>
    private static Observable<float> Share(Observable<int> health, Observable<int> max) =>
        health.CombineLatest(max, static (left, whole) => (float)left / whole);
}
