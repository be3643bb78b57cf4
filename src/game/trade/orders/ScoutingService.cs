/*
 * Moves orders through their statuses: available, then active once bought, completed while the
 * tank travels, and delivered until the reward is claimed. A one-second tick runs the clocks,
 * drops expired orders and refills the map. The orders live in the player's record, so a change of
 * record passes through Resume, which discards broken orders before the clocks and the refill run.
 * Shipping, skipping and claiming are called from outside.
 */
using Rivetmoor.Rankings;

namespace Rivetmoor.Services;

/// <summary>Owns the life of the customers' orders: keeps three on the map, runs their clocks, ships and pays them.</summary>
public sealed partial class ScoutingService : SingletonService<ScoutingService>
{
    public const int MaxActiveOrders = 3;

    /// <summary>Hours from an order's creation to its expiry.</summary>
    public const int ScoutingInitialTime = 4;
    public const int BaseRaisePrice = 1000;
    public const int AddRaisePrice = 1000;
    public const int PremiumShippingCost = 100;
    public const int DeliverNowHourCost = 25;
    public const AdKeys AdKey = AdKeys.RewardScouting;

    /// <summary>
    /// Each reading of the current time in this class goes through here, so creation, expiry and
    /// delivery share one clock.
    /// </summary>
    public ITimeProvider timeProvider = new LocalTimeProvider();

    private static List<ScoutingItem> Orders => Player.Instance.AllScoutings;

    public void TimerTick()
    {
        var now = timeProvider.ProvideNow();

        // By index, for whoever hears of a new status may add an order.
        for (int index = 0; index < Orders.Count; index++)
        {
            RunClock(Orders[index], now);
        }

        // Expired orders go only after the loop, so that no index shifts while the clocks run.
        if (Orders.RemoveAll(static order => order.status.Value == ScoutingStatus.Expired) > 0)
        {
            CheckNewScoutingsTick();
        }
    }

    /// <summary>Tops the map up to three orders.</summary>
    public void CheckNewScoutingsTick()
    {
        int missing = MaxActiveOrders - Player.Instance.VisibleScoutings.Count();
        if (missing <= 0)
        {
            return;
        }

        // A failure ends the run but keeps what was added before it: with two missing and the
        // second failing, one new order is still saved and announced.
        try
        {
            for (; missing > 0; missing--)
            {
                AddNewScouting();
            }
        }
        catch (Exception failure)
        {
            Log.Error("NewScoutingsTick: Problem occured while generating new scoutings. Skipping...");
            Log.Error($"NewScoutingsTick: {failure.Message} \n\n {failure.StackTrace}");
        }

        Player.Instance.Save();
        GameEvents.Send("Refresh Map");
        GameEvents.Send("Alert Map");
    }

    /// <inheritdoc cref="GenerateNewScouting"/>
    public ScoutingItem AddNewScouting(OrderLocation? location = null, int requiredLevel = ScoutingItem.NoLevel)
    {
        var order = GenerateNewScouting(location, requiredLevel);
        Orders.Add(order);
        return order;
    }

    /// <summary>Brings an order's end nearer. Returns the order, or the one that took its place when that ended it.</summary>
    public ScoutingItem MoveScoutingForward(ScoutingItem item, TimeSpan ts)
    {
        // The comparison is strict. With three hours left, two hours forward leaves one; with
        // exactly two hours left, the order ends and is replaced.
        if (ts < item.timeLeftToEnd.Value)
        {
            // The end time must move as well, or the next tick would restore the old countdown
            // from it.
            item.endTime.Value -= ts;
            item.timeLeftToEnd.Value -= ts;
            return item;
        }

        Expire(item);
        Orders.Remove(item);
        // The replacement keeps the place but gets a freshly chosen level, tanks and price.
        return AddNewScouting(item.orderLocation.Get());
    }

    /// <summary>Sends an order's tank on its way. A premium player's arrives at once.</summary>
    public void ShipOrder(ScoutingItem item, float multiplier, TimeSpan delay)
    {
        var player = Player.Instance;
        delay = player.Model.isPremium.Value ? TimeSpan.Zero : delay;
        item.rewardMultiplier.Value = multiplier;
        item.claimTime.Value = timeProvider.ProvideNow() + delay;
        if (delay != TimeSpan.Zero)
        {
            item.timeLeftToClaim.Value = delay;
        }

        // Set after the claim time, because the clock compares against that as soon as the status
        // is Completed. Completed means under way, Delivered means arrived.
        item.status.Value = delay == TimeSpan.Zero ? ScoutingStatus.Delivered : ScoutingStatus.Completed;
        // A tank that has been shipped can no longer be the selected one.
        if (player.SelectedTank == item.assignedTank.Get())
        {
            player.Model.selectedTankIndex.Value = Data.Player.NoTank;
        }

        if (item.status.Value == ScoutingStatus.Completed)
        {
            NotificationService.Instance.Reschedule();
        }
    }

