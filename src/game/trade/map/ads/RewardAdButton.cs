namespace Rivetmoor.UI.Map;

/// <summary>Pays for a watched ad. Its button is there only while an ad is ready and the day's allowance lasts.</summary>
public abstract class RewardAdButton(AdKeys adKey, MoneyType currency, int amount, int dailyLimit) : Component
{
    /// <summary>A child, so that this component goes on listening while the button is away.</summary>
    public Node button = null!;
    public Label amountText = null!;

    private IDisposable? _adsMonitor;

    public MoneyType Currency => currency;

    private Property<int> WatchedToday => CounterOf(Player.Instance.Model);

    public void Initialize()
    {
        amountText.Text = $"+{amount}";
        if (WatchedToday.Value < dailyLimit)
        {
            _adsMonitor = AdsManager.Instance.Subscribe(adKey, AdType.Rewarded, () => Activate(true));
            WatchedToday.Where(watched => watched >= dailyLimit).Subscribe(_ => IDestroy()).UntilDisabled(this);
            Load();
        }
    }

    public void OnClick() => AdsManager.Instance.Show(adKey, AdType.Rewarded, OnAdClosed, Cleanup);

    public void Activate(bool visible) => button.Active = visible;

    /// <summary>Hides the button until the next ad is ready, unless one is already.</summary>
    public void Cleanup()
    {
        if (!AdsManager.IsAvailable(AdType.Rewarded))
        {
            Activate(false);
        }
    }

    public void Load() => NextFrame(AdsManager.LoadAds);

    /// <summary>Takes the button away until its screen next opens, whatever ads become ready meanwhile.</summary>
    public void IDestroy()
    {
        Activate(false);
        _adsMonitor?.Dispose();
        _adsMonitor = null;
    }

    protected abstract Property<int> CounterOf(Data.Player record);

    // The record may still be loading, and a reset brings another.
    protected override void OnEnable() => Player.Instance.Records.Subscribe(_ =>
    {
        IDestroy();
        Initialize();
    }).UntilDisabled(this);

    protected override void OnDisable() => _adsMonitor?.Dispose();

    private void OnAdClosed(bool earned)
    {
        if (!earned)
        {
            Cleanup();
            return;
        }

        WatchedToday.Value++;
        Wallet.Balance(currency).Value += amount;
        Sound.Till.Play();
        Load();
    }
}
