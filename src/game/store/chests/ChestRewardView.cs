/*
 * Shows whatever reward Model holds: a change of it, or the component being enabled, runs Refresh,
 * which hides all faces and binds the one registered for the reward's type. That face becomes the
 * front of the FlipCard, which reveals it when the card is turned.
 */
namespace Rivetmoor.UI.Premium;

/// <summary>One of a chest's cards: a back with the price of turning it, and a face for each kind of reward.</summary>
public sealed class ChestRewardView : Component
{
    public Dictionary<ChestRewardType, IChestRewardView> Views = [];
    public Property<IChestReward?> Model = new();
    public FlipCard cardFlip = null!;
    public Label goldPricePerOpening = null!;

    /// <summary>Switched on when the reward has become the player's.</summary>
    public Node wonMark = null!;

    public void Refresh()
    {
        foreach (var view in Views.Values)
        {
            view.Hide();
        }

        if (Model.Value is not { } reward)
        {
            return;
        }

        if (!Views.TryGetValue(reward.RewardType, out var face))
        {
            Log.Error($"Unknown RewardType: {reward.RewardType}");
            return;
        }

        Log.Info($"Bind object: {face.Object.Name}");
        cardFlip.mFront = face.Object;
        face.Bind(reward);
        // A card already turned keeps its face up through a refresh; one still face down leaves it
        // to FlipCard to switch on.
        face.Object.Active = cardFlip.mCardState == CardState.Front;
    }

    public void FlipCard(Action afterFlip)
    {
        cardFlip.afterFlip = afterFlip;
        cardFlip.StartFront();
    }

    public void UpdatePrice(int price)
    {
        // A turned card keeps its last price. A price of 0 hides the label's parent, so a free
        // turn shows none.
        if (cardFlip.mBack.Active)
        {
            goldPricePerOpening.Node.Parent?.Active = price > 0;
            goldPricePerOpening.Text = price.ToString();
        }
    }

    public void Clear() => Model.Value = null;

    protected override void OnCreate()
    {
        Model.Subscribe(_ => Refresh()).AddTo(this);
        UpdatePrice(0);
    }

    protected override void OnEnable() => Refresh();
}
