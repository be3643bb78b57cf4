/*
 * Offers three ways to ship a tank, by standard delivery, for an advert or for gold, and later a
 * paid way to hurry it. AskMethod and AskToHurry only queue popups; their callbacks check the
 * garage and the order's status again before anything is spent or sent. All three ways of shipping
 * end in ShipTank, which counts the sale, starts the delivery and notifies progress. Its result
 * tells the standard and advert callbacks whether to report a completed sale.
 */
namespace Rivetmoor.UI.Garage;

/// <summary>
/// Sends one tank to its customer. A popup may be answered long after it opened, so every answer looks at the tank afresh.
/// </summary>
public sealed class Shipment(Tank tank)
{
    private const int StandardHours = 4;
    private const int AdHours = 2;
    private const int FirstRatingSale = 2;
    private const int SalesBetweenRatings = 5;
    /// <summary>
    /// These three are positions in the label list of AskMethod. Three pairs of rewards fill 0 to 5
    /// and the gold price is 6, so the times stand at 7, 8 and 9; a label inserted before them
    /// shifts all three.
    /// </summary>
    private const int StandardTimeLabel = 7;
    private const int AdTimeLabel = 8;
    private const int GoldTimeLabel = 9;

    private static readonly Color _instantColor = Color.Hex(0xFFF899);

    private static Data.Player Record => Player.Instance.Model;

    private ScoutingItem Order => tank.sourceScouting.Required;

    private bool CanShip => IsInGarageWith(ScoutingStatus.Active);

    public void AskMethod()
    {
        var ad = AdOffer.For(ScoutingService.AdKey);
        bool isPremium = Record.isPremium.Value;
        var popup = Popups.Get("Choose Shipping Method")
            .SetLabels(
            [
                .. Rewards(1f),
                .. Rewards(ScoutingItem.AD_SHIPPINH_MULTIPLIER),
                .. Rewards(ScoutingItem.GOLD_SHIPPING_MULTIPLIER),
                $"{ScoutingService.PremiumShippingCost}",
                TimeText(isPremium ? 0 : StandardHours),
                TimeText(isPremium ? 0 : AdHours),
                TimeText(0),
                ad.Notice,
            ])
            .SetImagesShown(!ad.IsAvailable)
            .SetButtonCallbacks(ShipStandard, ad.IsAvailable ? ShipForAd : null, ShipForGold);
        popup.Labels[StandardTimeLabel].Color = popup.Labels[AdTimeLabel].Color = isPremium ? _instantColor : Color.White;
        popup.Labels[GoldTimeLabel].Color = _instantColor;
        // Button 1 belongs to the second callback, the advert, which is null when no advert is
        // available.
        popup.Buttons[1].Interactable = ad.IsAvailable;
        popup.Queue();
    }

    /// <summary>Every hour that has been started is paid for in full.</summary>
    public void AskToHurry()
    {
        // The price is fixed when the popup is made and handed to its callback, so the player pays
        // the amount shown, however late the answer. With 2 hours 10 minutes left, 3 hours are
        // charged.
        int cost = (int)Math.Ceiling(Order.timeLeftToClaim.Value.TotalHours) * ScoutingService.DeliverNowHourCost;
        Popups.Get("Deliver Now").SetLabels($"{cost}").SetButtonCallbacks(() => DeliverNow(cost)).Queue();
    }

    /// <summary>False when the tank has left the garage or is on its way already.</summary>
    public bool ShipTank(float multiplier, TimeSpan delay)
    {
        if (!CanShip)
        {
            return false;
        }

        AdsManager.LoadAds();
        CountSale();
        ScoutingService.Instance.ShipOrder(Order, multiplier, delay);
        ProgressService.Notify(ProgressType.ShipTank, 1, tank);
        return true;
    }

    private static string TimeText(int hours) => hours == 0
        ? TranslationManager.Translate("Garage.Tanks.ShipPopup.INSTANT_SHIPPING")
        : TranslationManager.Translate("Garage.Tanks.ShipPopup.HOURS_SHIPPING_VAL", hours);

    private static void ReportCompleted(string option) => Analytics.LogEvent("TankCompleted", ("Option", option));

    private static void CountSale()
    {
        // The count goes up before the test, so an unrated game asks at sales 2, 5, 10, 15 and so
        // on.
        int sold = ++Record.tanksSold.Value;
        if (!Record.gameRated.Value && (sold == FirstRatingSale || sold % SalesBetweenRatings == 0))
        {
            Popups.Get("Rate The Game").SetButtonCallbacks(Host.Current.Get<IStoreReview>().RequestReview).Queue();
        }

        if (!Player.Instance.InTutorialChain)
        {
            Record.firstTankSold.Value = true;
        }
    }

    /// <summary>
    /// The garage is checked first, so the order, which is required to exist, is not looked up for
    /// a tank that has left.
    /// </summary>
    private bool IsInGarageWith(ScoutingStatus status) => Record.tanks.Contains(tank) && Order.status.Value == status;

    private string[] Rewards(float multiplier) =>
    [
        $"{Order.CalculateRewardCash(Record.isPremium.Value, multiplier):N0}",
        $"{Order.CalculateRewardFame(Record.isPremium.Value, multiplier):N0}",
    ];

    private void ShipStandard()
    {
        if (ShipTank(1f, TimeSpan.FromHours(StandardHours)))
        {
            ReportCompleted("Default");
        }
    }

    private void ShipForAd()
    {
        // Checked before the advert, so that nobody watches one for a tank that can no longer be
        // shipped. ShipTank checks again afterwards, as things may change while it plays.
        if (CanShip)
        {
            AdOffer.Watch(ScoutingService.AdKey, ShipAfterAd);
        }
    }

    private void ShipAfterAd()
    {
        if (ShipTank(ScoutingItem.AD_SHIPPINH_MULTIPLIER, TimeSpan.FromHours(AdHours)))
        {
            ProgressService.Notify(ProgressType.ShipTankViaAd, 1, tank);
            tank.wasSoldWithAd.Value = true;
            ReportCompleted("Advert");
        }
    }

    private void ShipForGold()
    {
        // The order of the two conditions matters: gold is taken only once the tank is known to be
        // shippable.
        if (CanShip && Wallet.TrySpendGold("TankSold", ScoutingService.PremiumShippingCost))
        {
            ShipTank(ScoutingItem.GOLD_SHIPPING_MULTIPLIER, TimeSpan.Zero);
            ProgressService.Notify(ProgressType.ShipTankViaPremium, 1, tank);
            ReportCompleted("Gold");
        }
    }

    private void DeliverNow(int cost)
    {
        // Completed is the status of an order under way, which TankCardView shows as Delivering. A
        // tank that has arrived meanwhile costs nothing.
        if (IsInGarageWith(ScoutingStatus.Completed) && Wallet.TrySpendGold("TankDeliverNow", cost))
        {
            ScoutingService.Instance.DeliverMow(Order);
        }
    }
}
