/*
 * Checks the map screen: its order markers, its two ad offers and the sale of new orders. The
 * tests change the record or the clock, open the map and compare markers, balances and buttons
 * with the record. Several leave for Init and come back, because the offers are checked on a
 * freshly opened map.
 */
using Rivetmoor.UI.Map;

namespace Rivetmoor.Tests;

public sealed class MapJourneys
{
    [Fact]
    public void Markers_follow_the_orders_over_a_day()
    {
        using var game = Playtest.Start(seed: 5, Saves.AfterTutorial);
        var before = game.Record.scoutings.ToList();

        game.Tap("Goto Map").Skip(TimeSpan.FromDays(1)).Run(1);

        // The comparison includes the order, so markers must stand in the same sequence as the
        // record's orders. After a day three of them are new.
        Assert.Equal(game.Record.scoutings, Scenes.All<OrderMarkerView>().Select(marker => marker.Model));
        Assert.Equal(3, game.Record.scoutings.Except(before).Count());
        game.Tap("Garage building").Tap("Garage/Back").Tap("Shop building").WaitFor("PartsShop");
    }

    [Fact]
    public void Ads_pay_gold_three_times_a_day_and_cash_every_time()
    {
        using var game = Playtest.Start(seed: 5, Saves.AfterTutorial);
        var (cash, gold) = (game.Record.cash.Value, game.Record.gold.Value);

        // The ad closed early must neither pay nor use up one of the day's three gold offers, as
        // three full ones follow.
        game.Tap("Goto Map").Tap("Gold for an ad").CloseAdEarly();
        for (int ad = 0; ad < 3; ad++)
        {
            game.Tap("Gold for an ad").WatchAd().Tap("Cash for an ad").WatchAd();
        }

        game.Tap("Goto Init").Tap("Goto Map").WaitFor("Cash for an ad");
        // Three ads of each kind: 3 x 2,500 cash and 3 x 10 gold.
        Assert.Equal((cash + 7500, gold + 30), (game.Record.cash.Value, game.Record.gold.Value));
        Assert.False(game.Shows("Gold for an ad"));
        game.Skip(TimeSpan.FromDays(1)).Tap("Goto Init").Run(1).Tap("Goto Map").WaitFor("Gold for an ad");
    }

    [Theory]
    [InlineData(ScoutingStatus.Expired, "Order Expired")]
    [InlineData(ScoutingStatus.Active, "Tank card")]
    [InlineData(ScoutingStatus.Completed, "Tank card")]
    [InlineData(ScoutingStatus.Delivered, "Claim Reward")]
    public void A_marker_leads_to_what_its_order_needs_by_now(ScoutingStatus status, string shown)
    {
        using var game = Playtest.Start(seed: 5, Saves.AfterTutorial.WithTank("Pipit"));
        var order = game.Record.tanks[0].sourceScouting.Required;
        // The garage is left on its parts tab, so a marker that leads to the tank card also has to
        // change the tab.
        game.Tap("Goto Garage").Tap("Parts tab").Tap("Goto Map").Run(1);

        // Left to itself the service would take the marker away, or move the order on.
        ScoutingService.Instance.CancelCalls();
        var marker = Scenes.All<OrderMarkerView>().First();
        order.orderLocation = marker.Model.orderLocation;
        marker.Bind(order);
        // The status changes after Bind, so the tap has to go by the order's present status and
        // not by what it was when the marker was bound.
        order.status.Value = status;

        game.TapMarker(order).WaitFor(shown);
    }

    [Fact]
    public void New_orders_are_for_sale_only_while_some_are_missing()
    {
        using var game = Playtest.Start(seed: 5, Saves.AfterTutorial);
        int gold = game.Record.gold.Value;
        Assert.False(game.Tap("Goto Map").Run(0.5f).Shows("New orders"));

        // One order fewer makes the offer appear. Paying 10 gold brings the markers back to three.
        game.Record.scoutings.RemoveAt(0);
        game.Tap("Goto Init").Tap("Goto Map").Tap("New orders").Tap("Pay").WaitUntilGone("New orders");

        Assert.Equal((3, gold - 10), (Scenes.All<OrderMarkerView>().Count(), game.Record.gold.Value));
    }
}
