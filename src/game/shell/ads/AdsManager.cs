namespace Rivetmoor;

/// <summary>The game's one entry to the ad network: rewarded ads by placement, and paced interstitials.</summary>
public sealed class AdsManager
{
    private static readonly PerHost<AdsManager> _instance = new(() => new AdsManager(Host.Current.Get<IAdNetwork>()));

    private readonly IAdNetwork _network;
    private readonly Dictionary<AdType, Property<int>> _adsCount = new()
    {
        [AdType.Banner] = new(),
        [AdType.Interstitial] = new(),
        [AdType.Rewarded] = new(),
    };

    /// <summary>The network is ready only between ads, so a new show replaces one whose close never came.</summary>
    private readonly Dictionary<AdType, Action<bool>> _adsHandlerCallbacks = [];
    private readonly HashSet<string> _registeredAds = [];
    private bool _rewarderReward;
    private DateTime _nextInterstitialAd = Time.LocalNow;

    private AdsManager(IAdNetwork network)
    {
        _network = network;
        network.RewardedOpened += () => _rewarderReward = false;
        network.Rewarded += () => _rewarderReward = true;
        network.RewardedClosed += () => ProcessAdCallback(AdType.Rewarded, _rewarderReward);
        network.InterstitialClosed += () => ProcessAdCallback(AdType.Interstitial, true);
        network.RewardedAvailabilityChanged += ready => _adsCount[AdType.Rewarded].Value = ready ? 1 : 0;
        network.Initialize(Host.Current.Get<Settings>().AdAppKey);
    }

    public static AdsManager Instance => _instance.Value;

    /// <summary>The game asks for no banner.</summary>
    public int ShowBannerCounter => 0;

    public int HideBannerCounter { get; private set; }

    private static bool IsAdFree => Player.Instance is { Model: not null, HasNoAdsOrVipOrStarterPack: true };

    public static void LoadAds() => Instance._network.Load();

    public static bool IsAvailable(AdType type) =>
        type == AdType.Banner || (type == AdType.Rewarded && Instance._network.IsRewardedReady);

    /// <summary>Every placement is offered.</summary>
    public static bool IsAvailable(AdKeys key) => true;

    /// <summary>No placement has a limit of its own.</summary>
    public static bool IsOutOfLimit(AdKeys key) => false;

    public bool IsAvailable(string key, AdType type) => IsAvailable(type);

    /// <summary>Whether an ad of the type can be shown now.</summary>
    public bool PrepareAd(AdKeys key, AdType type) => IsAvailable(type);

    /// <inheritdoc cref="PrepareAd(AdKeys, AdType)"/>
    public bool PrepareAd(string key, AdType type) => IsAvailable(type);

    /// <summary>Shows a rewarded ad. When it closes, the callback is told whether the reward was earned.</summary>
    /// <param name="onCleanup">Runs at once, whether or not an ad was shown.</param>
    public void Show(AdKeys key, AdType type, Action<bool> onCompleteWithStatus, Action? onCleanup = null)
    {
        LoadAds();
        if (type == AdType.Banner)
        {
            throw new InvalidOperationException("Use ShowBanner");
        }

        if (IsAvailable(type))
        {
            _adsHandlerCallbacks[type] = onCompleteWithStatus;
            _network.ShowRewarded();
            Analytics.LogEvent("ad_impression", ("ad_format", type.ToString()), ("ad_unit_name", key.ToString()));
        }
        else
        {
            Log.Error($"{type} isn't available when showed.");
        }

        onCleanup?.Invoke();
    }

    /// <summary>Shows an interstitial if one is due. Either way the callback runs: when the ad closes, or else at once.</summary>
    public void ShowInterstitial(Action<bool> onCompleteWithStatus)
    {
        if (_nextInterstitialAd <= Time.LocalNow && _network.IsInterstitialReady && !Player.Instance.InTutorialChain)
        {
            _nextInterstitialAd = Time.LocalNow.AddSeconds(RemoteConfigHelper.InterstitialDelayTutorial);
            if (!IsAdFree)
            {
                _adsHandlerCallbacks[AdType.Interstitial] = onCompleteWithStatus;
                _network.ShowInterstitial();
                return;
            }
        }

        onCompleteWithStatus(true);
    }

    /// <summary>Interstitials are not shown by key: only a player who is free of ads gets the callback.</summary>
    public void ShowInterstitial(string key, Action<bool> onCompleteWithStatus, Action? onCleanup = null)
    {
        if (IsAdFree)
        {
            onCompleteWithStatus(true);
        }
        else
        {
            LoadAds();
            Log.Error("Interstitial isn't available when showed.");
        }

        onCleanup?.Invoke();
    }

    public void DelayInterstitial(TimeSpan delay) =>
        _nextInterstitialAd = (_nextInterstitialAd < Time.LocalNow ? Time.LocalNow : _nextInterstitialAd) + delay;

    /// <summary>Calls back whenever an ad of the type becomes ready, and at once if one is.</summary>
    public IDisposable Subscribe(AdKeys key, AdType type, Action onAdReady) =>
        CountOf(type).Where(static count => count > 0).Subscribe(_ => onAdReady());

    /// <summary>Calls back when the key has taken a token for an ad, which it holds until <see cref="ReturnAd"/>.</summary>
    public IDisposable Subscribe(string key, AdType type, Action onAdReady) =>
        CountOf(type).Where(_ => Consume(key, type)).Subscribe(_ => onAdReady());

    public bool Consume(string key, AdType type)
    {
        bool takes = CountOf(type).Value > 0 && _registeredAds.Add(key);
        if (takes)
        {
            CountOf(type).Value--;
        }

        return takes;
    }

    public void ReturnAd(string key, AdType type)
    {
        if (_registeredAds.Remove(key))
        {
            CountOf(type).Value++;
        }
    }

    /// <summary>There is never a banner to hide, so the request is only counted.</summary>
    public void HideBanner(bool force = false) => HideBannerCounter++;

    private Property<int> CountOf(AdType type) =>
        _adsCount.GetValueOrDefault(type) ?? throw new ArgumentException("Wrong AdType!");

    private void ProcessAdCallback(AdType type, bool status)
    {
        // Taken out first, since the callback may well show the next ad.
        _adsHandlerCallbacks.Remove(type, out var callback);
        callback?.Invoke(status);
        LoadAds();
    }
}
