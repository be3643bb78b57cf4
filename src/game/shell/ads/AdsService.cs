/*
 * Once created, it listens to DayService, and each new day it writes straight into the player's
 * record: both watched counters return to zero and the allowance list is built afresh.
 */
namespace Rivetmoor.Services;

/// <summary>Holds the daily ad allowances, and renews them each day.</summary>
public sealed class AdsService : SingletonService<AdsService>
{
    public const int MaxGoldAdsPerDay = 3;
    public const int MaxMoneydsPerDay = 99999;
    public const int MaxAdsPerDay = Data.Player.UnlimitedAds;
    public const int GoldAmountForAd = 10;
    public const int MoneyAmountForAd = 2500;

    protected override void OnAwake()
    {
        base.OnAwake();
        DayService.Instance.onNextDay += static _ => ResetCounters(Player.Instance.Model);
    }

    private static void ResetCounters(Data.Player record)
    {
        record.watchedGoldAds.Value = 0;
        record.watchedMoneyAds.Value = 0;
        // AdKeys.Max is 9, so the list gets nine entries, at indexes 0 to 8, the same range as the
        // placements' values.
        record.watchedAds = [.. Enumerable.Repeat(MaxAdsPerDay, (int)AdKeys.Max)];
    }
}
