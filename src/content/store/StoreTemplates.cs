/*
 * Registers the two chests, the store offers that sell them and a crate, under fixed ids. The work
 * has two stages: AddTo first adds the templates, then hands the loader a callback that fills in
 * the rewards, since these are built from parts that must be loaded by then. Until the callback
 * has run, neither the chests nor the crate have been given rewards here.
 */
namespace Rivetmoor.Content.Store;

/// <summary>The chests, what they hold and what they cost. What comes out never resells for what was paid.</summary>
internal static class StoreTemplates
{
    public static void AddTo(TemplateLoader templates)
    {
        var common = templates.Add(5400, "Common Chest", new Chest { rarity = new(ChestRarity.Common) });
        var premium = templates.Add(5401, "Premium Chest", new Chest { rarity = new(ChestRarity.Premium) });
        templates.Add(5410, "Common Chest Offer", Offer(common, MoneyType.Cash, 1500));
        templates.Add(5411, "Premium Chest Offer", Offer(premium, MoneyType.Gold, 30));
        var crate = templates.Add(5420, "Card Crate", new Crate());
        templates.AfterLoad(() =>
        {
            List<Part> parts = [.. templates.All<Part>().Where(part => part.IsTraded)];
            common.rewards = CommonRewards(parts);
            premium.rewards = PremiumRewards(parts);
            // First takes whichever Epic part comes first among the traded ones and throws if
            // there is none, so loading relies on at least one such part.
            Fill(crate, templates.Get<Part>("AirFilter"), parts.First(part => part.rarity.Value == Rarity.Epic));
        });
    }

    private static PremiumStoreCrateItem Offer(Chest chest, MoneyType currency, int price) => new()
    {
        normalSprite = new(ChestArt.Closed(chest.rarity.Value)),
        selectedSprite = new(ChestArt.Open(chest.rarity.Value)),
        moneyType = new(currency),
        price = new(price),
        crateData = new(chest),
    };

    // In the tutorial a chest deals the first three of its rewards.
    private static List<IChestReward> CommonRewards(List<Part> parts) =>
    [
        Group(ChestRewardType.Part, PartGenuiness.Normal, parts, weightEach: 7),
        Group(ChestRewardType.Card, PartGenuiness.Normal, parts, weightEach: 5),
        Cash(1000, weight: 170),
        Group(ChestRewardType.Part, PartGenuiness.Premium, parts, weightEach: 1),
        Gold(10, weight: 80),
        Cash(3000, weight: 30),
        Cash(10_000, weight: 5),
        Gold(100, weight: 1),
    ];

    /// <summary>
    /// Order matters as well as weight: the first three entries, here a part, a card and 25 gold,
    /// are what the tutorial deals. The five money entries weigh 110 + 80 + 25 + 5 + 1 = 221
    /// together.
    /// </summary>
    private static List<IChestReward> PremiumRewards(List<Part> parts) =>
    [
        Group(ChestRewardType.Part, PartGenuiness.Premium, parts, weightEach: 8),
        Group(ChestRewardType.Card, PartGenuiness.Premium, parts, weightEach: 6),
        Gold(25, weight: 110),
        Cash(5000, weight: 80),
        Gold(60, weight: 25),
        Cash(20_000, weight: 5),
        Gold(300, weight: 1),
    ];

    /// <summary>
    /// Spreading the parts gives each group a collection of its own, though the parts in it are
    /// shared. The weight is stored as given and is not multiplied here by the number of parts.
    /// </summary>
    private static ChestRewardGroup Group(ChestRewardType type, PartGenuiness genuiness, List<Part> parts, int weightEach) =>
        new() { Type = new(type), partRarity = new(genuiness), rewards = [.. parts], rewardChance = new(weightEach) };

    private static GoldChestReward Gold(int amount, int weight) => new() { Amount = new(amount), RewardChance = new(weight) };

    private static CashChestReward Cash(int amount, int weight) => new() { Amount = new(amount), RewardChance = new(weight) };

    /// <summary>
    /// The chances add up to 20 + 35 + 35 + 10 = 100, so a change to one calls for a change to
    /// another. The three tutorial rewards are the same objects as the first three in the list.
    /// </summary>
    private static void Fill(Crate crate, Part plain, Part fine)
    {
        crate.tutorialReward1 =
            new PartCrateReward { partToGive = fine, partGenuinessValue = PartGenuiness.Premium, chanceValue = 20 };
        crate.tutorialReward2 = new CardCrateReward { partToGive = plain, chanceValue = 35 };
        crate.tutorialReward3 = new CashCrateReward { amount = 1000, sprite = new("store/cash-2"), chanceValue = 35 };
        var gold = new CashCrateReward { amount = 15, isGold = true, sprite = new("store/gold-1"), chanceValue = 10 };
        crate.rewards = [crate.tutorialReward1, crate.tutorialReward2, crate.tutorialReward3, gold];
    }
}
