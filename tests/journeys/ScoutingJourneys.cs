/*
 * Plays the scouting panel, where an order offers several tanks and one is won by a draw or bought
 * with gold. The tests set the chances by hand, so results do not rest on the seed, and compare
 * both balances before and after. Double clicks, direct calls to the panel and expiring orders
 * check that nothing is paid twice or for nothing.
 */
using Rivetmoor.UI.Scouting;

namespace Rivetmoor.Tests;

public sealed class ScoutingJourneys
{
    private const int Cash = 200_000;
    private const int Gold = 300;

    /// <summary>
    /// Builds a save with ample cash and gold, so a test that fails to pay does not fail for want
    /// of money.
    /// </summary>
    private static Save Rich => Saves.AfterTutorial.With(record => (record.cash.Value, record.gold.Value) = (Cash, Gold));

    [Theory]
    [InlineData(0, 5.7f)]
    [InlineData(2, 6.4f)]
    public void The_draw_follows_the_chances_pays_once_and_ends_in_the_garage(int certain, float seconds)
    {
        using var game = Playtest.Start(seed: 3, Rich);
        var order = game.OrderInReach;
        // One candidate gets 100 and the others 0, which settles the draw in advance.
        SetChances(order, [.. Enumerable.Range(0, 3).Select(index => index == certain ? 100 : 0)]);
        var tank = order.items[certain].tankModel.Value;

        // Escape must not cut the draw short. The run stops 0.6 seconds before the expected end,
        // after 5.1 seconds for the first case, and the tank card then has one second to appear.
        DoubleClick(game.OpenOrder(order), "Draw").PressKey(Key.Escape).Run(seconds - 0.6f);

        Assert.Equal((true, false, false), (game.Shows("Scouting"), game.Shows("Tank card"), game.CanTap("Goto Map")));
        Assert.False(game.CanTap("Goto Settings"));
        Assert.Same(tank, Assert.Single(game.Record.tanks));
        game.WaitFor("Tank card", seconds: 1).Tap("Garage/Back").WaitFor("Order marker").Restart();
        // The price is taken once although Draw was clicked twice.
        Assert.Equal((Cash - order.price.Value, Gold), Balances(game));
        Assert.Equal(ScoutingStatus.Active, Assert.Single(game.Record.tanks).sourceScouting.Required.status.Value);
        Assert.Equal(3, Player.Instance.VisibleScoutings.Count());
    }

    [Fact]
    public void Gold_buys_the_chosen_tank_once()
    {
        using var game = Playtest.Start(seed: 3, Rich);
        var order = game.OrderInReach;
        // The first tank has no chance in a draw, so getting it proves that it was bought.
        SetChances(order, 0, 50, 50);
        var tank = order.items[0].tankModel.Value;

        DoubleClick(game.OpenOrder(order), "Buy now");
        // Asks for another candidate while the first purchase is still under way. It must bring no
        // second tank and cost no further gold.
        Scenes.All<ScoutingPanel>().Single().BuyTankImmedatiely(order.items[1]);
        game.WaitFor("Tank card", seconds: 3);

        Assert.Same(tank, Assert.Single(game.Record.tanks));
        Assert.Equal((Cash, Gold - 50), Balances(game));
    }

    [Fact]
    public void A_raise_takes_from_the_rivals_costs_more_each_time_and_stops_at_95()
    {
        using var game = Playtest.Start(seed: 3, Rich);
        var order = game.OrderInReach;
        SetChances(order, 90, 1, 9);

        DoubleClick(game.OpenOrder(order), "Raise");
        // A raise moves 3 points from the rivals: the one at 1 can give just that, so the other
        // gives 2 and falls from 9 to 7. The next raise stops at 95 and takes only 2.
        Assert.Equal([93, 0, 7], order.items.Select(candidate => candidate.chance.Value));
        game.Tap("Raise").Run(1);

        Assert.Equal([95, 0, 5], order.items.Select(candidate => candidate.chance.Value));
        // The price of the raised candidate grows by 1,000 each time. The two raises cost 1,000 +
        // 2,000, and the double click above counted as one.
        Assert.Equal([3000, 1000, 1000], order.items.Select(candidate => candidate.raisePrice.Value));
        Assert.Equal([false, true, true], Scenes.All<ScoutingTankItemView>().Select(card => card.raiseButton.IsUsable));
        Assert.Equal((Cash - 3000, Gold), Balances(game));
    }

