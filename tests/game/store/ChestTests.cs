/*
 * Checks the random draw from a chest, the value of the chests on sale and the preview of their
 * contents. The running game supplies the model catalogue that the price test walks through, while
 * the other two tests build small chests by hand. The price test relies on the listed chances,
 * from which a real draw departs slightly, as the draw test shows.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Tests;

public sealed class ChestTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(7, Saves.AfterTutorial);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first reward loses one unit of its weight, and so does the total: weights 4 and 6 give
    /// (4 - 1) / (10 - 1) = 3/9, and weights 1 and 9 give 0/9, so that first reward never comes up.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(4, 6, 3)]
    public void Draws_follow_the_weights_with_the_first_one_short(int first, int second, int ninthsOfFirst)
    {
        const int Draws = 9000;
        var chest = new Chest { rewards = [Gold(1, first), Gold(2, second)] };
        int hits = Enumerable.Range(0, Draws).Count(_ => chest.Draw() == chest.rewards[0]);
        // For 3/9 over 9000 draws the standard deviation is about 0.005, so the tolerance spans
        // three of them.
        Assert.Equal(ninthsOfFirst / 9.0, (double)hits / Draws, 0.015);
    }

    [Fact]
    public void No_card_resells_on_average_for_what_it_costs()
    {
        const int CheapestTurn = 20;
        // Cash per gold for each exchange offer. Gold won is valued at the best rate and gold paid
        // at the worst, so the comparison holds whichever offer the player uses.
        var rates = ModelManager.Instance.GetModels<MoneyExchangeItem>()
            .Select(offer => (double)offer.cashAmount.Value / offer.goldPrice.Value).ToList();
        foreach (var offer in ModelManager.Instance.GetModels<PremiumStoreCrateItem>())
        {
            var chest = offer.crateData.Required;
            double worth = chest.rewards.Sum(reward => reward.Chance.Value * reward switch
            {
                GoldChestReward gold => gold.Amount.Value * rates.Max(),
                CashChestReward cash => cash.Amount.Value,
                _ => ((ChestRewardGroup)reward).rewards.Cast<Part>().Average(part => part.sellPrice.Value),
            }) / chest.TotalChance;
            double price = offer.price.Value * (offer.moneyType.Value == MoneyType.Gold ? rates.Min() : 1);
            Assert.InRange(worth, 0, Math.Min(price, CheapestTurn * rates.Min()));
            // With a total of at least 1000, the unit missing from the first reward shifts a
            // chance by no more than 1/1000, which keeps the average above close to that of real
            // draws.
            Assert.True(chest.TotalChance >= 1000);
        }
    }

    [Fact]
    public void The_preview_runs_from_likely_to_rare_and_lists_no_label_twice()
    {
        var engine = Samples.Part();
        engine.category.Value = PartCategory.ENGINE;
        ChestRewardGroup Group(ChestRewardType type, int weight) =>
            new() { Type = new(type), rewards = [engine], rewardChance = new(weight) };
        var (parts, cards) = (Group(ChestRewardType.Part, 20), Group(ChestRewardType.Card, 400));
        // The weights add up to 1000. Gold 5 occurs twice, with 4 and 100, yet its single row
        // ranks below the parts with 20: the row goes by the first entry, not by the larger one or
        // the sum. Labels without a reward in this chest still appear, as HardlyEver.
        var chest = new Chest { rewards = [Gold(5, 4), parts, Gold(50, 476), cards, Gold(5, 100)] };

        var rows = ChestPreview.RowsOf(chest).Select(row => $"{row.Odds} {row.Key.Split('.')[^1]} {row.Amount}");
        Assert.Equal(
            [
                "Often ENGINE_CARD 0", "Often GOLD 50", "Sometimes ENGINE_PART 0", "Seldom GOLD 5",
                "HardlyEver CRAWLER_PART 0", "HardlyEver TURRET_PART 0",
                "HardlyEver CRAWLER_CARD 0", "HardlyEver SUSPENSION_CARD 0", "HardlyEver TURRET_CARD 0",
            ],
            rows);
    }

    private static GoldChestReward Gold(int amount, int weight) => new() { Amount = new(amount), RewardChance = new(weight) };
}
