using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI.Shop;

/// <summary>The countdown to the black market's next offers, and the way to get them early for gold or an ad.</summary>
public sealed class BlackMarketRefreshTimer : RecordView
{
    public const AdKeys AdKey = AdKeys.RewardBlackMarket;

    public int goldPrice = 10;

    public static TimeSpan TimeToAdBelow { get; } = TimeSpan.FromHours(1);

    public Observable<string> formattedTimeLeftToNextBlackMarketUpdate => TimeLeft.AsCountdown();

    public ReadOnlyProperty<bool> canWatchAd => field ??= TimeLeft.Select(static left => left < TimeToAdBelow).ToProperty(this);

    private static Observable<TimeSpan> TimeLeft =>
        Player.Instance.Follow(static record => record.timeLeftToNextBlackMarketUpdate);

    public void OnSkip() => SkipPopup.Queue(
        SkipPopup.BlackMarket,
        AdOffer.For(AdKey),
        canWatchAd.Value ? UnlessRenewed(SkipAd) : null,
        goldPrice,
        UnlessRenewed(SkipPremium));

    public void SkipPremium()
    {
        if (Wallet.TrySpendGold("SkipForBlackMarketRefresh", goldPrice))
        {
            DoProcessSkip();
        }
    }

    public void SkipAd() => AdOffer.Watch(AdKey, DoProcessSkip);

    public void DoProcessSkip() => BlackMarketService.Instance.NewOffersTick();

    /// <summary>Nobody pays to throw away offers that arrived while the popup was open.</summary>
    private Action UnlessRenewed(Action skip) => Confirmation.IfUnchanged(() => Model.blackMarketOffers.FirstOrDefault(), skip);
}
