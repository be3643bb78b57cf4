namespace Rivetmoor.Services;

/// <summary>A periodic interstitial. Nothing schedules its first check: the game shows them at scene changes only.</summary>
public sealed class InterstitialService : SingletonService<InterstitialService>
{
    public const string AdKey = "Interstitial_Service";

    public float waitForNextAd = 300f;

    public void Tick()
    {
        if (AdsManager.Instance.PrepareAd(AdKey, AdType.Interstitial) && !Player.Instance.InTutorialChain)
        {
            AdsManager.Instance.ShowInterstitial(AdKey, _ => After(waitForNextAd, Tick));
        }
        else
        {
            After(waitForNextAd, Tick);
        }
    }

    protected override void OnServiceStart() => Log.Info($"Start InterstitialService - waitForNextAd: {waitForNextAd} s");
}