    /// <summary>Delivers a shipped order now. The caller takes the payment.</summary>
    public void DeliverMow(ScoutingItem scouting)
    {
        // RunClock comes here too, once the claim time has passed.
        scouting.timeLeftToClaim.Value = TimeSpan.Zero;
        scouting.status.Value = ScoutingStatus.Delivered;
        GameEvents.Send("Alert Garage");
    }

    /// <summary>Pays a delivered order and removes it with its tank; does nothing when the tank is gone already.</summary>
    public void ClaimReward(ScoutingItem item)
    {
        var record = Player.Instance.Model;
        if (item.assignedTank.Get() is not { } tank || !record.tanks.Contains(tank))
        {
            return;
        }

        // The tank goes before the money comes, so a second claim on the same order stops at the
        // check above and pays nothing.
        RemoveWithTank(item, tank);
        int cash = item.CalculateRewardCash(record.isPremium.Value);
        int fame = item.CalculateRewardFame(record.isPremium.Value);
        record.cash.Value += cash;
        record.fame.Value += fame;

        ReportRankings(tank);
        Player.Instance.Save();
        Analytics.LogEvent("TankMoneyClaimed", ("CashAmount", cash), ("FameAmount", fame));
    }

    protected override void OnServiceStart()
    {
        Log.Info("Starting ScoutingService...");
        var player = Player.Instance;
        // During the tutorial the refill waits for the initial chain to finish, and Take(1) makes
        // it a single reaction.
        if (player.InTutorialChain)
        {
            player.Follow(record => record.tutorialStatus)
                .Where(status => status == TutorialStatus.InitialChainDone)
                .Take(1)
                .Subscribe(_ => CheckNewScoutingsTick())
                .AddTo(this);
        }

        Every(1f, TimerTick);
        player.Records.Subscribe(_ => Resume()).AddTo(this);
    }

    /// <summary>
    /// Buying an order clears its candidates' tank models, so this test suits only orders still on
    /// offer.
    /// </summary>
    private static bool IsBroken(ScoutingItem order) =>
        order.requiredLevel.Value == ScoutingItem.NoLevel
        || order.items.Exists(candidate => candidate.tankModel.Value is null || candidate.raisePrice.Value < BaseRaisePrice);

    /// <summary>
    /// The time is zeroed before the status changes, so whoever reacts to the status finds no time
    /// left.
    /// </summary>
    private static void Expire(ScoutingItem order)
    {
        order.timeLeftToEnd.Value = TimeSpan.Zero;
        order.status.Value = ScoutingStatus.Expired;
    }

    private static void RemoveWithTank(ScoutingItem order, Tank tank)
    {
        var player = Player.Instance;
        var selected = player.SelectedTank;
        player.Tanks.Remove(tank);
        Orders.Remove(order);
        // The selection is an index, so removing an earlier tank shifts it. With A, B, C and C
        // selected at 2, selling A leaves C at 1, and the index follows; selling a later tank
        // changes nothing.
        if (player.SelectedTank != selected)
        {
            player.Model.selectedTankIndex.Value--;
        }
    }

    /// <summary>
    /// Each sale scores for the handyman ranking; the other two need a durable premium part or a
    /// full repair.
    /// </summary>
    private static void ReportRankings(Tank sold)
    {
        var rankings = RankingService.Instance;
        if (sold.CountDurablePremiumParts() > 0)
        {
            rankings.ReportRankingScore(PremiumRoundsRankingProvider.Key, 1);
        }

        if (sold.IsFullyRepaired)
        {
            rankings.ReportRankingScore(PerformanceRankingProvider.Key, 1);
        }

        rankings.ReportRankingScore(HandymanRankingProvider.Key, 1);
        rankings.Save();
    }

    private void Resume()
    {
        // One broken order clears all visible ones, and the refill below replaces them.
        if (Player.Instance.VisibleScoutings.Any(IsBroken))
        {
            Orders.RemoveAll(order => order.IsVisible);
        }

        // Expires what ran out while the game was away. The tick refills only after removing
        // something, so the explicit check is still needed.
        TimerTick();
        CheckNewScoutingsTick();
    }

    private void RunClock(ScoutingItem order, DateTime now)
    {
        // The guarded cases must stay above their plain twins, which would otherwise catch every
        // order. Reaching the end time exactly already counts as over; other statuses have no
        // clock.
        switch (order.status.Value)
        {
            case ScoutingStatus.Available when now >= order.endTime.Value:
                Expire(order);
                break;
            case ScoutingStatus.Available:
                order.timeLeftToEnd.Value = order.endTime.Value - now;
                break;
            case ScoutingStatus.Completed when now >= order.claimTime.Value:
                DeliverMow(order);
                break;
            case ScoutingStatus.Completed:
                order.timeLeftToClaim.Value = order.claimTime.Value - now;
                break;
        }
    }
}
