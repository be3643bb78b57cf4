namespace Rivetmoor.Data;

/// <summary>A sum of money in a chest.</summary>
public abstract class MoneyChestReward(MoneyType currency) : IChestReward
{
    public Property<int> Amount = new();
    public Property<int> RewardChance = new();

    public ReadOnlyProperty<int> Chance => RewardChance;

    public ChestRewardType RewardType => currency == MoneyType.Gold ? ChestRewardType.Gold : ChestRewardType.Cash;

    public Model? RewardModel => null;

    public void GiveReward() => Rivetmoor.Player.Instance.Model.Balance(currency).Value += Amount.Value;
}

/// <summary>Gold in a chest.</summary>
public sealed class GoldChestReward() : MoneyChestReward(MoneyType.Gold);

/// <summary>Cash in a chest.</summary>
public sealed class CashChestReward() : MoneyChestReward(MoneyType.Cash);
