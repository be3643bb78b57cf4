/*
 * Plays or samples many deals and checks that restoring and selling tanks pays on average. Trade
 * carries one order through the real services and moves the cash, while Restore alone prices a
 * deal without spending anything. Both yield a Deal, and AssertProfitable compares a list of them
 * with the least margin. Single losses are allowed and merely printed, since the assertions look
 * at averages.
 */
using Xunit.Abstractions;

namespace Rivetmoor.Tests;

/// <summary>What an honest player earns: no ads, rewards or scrap sales, the cheapest paint, standard shipping.</summary>
public sealed class EconomyTests(ITestOutputHelper output)
{
    /// <summary>The profit on an average tank, as a share of all that was spent on it.</summary>
    private const double LeastMargin = 0.1;

    [Fact]
    public void A_new_player_profits_from_the_first_tank_and_two_sales_pay_for_rare_tools()
    {
        // Each seed is a separate career in its own game, closed before the next one starts.
        // ToList runs them once; left lazy, the queries below would play all 40 again each time.
        var careers = Enumerable.Range(1, 40).Select(seed =>
        {
            using var game = Playtest.Start((ulong)seed, Saves.AfterTutorial);
            var (first, second) = (Trade(game), Trade(game));
            var tiers = ModelManager.Instance.GetModels<ToolsData>();
            int toolsPrice = tiers.Single(tier => tier.Level.Value == Tools.Rare).Price.Value;
            game.Record.cash.Value -= toolsPrice;
            game.Record.tools.Value = Tools.Rare;

            // The tools must leave enough to go on trading.
            Trade(game);
            // Leaves the starting cash out of account: profits of 3000 and 4000 against tools for
            // 6000 would count as 1000 left.
            return (First: first, LeftAfterTools: first.Profit + second.Profit - toolsPrice);
        }).ToList();

        AssertProfitable("First tank", careers.ConvertAll(career => career.First));
        output.WriteLine($"Two sales alone pay for the tools in {careers.Count(career => career.LeftAfterTools >= 0)} careers.");
        Assert.True(careers.Average(career => career.LeftAfterTools) > 0);
    }

    [Theory]
    [InlineData(1, Tools.Common)]
    [InlineData(5, Tools.Rare)]
    [InlineData(10, Tools.Rare)]
    [InlineData(15, Tools.Epic)]
    [InlineData(30, Tools.Legendary)]
    [InlineData(60, Tools.Legendary)]
    public void The_trade_pays_at_every_level(int level, Tools tools)
    {
        using var game = Playtest.Start((ulong)level, Samples.AtLevel(level).With(record => record.tools.Value = tools));
        // Generates orders without taking them, so the player's cash sets no limit here. The
        // sequence is lazy and runs when it is spread into a list below, while the game is still
        // open.
        var deals = Enumerable.Range(0, 200).Select(_ => Restore(ScoutingService.Instance.GenerateNewScouting(null, level)));
        AssertProfitable($"Level {level}, {tools} tools", [.. deals]);
    }

    /// <summary>
    /// Buys, restores, ships and claims one order, and expects the cash to cover it. The outlay is
    /// deducted by hand because Restore just computes it. The tank must be in the garage before it
    /// is shipped, and a shipping time of zero lets the reward be claimed at once. The last tick
    /// lets the map take in new orders for the next call.
    /// </summary>
    private static Deal Trade(Playtest game)
    {
        var order = game.OrderInReach;
        var deal = Restore(order);
        Assert.True(game.Record.cash.Value >= deal.Outlay, $"{game.Record.cash} does not cover {deal}.");
        game.Record.cash.Value -= deal.Outlay;
        game.Record.tanks.Add(order.assignedTank.Required);
        ScoutingService.Instance.ShipOrder(order, 1f, TimeSpan.Zero);
        ScoutingService.Instance.ClaimReward(order);
        ScoutingService.Instance.CheckNewScoutingsTick();
        return deal;
    }

    private static Deal Restore(ScoutingItem order)
    {
        // Repeats each candidate as often as its chance says, so that a uniform pick is weighted:
        // chances of 30, 30 and 40 make a list of 100 in which the third tank fills 40 places.
        var tank = Rng.Pick([.. order.items.SelectMany(item => Enumerable.Repeat(item.tankModel.Value, item.chance.Value))]);
        order.assignedTank.Data = tank;
        var repairs = tank.parts.FindAll(part => !part.IsDurable && part.CanBeRepaired(Player.Instance.OwnedTools.Value));
        // Repairs and paint have to be in place before CalculateRewardCash is called below, as the
        // income is worked out for the restored tank. FindAll has already built its list, so
        // changing durability does not alter which parts are charged.
        repairs.ForEach(part => part.durability.Value = 1f);

        var paint = ModelManager.Instance.GetModels<PaintingGroup>()
            .First(range => range.IsForTank(tank) && range.metadata.Required.unlockedByDefault.Value)
            .paintings.MinBy(paint => paint.price.Value)!;
        tank.painting.Data = paint;
        // A hull is repaired like the other parts but adds nothing to the bill.
        int parts = repairs.Where(part => !part.isHull.Value).Sum(part => part.price.Value);
        return new(order.price.Value + parts + paint.price.Value, order.CalculateRewardCash(false, 1f));
    }

    private void AssertProfitable(string title, List<Deal> deals)
    {
        // Dividing the two averages equals total profit over total outlay, so dear deals weigh
        // more. Profits of 100 on 1000 and 0 on 3000 give 2.5 %, not the 5 % that averaging the
        // two margins would. An empty list would throw.
        var (profit, outlay) = (deals.Average(deal => deal.Profit), deals.Average(deal => deal.Outlay));
        output.WriteLine(
            $"{title}: {profit:N0} on {outlay:N0} ({profit / outlay:P0}), from {deals.Min(deal => deal.Profit):N0} to "
            + $"{deals.Max(deal => deal.Profit):N0}, {deals.Count(deal => deal.Profit < 0)} losses in {deals.Count}; "
            + $"the dearest took {deals.Max(deal => deal.Outlay):N0}.");
        Assert.True(profit / outlay > LeastMargin, $"{title}: {profit:N0} on {outlay:N0}.");
    }

    private readonly record struct Deal(int Outlay, int Income)
    {
        public int Profit => Income - Outlay;
    }
}
