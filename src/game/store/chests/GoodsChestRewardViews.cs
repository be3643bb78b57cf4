namespace Rivetmoor.UI.Premium;

/// <summary>A card's face that shows the part which its reward has picked.</summary>
public abstract class GoodsChestRewardView(ChestRewardType type) : View<Part>, IChestRewardView
{
    public Node Object => Node;

    public void Bind(IChestReward reward)
    {
        if (reward.RewardType != type)
        {
            Log.Error($"{GetType().Name} was bound with wrong IChestReward.");
            return;
        }

        Describe(reward);
        Bind(reward.RewardModel as Part);
        if (HasModel && Model.icon.Value is { } icon)
        {
            // Loaded while the card is still face down, or it would come round empty.
            Assets.LoadAsync<object>(icon.Name, static _ => { });
        }
    }

    protected abstract void Describe(IChestReward reward);
}

/// <summary>The face of a card that holds a part.</summary>
public sealed class PartChestRewardView() : GoodsChestRewardView(ChestRewardType.Part)
{
    public bool IsPremium { get; private set; }

    protected override void Describe(IChestReward reward) =>
        IsPremium = reward is ChestRewardGroup { partRarity.Value: PartGenuiness.Premium };
}

/// <summary>The face of a card that holds a blueprint, with how far it takes the player toward the part.</summary>
public sealed class CardChestRewardView() : GoodsChestRewardView(ChestRewardType.Card)
{
    public Sprite? normalBg;
    public Sprite? canBeClaimedBg;

    /// <summary>Counted when the card is dealt, for by the time its face is seen the blueprint is already the player's.</summary>
    public int CountWithThisCard { get; private set; }

    public string CountString => $"{CountWithThisCard}/{CardManager.RequiredPrints}";

    public bool CanBeClaimed => CountWithThisCard >= CardManager.RequiredPrints;

    public Sprite? CardBackground => CanBeClaimed ? canBeClaimedBg : normalBg;

    protected override void Describe(IChestReward reward) =>
        CountWithThisCard = reward.RewardModel is Part part ? CardManager.Instance.CountCard(part) + 1 : 0;
}
