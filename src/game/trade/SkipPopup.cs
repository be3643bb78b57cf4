namespace Rivetmoor.UI;

/// <summary>The popups that offer to skip a wait for new offers, for an ad or for gold.</summary>
internal static class SkipPopup
{
    public const string NewOrders = "New Offers Blockout";
    public const string BlackMarket = "Refresh Black Market Blockout";

    /// <param name="name">One of the two popups.</param>
    /// <param name="ad">The ad on offer.</param>
    /// <param name="forAd">Runs when the player chooses the ad. Without it, that choice is not shown.</param>
    /// <param name="goldPrice">What <paramref name="forGold"/> is going to take.</param>
    /// <param name="forGold">Runs when the player chooses to pay.</param>
    public static void Queue(string name, AdOffer ad, Action? forAd, int goldPrice, Action forGold)
    {
        var popup = Popups.Get(name).SetLabels($"{goldPrice}", ad.Notice).SetImagesShown(!ad.IsAvailable);
        popup.Buttons[0].Node.Active = forAd is not null;
        popup.Buttons[0].Interactable = ad.IsAvailable;
        popup.SetButtonCallbacks(ad.IsAvailable ? forAd : null, forGold).Queue();
    }
}
