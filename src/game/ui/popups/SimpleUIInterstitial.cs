namespace Rivetmoor.UI;

/// <summary>Lets a button show the interstitial, if one is due.</summary>
public sealed class SimpleUIInterstitial : Component
{
    public void ShowInterstitial() => AdsManager.Instance.ShowInterstitial(static _ => { });
}
