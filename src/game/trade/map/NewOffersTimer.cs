using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI.Map;

/// <summary>Offers to fill the map up with orders for gold, for as long as it is short of some.</summary>
public sealed class NewOffersTimer : RecordView
{
    public const AdKeys AdKey = AdKeys.RewardNewOffers;

    public int goldPrice = 10;
    public Node button = null!;

    public static TimeSpan TimeToAdBelow { get; } = TimeSpan.FromHours(1);

    /// <summary>Empty: orders come one by one as others go, so there is no renewal to count down to.</summary>
    public string formattedTimeLeftToNextScoutingUpdate => "";

    /// <summary>Never: without a countdown, none falls below <see cref="TimeToAdBelow"/>.</summary>
    public bool canWatchAd => false;

    private static bool AreOrdersMissing => Player.Instance.VisibleScoutings.Count() < ScoutingService.MaxActiveOrders;

    public void OnSkip() => SkipPopup.Queue(SkipPopup.NewOrders, AdOffer.For(AdKey), forAd: null, goldPrice, SkipPremium);

    public void SkipPremium()
    {
        if (AreOrdersMissing && Wallet.TrySpendGold("SkipForNewOffers", goldPrice))
        {
            DoProcessSkip();
        }
    }

    public void DoProcessSkip() => ScoutingService.Instance.CheckNewScoutingsTick();

    protected override void OnEnable()
    {
        ShowIfOfUse();
        GameEvents.On("Refresh Map", ShowIfOfUse).UntilDisabled(this);
    }

    private void ShowIfOfUse() => button.Active = AreOrdersMissing;
}
