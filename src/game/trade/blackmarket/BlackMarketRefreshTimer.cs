using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI.Shop;

/// <summary>The countdown to the black market's next offers, and the way to get them early for gold or an ad.</summary>
public sealed class BlackMarketRefreshTimer : RecordView
{
    public const AdKeys AdKey = AdKeys.RewardBlackMarket;

    public int goldPrice = 10;

    public static TimeSpan TimeToAdBelow { get; } = TimeSpan.FromHours(1);

    public Observable<string> formattedTimeLeftToNextBlackMarketUpdate =>
        Model.timeLeftToNextBlackMarketUpdate.Select(static left => $@"{left:h\:mm\:ss}");

    public bool canWatchAd => Model.timeLeftToNextBlackMarketUpdate.Value < TimeToAdBelow;

    public void OnSkip()
    {
        var ad = AdOffer.For(AdKey);
        var popup = Popups.Get("Refresh Black Market Blockout");
        popup.SetLabels($"{goldPrice}", ad.Notice).SetImagesShown(!ad.IsAvailable);
        popup.Buttons[0].Interactable = ad.IsAvailable;
        popup.Buttons[0].Node.Active = canWatchAd;
        popup.SetButtonCallbacks(ad.IsAvailable ? UnlessRenewed(SkipAd) : null, UnlessRenewed(SkipPremium)).Queue();
    }

    public void SkipPremium()
    {
        if (Wallet.TryPay(MoneyType.Gold, goldPrice))
        {
            Analytics.Main.GoldSpend("SkipForBlackMarketRefresh", goldPrice);
            DoProcessSkip();
        }
    }

    public void SkipAd() => AdOffer.Watch(AdKey, DoProcessSkip);

    public void DoProcessSkip() => BlackMarketService.Instance.NewOffersTick();

    /// <summary>Nobody pays to throw away offers that arrived while the popup was open.</summary>
    private Action UnlessRenewed(Action skip)
    {
        var shown = Model.blackMarketOffers.FirstOrDefault();
        return () =>
        {
            if (Model.blackMarketOffers.FirstOrDefault() == shown)
            {
                skip();
            }
        };
    }
}
