namespace Rivetmoor.UI;

/// <summary>Whether a popup can offer a rewarded ad, as asked once when it opens, and what it says if it cannot.</summary>
public readonly record struct AdOffer(bool IsAvailable, string Notice)
{
    /// <param name="placement">The ad that is offered.</param>
    /// <param name="waived">The reward is given without an ad, as in the tutorial, so none needs to be ready.</param>
    public static AdOffer For(AdKeys placement, bool waived = false) =>
        waived || AdsManager.Instance.PrepareAd(placement, AdType.Rewarded)
            ? new AdOffer(true, "")
            : new AdOffer(false, TranslationManager.Translate(
                AdsManager.IsOutOfLimit(placement) ? "Popup.AD_OUT_OF_LIMIT" : "Popup.AD_NO_AVAILABLE"));

    /// <summary>Shows the ad, and runs the action only if it was watched to the end.</summary>
    public static void Watch(AdKeys placement, Action earned) => AdsManager.Instance.Show(placement, AdType.Rewarded, wasEarned =>
    {
        if (wasEarned)
        {
            earned();
        }
    });
}