    [Theory]
    [InlineData("Raise", "No Money")]
    [InlineData("Draw", "No Money")]
    [InlineData("Buy now", "No Gold")]
    public void A_shortage_of_money_or_room_changes_nothing(string button, string shortage)
    {
        // Cash is one short of the first raise at 1,000 and gold one short of the purchase at 50.
        using var game = Playtest.Start(seed: 3, Rich.With(record => (record.cash.Value, record.gold.Value) = (999, 49)));
        var order = game.OrderInReach;
        game.Tap("Goto Garage").Tap("Parts tab").OpenOrder(order).Tap(button).Tap($"{shortage}/Dismiss");
        Assert.Equal((999, 49), Balances(game));

        (game.Record.cash.Value, game.Record.gold.Value, game.Record.boughtTankSlots.Value) = (Cash, Gold, -2);
        // Money is no longer the obstacle: the slot count of -2 leaves no room. The popup must
        // lead to the tank list although the garage was left on its parts tab.
        game.Tap(button).Tap("No More Garage Slots/To garage").WaitFor("Garage/Tank list");

        Assert.Equal((Cash, Gold), Balances(game));
        Assert.Equal((ScoutingStatus.Available, 1000), (order.status.Value, order.items[0].raisePrice.Value));
    }

    [Fact]
    public void An_order_above_the_level_can_only_be_replaced()
    {
        using var game = Playtest.Start(seed: 3, Rich);
        var order = game.OrderOutOfReach;
        game.OpenOrder(order).WaitFor("Level needed");
        Assert.DoesNotContain(["Draw", "Raise", "Buy now"], game.Shows);

        DoubleClick(game.Tap("Scouting/Refresh").Run(0.5f), "Pay");

        var shown = Scenes.All<ScoutingPanel>().Single().CurrentItem;
        Assert.DoesNotContain(order, game.Record.scoutings);
        // The replacement takes over the place of the old order, and the open panel moves on to
        // it.
        Assert.Equal(order.orderLocation.Get(), shown?.orderLocation.Get());
        Assert.Equal((Cash, Gold - 10), Balances(game));
    }

    [Fact]
    public void Each_ad_watched_to_its_end_takes_two_hours_off_the_order()
    {
        using var game = Playtest.Start(seed: 3, Rich);
        var order = game.OrderInReach;
        var end = order.endTime.Value;

        game.OpenOrder(order).Tap("Scouting/Refresh").Tap("Watch ad").CloseAdEarly();
        game.Tap("Scouting/Refresh").Tap("Watch ad").WatchAd();
        // The ad closed early took nothing off. The second full one uses up the remaining time, so
        // the order leaves the record.
        Assert.Equal(end.AddHours(-2), order.endTime.Value);
        game.Tap("Scouting/Refresh").Tap("Watch ad").WatchAd();

        Assert.DoesNotContain(order, game.Record.scoutings);
    }

    [Fact]
    public void An_order_that_expires_under_the_player_takes_no_money()
    {
        using var game = Playtest.Start(seed: 3, Rich);
        var order = game.OrderInReach;
        game.OpenOrder(order).Tap("Scouting/Refresh").Skip(TimeSpan.FromDays(1)).Tap("Pay");
        var panel = Scenes.All<ScoutingPanel>().Single();
        // Called directly, because the panel itself has to refuse an expired order even when no
        // button offers it.
        panel.Buy();
        panel.RaiseTankChance(order.items[0]);

        Assert.Equal((Cash, Gold), Balances(game));
        Assert.False(game.Shows("Draw"));
        game.Tap("To the map").WaitFor("Order marker").TapMarker(game.OrderInReach).WaitFor("Draw");
    }

    private static (int Cash, int Gold) Balances(Playtest game) => (game.Record.cash.Value, game.Record.gold.Value);

    private static void SetChances(ScoutingItem order, params int[] chances)
    {
        // Zip stops at the shorter side, so give one chance for each candidate. The values are set
        // as they are, and keeping their sum at 100 is up to the caller.
        foreach (var (candidate, chance) in order.items.Zip(chances))
        {
            candidate.chance.Value = chance;
        }
    }

    private static Playtest DoubleClick(Playtest game, string target)
    {
        // Aimed once, so the second tap lands on the same point 0.15 seconds later, whatever is
        // there by then.
        var point = game.Aim(target);
        return game.TapAt(point).Run(0.15f).TapAt(point);
    }
}
