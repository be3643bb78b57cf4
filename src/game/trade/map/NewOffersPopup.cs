namespace Rivetmoor.UI.Map;

/// <summary>The offer to skip the wait for a new order.</summary>
internal static class NewOffersPopup
{
    /// <param name="goldPrice">What <paramref name="forGold"/> is going to take.</param>
    /// <param name="forGold">Runs when the player chooses to pay.</param>
    /// <param name="forAd">Runs when the player chooses the ad. Without it, or without an ad, there is no such choice.</param>
    public static void Queue(int goldPrice, Action forGold, Action? forAd = null)
    {
        var offer = AdOffer.For(AdKeys.RewardNewOffers);
        var popup = Popups.Get("New Offers Blockout").SetLabels($"{goldPrice}", offer.Notice).SetImagesShown(!offer.IsAvailable);
        popup.Buttons[0].Node.Active = popup.Buttons[0].Interactable = offer.IsAvailable && forAd is not null;
        popup.SetButtonCallbacks(forAd, forGold).Queue();
    }
}
