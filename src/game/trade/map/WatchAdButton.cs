namespace Rivetmoor.UI.Map;

/// <summary>Gold for an ad, a few times a day.</summary>
public sealed class WatchAdButton()
    : RewardAdButton(AdKeys.RewardWatchAd, MoneyType.Gold, AdsService.GoldAmountForAd, AdsService.MaxGoldAdsPerDay)
{
    protected override Property<int> CounterOf(Data.Player record) => record.watchedGoldAds;
}
