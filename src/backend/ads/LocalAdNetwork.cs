namespace Rivetmoor.Backend;

/// <summary>Fills every ad with one of the game's own adverts. It is its own mediator, and needs none of the keys.</summary>
public sealed class LocalAdNetwork : IAdNetwork, IAdMediation, ITrackingConsent
{
    private const float RewardedSeconds = 6f;
    private const float InterstitialSeconds = 4f;
    private const string ConsentKey = "Ads.consent";

    private bool _isInitialized;
    private bool _isMediated;
    private string _seenKey = "Ads.seen";

    public event Action? RewardedOpened;

    public event Action? Rewarded;

    public event Action? RewardedClosed;

    public event Action<bool>? RewardedAvailabilityChanged;

    public event Action? InterstitialClosed;

    public AdScreen Screen { get; } = new();

    public bool IsRewardedReady
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                RewardedAvailabilityChanged?.Invoke(value);
            }
        }
    }

    public bool IsInterstitialReady => IsRewardedReady;

    /// <summary>The desktop has no prompt of its own, so this is the answer last given in the game.</summary>
    public TrackingStatus Status => (TrackingStatus)Preferences.GetInt(ConsentKey, (int)TrackingStatus.NotDetermined);

    public void Request(Action<TrackingStatus> done) => Scheduler.NextFrame(() => done(Status));

    public void SetConsent(bool consent) =>
        Preferences.SetInt(ConsentKey, (int)(consent ? TrackingStatus.Authorized : TrackingStatus.Denied));

    public void Initialize(string appKey)
    {
        _isInitialized = true;
        Load();
    }

    public void AddNetwork(string appId, string zoneId)
    {
        if (appId != "" || zoneId != "")
        {
            Log.Warning("A second ad network is set up, but only house adverts can be shown here.");
        }
    }

    public void SetUser(string userId) => _seenKey = $"Ads.seen.{userId}";

    public void Start(string sdkKey)
    {
        _isMediated = true;
        Load();
    }

    public void Load() => IsRewardedReady = _isInitialized && _isMediated && Screen.Showing.CurrentValue is null;

    public void ShowRewarded()
    {
        Play(RewardedSeconds, () => Rewarded?.Invoke(), () => RewardedClosed?.Invoke());
        RewardedOpened?.Invoke();
    }

    public void ShowInterstitial() => Play(InterstitialSeconds, watched: null, () => InterstitialClosed?.Invoke());

    public void SetPaused(bool paused) => Screen.IsPaused = paused;

    private void Play(float seconds, Action? watched, Action closed)
    {
        Screen.Play(new AdBreak(NextAdvert(), seconds, watched, () =>
        {
            // Ready again first: whoever hears of the close may at once offer the next ad.
            Load();
            closed();
        }));
        Load();
    }

    /// <summary>With consent the adverts take turns, by what this user has seen; without it, chance picks.</summary>
    private int NextAdvert()
    {
        if (Status != TrackingStatus.Authorized)
        {
            return Rng.Cosmetic.Range(0, int.MaxValue);
        }

        int seen = Math.Max(0, Preferences.GetInt(_seenKey));
        Preferences.SetInt(_seenKey, seen + 1);
        return seen;
    }
}
