namespace Rivetmoor.UI;

/// <summary>The offer in the "No Money" popup: some cash for watching an ad.</summary>
public sealed class NoMoneyAdHandler : Component
{
    private const AdKeys Placement = AdKeys.RewardNoMoney;

    public int moneyAdReward = 2500;
    public Button adButton = null!;

    /// <summary>Shown, with the reason on its label, when no ad can be.</summary>
    public Node dimObject = null!;
    public Label dimLabel = null!;

    public void OnClick()
    {
        if (AdsManager.Instance.PrepareAd(Placement, AdType.Rewarded))
        {
            AdOffer.Watch(Placement, () => Player.Instance.Model.cash.Value += moneyAdReward);
        }
    }

    protected override void OnEnable()
    {
        var offer = AdOffer.For(Placement);
        (adButton.Interactable, dimObject.Active, dimLabel.Text) = (offer.IsAvailable, !offer.IsAvailable, offer.Notice);
    }
}
