namespace Rivetmoor.UI.Map;

/// <summary>Gold for an ad, a few times a day.</summary>
public sealed class WatchAdButton()
    : RewardAdButton(AdKey, MoneyType.Gold, AdsService.GoldAmountForAd, AdsService.MaxGoldAdsPerDay)
{
    public const AdKeys AdKey = AdKeys.RewardWatchAd;

    protected override Property<int> CounterOf(Data.Player record) => record.watchedGoldAds;
}
