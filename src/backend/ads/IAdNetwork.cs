namespace Rivetmoor.Backend;

/// <summary>Shows rewarded ads and interstitials.</summary>
public interface IAdNetwork
{
    bool IsRewardedReady { get; }

    bool IsInterstitialReady { get; }

    event Action? RewardedOpened;

    /// <summary>The rewarded ad was watched to its end. It is still open.</summary>
    event Action? Rewarded;

    event Action? RewardedClosed;

    event Action<bool>? RewardedAvailabilityChanged;

    event Action? InterstitialClosed;

    void Initialize(string appKey);

    /// <summary>Makes an ad of each kind ready, if none is.</summary>
    void Load();

    void ShowRewarded();

    void ShowInterstitial();

    /// <summary>Whether ads may be chosen by what this player has seen. The answer lasts across runs.</summary>
    void SetConsent(bool consent);

    void SetPaused(bool paused);
}
