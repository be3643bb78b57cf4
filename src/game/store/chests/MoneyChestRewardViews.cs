namespace Rivetmoor.UI.Premium;

/// <summary>A card's face that shows a sum of money.</summary>
public abstract class MoneyChestRewardView : View, IChestRewardView
{
    public Property<IChestReward?> Reward = new();

    public Node Object => Node;

    public Observable<int> Amount => Reward.Select(reward => (reward as MoneyChestReward)?.Amount.Value ?? 0);

    public void Bind(IChestReward reward) => Reward.Value = reward;
}

/// <summary>The face of a card that holds gold.</summary>
public sealed class GoldChestRewardView : MoneyChestRewardView;

/// <summary>The face of a card that holds cash.</summary>
public sealed class CashChestRewardView : MoneyChestRewardView;
