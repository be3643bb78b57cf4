namespace Rivetmoor.UI.Map;

/// <summary>Cash for an ad. In the renovation scene it gets out of the way while a part is selected.</summary>
public sealed class WatchAdMoneyButton()
    : RewardAdButton(AdKey, MoneyType.Cash, AdsService.MoneyAmountForAd, AdsService.MaxMoneydsPerDay)
{
    public const AdKeys AdKey = AdKeys.RewardWatchAdMoney;

    protected override Property<int> CounterOf(Data.Player record) => record.watchedMoneyAds;

    protected override void OnStart()
    {
        if (RenovationManager.CurrentInstance is { } renovation && renovation.Node.Scene == Node.Scene)
        {
            renovation.stateView.viewHasSelectedPart
                .Subscribe(selected => Node.Rect.Scale = selected ? Vector2.Zero : Vector2.One)
                .AddTo(this);
        }
    }
}
