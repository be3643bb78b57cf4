namespace Rivetmoor.Data;

/// <summary>A chest's reward of one part, or of one blueprint of it, picked at random from a list.</summary>
public sealed class ChestRewardGroup : ChestReward, IChestReward
{
    public List<Model> rewards = [];

    /// <summary>The weight of each listed model.</summary>
    public Property<int> rewardChance = new();
    public Property<ChestRewardType> Type = new();
    public Property<PartGenuiness> partRarity = new();

    /// <summary>The pick, until it has been given.</summary>
    public Model? rewardModel;

    public ReadOnlyProperty<int> Chance => field ??= rewardChance.Select(chance => chance * rewards.Count).ToProperty();

    public ChestRewardType RewardType => Type.Value;

    public Model? RewardModel => rewardModel ??= Pick();

    public void GiveReward()
    {
        var pick = RewardModel as Part;
        rewardModel = null;
        if (pick is not null && RewardType == ChestRewardType.Part)
        {
            Prizes.GivePart(pick, partRarity.Value);
        }
        else if (pick is not null && RewardType == ChestRewardType.Card)
        {
            Prizes.GiveBlueprint(pick);
        }
    }

    private Model? Pick()
    {
        var candidates = rewards is [Part, ..] ? rewards.FindAll(model => model is Part { IsTraded: true }) : rewards;
        return candidates.Count == 0 ? null : Rng.Pick(candidates);
    }
}
