namespace Rivetmoor.Data;

/// <summary>An unopened chest. Only its kind is saved: what it may hold comes back from its template.</summary>
public sealed class Chest : Model
{
    public Property<ChestRarity> rarity = new();
    public List<IChestReward> rewards = [];
}
