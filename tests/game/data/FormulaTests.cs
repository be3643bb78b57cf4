/*
 * Pins the game's formulas to worked numbers: fame levels, tank value, durability, income and
 * prices. Tanks and parts come from the Samples helpers, and a game is started where a formula
 * needs the player's record. A changed constant or rounding rule shows up here as a different
 * number.
 */
namespace Rivetmoor.Tests;

public sealed class FormulaTests
{
    private static FameLevelCalculator Curve => FameLevelCalculator.Instance;

    /// <summary>
    /// Totals are running sums: 3061 + 3419 = 6480. One point below a total still belongs to the
    /// level, and the total itself opens the next level at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3061, 3061)]
    [InlineData(2, 3419, 6480)]
    [InlineData(3, 4139, 10619)]
    [InlineData(4, 5222, 15841)]
    [InlineData(5, 6666, 22507)]
    [InlineData(9, 16064, 70855)]
    [InlineData(10, 19318, 90173)]
    public void A_level_ends_at_its_total_fame(int level, int required, int total)
    {
        Assert.Equal(required, Curve.GetRequiredFame(level));
        Assert.Equal((level, required - 1), (Curve.GetCurrentLevel(total - 1), Curve.GetFameOfCurrentLevel(total - 1)));
        Assert.Equal((level + 1, 0), (Curve.GetCurrentLevel(total), Curve.GetFameOfCurrentLevel(total)));
    }

    /// <summary>
    /// Negative fame counts as none. At the top, progress stops at the 1,758,947 that level 99
    /// requires, one more than in the row before, and no level 100 follows.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(58_826_439, 99, 1_758_946)]
    [InlineData(int.MaxValue, 99, 1_758_947)]
    public void Fame_off_the_curve_stays_at_its_ends(int fame, int level, int within) =>
        Assert.Equal((level, within), (Curve.GetCurrentLevel(fame), Curve.GetFameOfCurrentLevel(fame)));

    [Fact]
    public void A_worn_part_keeps_half_its_value_only_while_it_cannot_be_replaced()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var tank = Samples.Tank(Samples.Part(), Samples.Part(301, 0.5f, Rarity.Epic));
        game.Record.tools.Value = Tools.Rare;
        // The sound part is worth 1000 and the worn one half of 301, rounded down to 150. Once the
        // tools can handle epic parts, the worn one counts for nothing.
        Assert.Equal(1150, tank.GetCurrentTankValue());
        game.Record.tools.Value = Tools.Epic;
        Assert.Equal(1000, tank.GetCurrentTankValue());
    }

    [Fact]
    public void Rust_and_missing_parts_count_against_durability()
    {
        var tank = Samples.Tank(Samples.Hull(0.4f), Samples.Part(), Samples.Part(), Samples.Part());
        // With rust included, the hull adds nothing: 3 of 4 parts give 0.75.
        Assert.Equal((1f, 0.75f), (tank.GetDurability(includeRust: false), tank.GetDurability(includeRust: true)));
        tank.parts.RemoveAt(1);
        // The removed part still counts in the divisor, so three sound parts again give 3 / 4. A
        // tank with no parts gives 0.
        Assert.Equal(0.75f, tank.GetDurability(includeRust: false));
        Assert.Equal(0f, Samples.Tank().GetDurability(includeRust: true));
    }

    [Fact]
    public void Income_grows_with_sound_premium_parts_paint_premium_status_and_shipping()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var tank = Samples.Tank(
            Samples.Part(4000, premium: true), Samples.Part(6000, premium: true), Samples.Part(9, 0.5f, premium: true));
        tank.painting.Data = new Painting { multiplier = new(1.1f) };
        var order = new ScoutingItem { assignedTank = new(tank), rewardMultiplier = new(1.25f) };

        // The worn part adds nothing: (4000 + 6000) x 1.1 for paint x 1.4 for two sound premium
        // parts = 15400, and premium status multiplies by 1.2.
        Assert.Equal((15400, 18480), (tank.CalculateIncome(isPremium: false), tank.CalculateIncome(isPremium: true)));
        Assert.Equal((23100, 2310), (order.CalculateRewardCash(isPremium: true), order.CalculateRewardFame(isPremium: true)));
        // The range is 20 percent either way of 23100, so 18480 to 27720, shown rounded in
        // thousands; fame is a tenth of cash.
        Assert.Equal("18-28k", order.GetRewardCashRange(isPremium: true));
        Assert.Equal("1.8-2.8k", order.GetRewardFameRange(isPremium: true));
    }

    [Fact]
    public void Prices_follow_wear_and_currency()
    {
        var part = Samples.Part();
        var offer = new BlackMarketOffer { part = new(part) };
        // Both prices are fetched once and read again after the changes, so they have to follow
        // wear and currency by themselves.
        var (sellPrice, buyPrice) = (part.sellPrice, offer.buyPrice);
        Assert.Equal((750, 10), (sellPrice.Value, buyPrice.Value));

        part.durability.Value = 0.05f;
        offer.moneyType.Value = MoneyType.Cash;
        // At 0.05 durability the price is a tenth of 750, not the 37.5 that plain proportion would
        // give.
        Assert.Equal((75, 5000), (sellPrice.Value, buyPrice.Value));
    }
}
