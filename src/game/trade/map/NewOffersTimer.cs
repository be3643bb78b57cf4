using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI.Map;

/// <summary>Offers to fill the map up with orders for gold, for as long as it is short of some.</summary>
public sealed class NewOffersTimer : RecordView
{
    public int goldPrice = 10;
    public Node button = null!;

    private static bool AreOrdersMissing => Player.Instance.VisibleScoutings.Count() < ScoutingService.MaxActiveOrders;

    public void OnSkip() => NewOffersPopup.Queue(goldPrice, SkipPremium);

    public void SkipPremium()
    {
        if (AreOrdersMissing && Wallet.TryPay(MoneyType.Gold, goldPrice))
        {
            Analytics.Main.GoldSpend("SkipForNewOffers", goldPrice);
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
