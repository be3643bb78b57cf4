/*
 * Turns a chest's rewards into display rows with a rough likelihood. The public RowsOf converts
 * each reward's chance to a percentage, and the private one expands it into rows: one for money,
 * up to one per part category for a group. OddsOf then picks the band and KeyOf the text key.
 * Nothing is stored between calls.
 */
namespace Rivetmoor.UI.Premium;

/// <summary>How often something comes out of a chest.</summary>
public enum ChestOdds
{
    Often,
    Sometimes,
    Seldom,
    HardlyEver,
}

/// <summary>What a chest may hold, as the rows of its preview.</summary>
public static class ChestPreview
{
    private static readonly PartCategory[] _categories =
        [PartCategory.TRACKS, PartCategory.ENGINE, PartCategory.GEARBOX, PartCategory.TURRET];

    /// <summary>The likeliest come first. Of rows that would read the same, the first one counts.</summary>
    public static List<Row> RowsOf(Chest chest)
    {
        float total = chest.TotalChance;
        // Duplicates go before banding, so a repeated key and amount keeps the odds and reward of
        // its first occurrence. Bands follow the enum's order, and the two likeliest list their
        // rows in reverse.
        return
        [
            .. chest.rewards
                .SelectMany(reward => RowsOf(reward, reward.Chance.Value / total * 100f))
                .DistinctBy(row => (row.Key, row.Amount))
                .GroupBy(row => row.Odds)
                .OrderBy(band => band.Key)
                .SelectMany(band => band.Key <= ChestOdds.Sometimes ? band.Reverse() : band),
        ];
    }

    /// <summary>
    /// A group's chance is split by category: at 4 percent, with 2 engines among 10 rewards, the
    /// engine row gets 0.8 percent, hence Sometimes. A category without parts still gets a row, as
    /// HardlyEver, except GEARBOX, which then needs a card group.
    /// </summary>
    private static IEnumerable<Row> RowsOf(IChestReward reward, float percent) => reward switch
    {
        GoldChestReward gold => [new Row("Chest.Row.GOLD", OddsOf(percent), reward, Amount: gold.Amount.Value)],
        CashChestReward cash => [new Row("Chest.Row.CASH", OddsOf(percent), reward, Amount: cash.Amount.Value)],
        ChestRewardGroup group =>
            from category in _categories
            let count = @group.rewards.Count(model => model is Part part && part.category.Value == category)
            where count > 0 || category != PartCategory.GEARBOX || @group.RewardType == ChestRewardType.Card
            select new Row(KeyOf(@group, category), OddsOf(percent * count / @group.rewards.Count), reward, category),
        _ => [],
    };

    /// <summary>
    /// Bounds are exclusive: exactly 3 percent is Sometimes, exactly 0.5 is Seldom.
    /// </summary>
    private static ChestOdds OddsOf(float percent) => percent switch
    {
        > 3f => ChestOdds.Often,
        > 0.5f => ChestOdds.Sometimes,
        > 0.1f => ChestOdds.Seldom,
        _ => ChestOdds.HardlyEver,
    };

    /// <summary>
    /// TRACKS reads as crawler and GEARBOX as suspension. The discard arms serve TURRET, so a
    /// category newly added to the list would read as a turret until it has arms of its own.
    /// </summary>
    private static string KeyOf(ChestRewardGroup group, PartCategory category)
    {
        bool isPremium = group.partRarity.Value == PartGenuiness.Premium;
        return (group.RewardType == ChestRewardType.Card, category) switch
        {
            (false, PartCategory.TRACKS) => isPremium ? "Chest.Row.PREMIUM_CRAWLER_PART" : "Chest.Row.CRAWLER_PART",
            (false, PartCategory.ENGINE) => isPremium ? "Chest.Row.PREMIUM_ENGINE_PART" : "Chest.Row.ENGINE_PART",
            (false, PartCategory.GEARBOX) => isPremium ? "Chest.Row.PREMIUM_SUSPENSION_PART" : "Chest.Row.SUSPENSION_PART",
            (false, _) => isPremium ? "Chest.Row.PREMIUM_TURRET_PART" : "Chest.Row.TURRET_PART",
            (true, PartCategory.TRACKS) => isPremium ? "Chest.Row.PREMIUM_CRAWLER_CARD" : "Chest.Row.CRAWLER_CARD",
            (true, PartCategory.ENGINE) => isPremium ? "Chest.Row.PREMIUM_ENGINE_CARD" : "Chest.Row.ENGINE_CARD",
            (true, PartCategory.GEARBOX) => isPremium ? "Chest.Row.PREMIUM_SUSPENSION_CARD" : "Chest.Row.SUSPENSION_CARD",
            (true, _) => isPremium ? "Chest.Row.PREMIUM_TURRET_CARD" : "Chest.Row.TURRET_CARD",
        };
    }

    /// <summary>One line of the preview: a category of a group of goods, or an amount of money.</summary>
    public sealed record Row(string Key, ChestOdds Odds, IChestReward Reward, PartCategory? Category = null, int Amount = 0);
}
