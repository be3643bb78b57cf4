namespace Rivetmoor.Data;

/// <summary>An unopened chest. Only its kind is saved: what it may hold comes back from its template.</summary>
public sealed class Chest : Model
{
    public Property<ChestRarity> rarity = new();
    public List<IChestReward> rewards = [];

    public int TotalChance => rewards.Sum(reward => reward.Chance.Value);

    /// <summary>One reward, by weight. The roll starts at 1, so the first reward weighs one less than its chance.</summary>
    public IChestReward Draw()
    {
        int roll = Rng.Range(1, TotalChance);
        return rewards.First(reward => (roll -= reward.Chance.Value) < 0);
    }
}
