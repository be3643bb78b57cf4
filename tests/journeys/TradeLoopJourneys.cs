/*
 * Follows one order through its whole life: drawing, grinding, replacing parts, painting, shipping
 * and claiming. The three cases differ in the way of shipping, which sets both the bonus and the
 * waiting time. Every stage needs the result of the one before, and the money is compared at the
 * start, after drawing and after the claim.
 */
using Rivetmoor.UI.Shop;
using static Rivetmoor.Playtesting.Mechanic;

namespace Rivetmoor.Tests;

/// <summary>An order from the map to its pay, by pointer alone, with a restart after every stage.</summary>
public sealed class TradeLoopJourneys
{
    /// <summary>
    /// Tank and Order are looked up at each use, because the many restarts load the player again.
    /// </summary>
    private static Tank Tank => Player.Instance.Tanks[0];

    private static ScoutingItem Order => Tank.sourceScouting.Required;

    [Theory]
    [InlineData(1, "Standard", 1f, 4)]
    [InlineData(2, "Express", 1.25f, 2)]
    [InlineData(3, "Instant", 1.5f, 0)]
    public void An_order_is_won_restored_shipped_and_claimed_at_a_profit(ulong seed, string way, float multiplier, int hours)
    {
        using var game = Playtest.Start(seed, Saves.AfterTutorial);
        int start = game.Record.cash.Value;

        game.OpenOrder(game.OrderInReach).Tap("Draw").WaitFor("Garage/Tank card", seconds: 10).Restart();
        Assert.Equal((ScoutingStatus.Active, start - Order.price.Value), (Order.status.Value, game.Record.cash.Value));

        game.Tap("Goto Garage").Tap("Tank card/Repair").GrindClean().Restart();
        Assert.DoesNotContain(Tank.parts, part => part.isHull.Value && !part.IsDurable);

        ReplaceWornParts(game);
        Assert.DoesNotContain(Tank.parts, part => !part.IsDurable && part.CanBeRepaired(game.Record.tools.Value));
        // Durable parts alone would not reveal an empty place, so the number of parts must also
        // match the number of places.
        Assert.Equal(Tank.AssignedModelsCache.Count, Tank.parts.Count);

        game.Paint().Restart();
        // Worked out before shipping, while the tank is still there. Rounding twice matters: 100.4
        // becomes 100 and then 150 at a multiplier of 1.5, while rounding once would give 151.
        int pay = Maths.Nearest(Maths.Nearest(Tank.GetCurrentTankValue() * Tank.painting.Required.multiplier.Value) * multiplier);
        int beforePay = game.Record.cash.Value;

        game.WaitForTank().Tap("Goto Garage").Tap("Parts tab").Tap("Goto Init");
        // Only the express way asks for an advertisement to be watched.
        game.Tap("Step Ship").Tap("Tank card/Ship").Tap(way);
        (way == "Express" ? game.WatchAd() : game).Restart();
        Assert.Equal(hours > 0 ? ScoutingStatus.Completed : ScoutingStatus.Delivered, Order.status.Value);

        // Instant shipping is delivered already, so nothing is skipped there; the others need
        // their 2 or 4 hours.
        game.Skip(TimeSpan.FromHours(hours)).Restart();
        // The double tap on Collect must pay only once, which the exact sum below would reveal.
        game.Tap("Goto Garage").Tap("Tank card/Claim").DoubleTap("Claim Reward/Collect").WaitUntilGone("Tank card").Restart();
        Assert.Empty(game.Record.tanks);
        Assert.Equal(beforePay + pay, game.Record.cash.Value);
        Assert.Equal(pay / 10f, game.Record.fame.Value, tolerance: 1f);
        Assert.True(game.Record.cash.Value > start);
        Assert.Equal(ScoutingService.MaxActiveOrders, Player.Instance.VisibleScoutings.Count());
    }

    private static void ReplaceWornParts(Playtest game)
    {
        game.WaitForTank().Tap("Step Parts").WaitForRenovation();
        // Copied to a list first, because swapping a slot changes whether it is worn. Parts too
        // hard for the player's tools are left out.
        var worn = Slots.Where(slot => slot.IsWorn && slot.PartOrTemplate!.CanBeRepaired(game.Record.tools.Value)).ToList();
        foreach (var slot in worn)
        {
            var part = slot.PartOrTemplate!;
            // The shop does not sell everything, turret parts for one, so the rest is ordered
            // through "Buy all".
            if (PartsShopPanel.Stocks(part))
            {
                game.Tap("Goto PartsShop").BuyPart(part).Tap("PartsShop/Back").WaitUntilGone("PartsShop");
            }
            else
            {
                game.Tap("Extras/Buy all").Tap("Confirm").WaitUntilGone("Buy All Parts In Shop");
            }

            game.SwapSlot(slot.Name);
        }

        game.Tap("Exit").WaitForTank().Restart();
    }
}
