namespace Rivetmoor.UI;

/// <summary>Whether a popup can offer a rewarded ad, as asked once when it opens, and what it says if it cannot.</summary>
public readonly record struct AdOffer(AdKeys Placement, bool IsAvailable, string Notice)
{
    private const float Doubled = 2f;

    /// <param name="placement">The ad that is offered.</param>
    /// <param name="waived">The reward is given without an ad, as in the tutorial, so none needs to be ready.</param>
    public static AdOffer For(AdKeys placement, bool waived = false) =>
        waived || AdsManager.Instance.PrepareAd(placement, AdType.Rewarded)
            ? new AdOffer(placement, true, "")
            : new AdOffer(placement, false, TranslationManager.Translate(
                AdsManager.IsOutOfLimit(placement) ? "Popup.AD_OUT_OF_LIMIT" : "Popup.AD_NO_AVAILABLE"));

    /// <summary>The offer to double a reward, which the tutorial grants without an ad.</summary>
    public static AdOffer ToDouble(AdKeys placement) => For(placement, waived: Player.Instance.InTutorialChain);

    /// <summary>Shows the ad, and runs the action only if it was watched to the end.</summary>
    public static void Watch(AdKeys placement, Action earned) => AdsManager.Instance.Show(placement, AdType.Rewarded, wasEarned =>
    {
        if (wasEarned)
        {
            earned();
        }
    });

    /// <summary>Gives a popup its two ways to claim, plain and doubled, each of which answers with its multiplier.</summary>
    public Popup AskMultiplier(Popup popup, Action<float> claim)
    {
        var offer = this;
        popup.Buttons[1].Interactable = IsAvailable;
        return popup.SetButtonCallbacks(() => claim(1f), () => offer.ClaimDoubled(claim));
    }

    private void ClaimDoubled(Action<float> claim)
    {
        if (!IsAvailable)
        {
            Log.Error("How is that even possible?");
        }
        else if (Player.Instance.InTutorialChain)
        {
            claim(Doubled);
        }
        else
        {
            Watch(Placement, () => claim(Doubled));
        }
    }
}
