namespace Rivetmoor.UI.Map;

/// <summary>Pays for a watched ad. Its button is there only while an ad is ready and the day's allowance lasts.</summary>
public abstract class RewardAdButton(AdKeys adKey, MoneyType currency, int amount, int dailyLimit) : Component
{
    /// <summary>A child, so that this component goes on listening while the button is away.</summary>
    public Node button = null!;

    public Label amountText = null!;

    public MoneyType Currency => currency;

    private Property<int> WatchedToday => CounterOf(Player.Instance.Model);

    public void OnClick() => AdsManager.Instance.Show(adKey, AdType.Rewarded, OnAdClosed, onCleanup: Activate);

    protected abstract Property<int> CounterOf(Data.Player record);

    protected override void OnEnable()
    {
        amountText.Text = $"+{amount}";
        Player.Instance.Follow(CounterOf).Subscribe(_ => Activate()).UntilDisabled(this);
        AdsManager.Instance.Subscribe(adKey, AdType.Rewarded, Activate).UntilDisabled(this);
        NextFrame(AdsManager.LoadAds);
    }

    private void Activate() => button.Active =
        Player.Instance.HasModel && WatchedToday.Value < dailyLimit && AdsManager.IsAvailable(AdType.Rewarded);

    private void OnAdClosed(bool earned)
    {
        if (earned)
        {
            WatchedToday.Value++;
            Wallet.Balance(currency).Value += amount;
            Sound.Till.Play();
        }

        Activate();
    }
}
