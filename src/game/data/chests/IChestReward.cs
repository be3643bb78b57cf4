namespace Rivetmoor.Data;

/// <summary>Something a chest may hold.</summary>
public interface IChestReward
{
    /// <summary>Its weight in the draw.</summary>
    ReadOnlyProperty<int> Chance { get; }

    ChestRewardType RewardType { get; }

    /// <summary>What the face of its card shows, if anything.</summary>
    Model? RewardModel { get; }

    void GiveReward();
}
