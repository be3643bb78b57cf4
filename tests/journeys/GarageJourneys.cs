/*
 * Plays the garage: buying slots, repairing and shipping tanks, filtering and selling parts,
 * building from blueprints and exchanging gold for cash. Start gives a save with one tank and lets
 * the test arrange the rest, Shelve stocks four parts of known wear, and WatchScrap collects the
 * reports of damaged parts sold. The tests then tap through the screens and compare balances,
 * often after a restart. Double presses recur because each purchase or sale must go through once
 * only.
 */
using Rivetmoor.Data;
using Rivetmoor.Engine.UI;
using Rivetmoor.Managers;
using Rivetmoor.Services;
using Rivetmoor.UI.Garage;

namespace Rivetmoor.Tests;

public sealed class GarageJourneys
{
    private const string Slot = "Air Filter";

    [Fact]
    public void Slots_get_dearer_and_neither_a_stale_price_nor_a_shortage_buys_one()
    {
        using var game = Start(record => record.gold.Value = 1499).Tap("Goto Garage");
        // Two presses open the popup twice. The first costs 250, and the second still offers that
        // price when the slot has become dearer, so it must not buy.
        game.PressTwice("Buy slot").Tap("Buy Garage Slot/Buy").Run(1).Tap("Buy Garage Slot/Buy");
        Assert.Equal(1249, game.Record.gold.Value);

        // The second slot costs 500, so 1249 - 500 = 749. That is one short of the 750 asked for
        // the third.
        game.Tap("Buy slot").DoubleTap("Buy Garage Slot/Buy").Tap("Buy slot").Tap("Buy Garage Slot/Buy").Tap("No Gold/Dismiss");
        Assert.Contains("750", game.TextsIn("Slot for sale"));
        Assert.Equal(3, GaragePanel.CurrentInstance!.layoutTanksController.Data.Count(row => row.Key == GarageViewItem.Explore));
        // The tuple is filled from left to right, so both values are read after the restart.
        Assert.Equal((749, 2), (game.Restart().Record.gold.Value, game.Record.boughtTankSlots.Value));
    }

    [Fact]
    public void Repair_takes_that_tank_to_the_workshop_and_the_empty_bay_fetches_the_next()
    {
        using var game = Start(record => record.AddTank("Shrike"));
        game.Tap("Goto Garage").Tap("Tank card/Repair").WaitUntilGone("Screens/Garage");
        Assert.Same(game.Record.tanks[0], Player.Instance.SelectedTank);

        game.Tap("Goto Garage").Tap("Tank card/Ship").Tap("Standard")
            .Tap("Goto Init").Tap("Fetch tank").WaitUntilGone("Empty bay");
        // The shipped tank keeps its place in the record, so the next one is still at index 1.
        Assert.Same(game.Record.tanks[1], Player.Instance.SelectedTank);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_over_scrolls_to_its_tank_and_pulses_it(bool fromPartsTab)
    {
        using var game = Start(record =>
        {
            // Makes the list long enough to scroll, and the next line selects the first tank so
            // that the last one is not already the chosen one.
            Enumerable.Range(0, 8).ToList().ForEach(_ => record.AddTank());
            record.selectedTankIndex.Value = 0;
        });
        // Covers a garage that is already open on another tab when the hand-over comes.
        if (fromPartsTab)
        {
            game.Tap("Goto Garage").Tap("Parts tab");
        }

        var last = game.Record.tanks[^1];
        GarageOpener.DoOpen(new() { tabToOpen = GaragePanelTab.Tanks, tankToHighlight = last });
        // Stops in the middle of the pulse, while the highlight is still bright. A second later it
        // must be gone and the card back at its normal size.
        game.Run(0.7f);
        var card = Scenes.All<GarageTankView>().Single(view => view.Model == last).highlight;
        Assert.InRange(card.highlightImage.Alpha, 0.5f, 1f);
        // The tank is last in the list, so the scroll position is 1, the far end.
        Assert.Equal(1f, GaragePanel.CurrentInstance!.layoutTanksController.GetScrollPosition(), 0.01f);

        game.Run(1);
        Assert.Equal((0f, 1f), (card.highlightImage.Alpha, card.cardTransform.Scale.X));
    }

    [Fact]
    public void The_locked_blueprints_tab_does_not_hold_the_player()
    {
        using var game = Start(record => record.AddSpare(Slot));
        game.Tap("Goto Garage").Tap("Parts tab").Tap("Part card/Blueprints").WaitFor("Garage/Lock");
        Assert.False(game.Shows("Store link"));
        Assert.False(game.Tap("Tanks tab").WaitFor("Tank card").Shows("Garage/Lock"));
    }

    [Fact]
    public void Filters_narrow_the_parts_and_leaving_marks_the_hidden_ones_as_seen_too()
    {
        using var game = Start(Shelve).Tap("Goto Garage").Tap("Parts tab").Run(0.5f);
        var grid = GaragePanel.CurrentInstance!.layoutPartsController;
        // Row 0 stands for no part, so row 1 is the first real one. The premium part was added
        // last but is listed first.
        Assert.True(((Part)grid.Data[1].Subject!).IsPremium);

        game.Tap("Condition filter/Open").Tap("FactoryNew");
        // Only durability 1 passes as factory new. The part at 0.995 is already filtered out.
        Assert.Equal([null, game.Record.parts[0]], grid.Data.Select(row => row.Subject));

        // No part fits both filters when the player leaves, yet all four must lose their new mark.
        game.Tap("Category filter/Open").Tap("TURRET").WaitFor("Empty hint").Tap("Goto Init").Run(0.5f);
        Assert.DoesNotContain(game.Record.parts, part => part.isNew.Value);
    }

    [Theory]
    [InlineData("Worn", 1)]
    [InlineData("All", 3)]
    public void A_bulk_sale_keeps_premium_parts_and_reports_only_the_damaged(string choice, int sold)
    {
        using var game = Start(Shelve).Tap("Goto Garage").Tap("Parts tab").Tap("Sell all");
        // Take(3) leaves out the premium part at the end of the shelf. TakeLast(1) then gives the
        // part at 0.98, and TakeLast(3) all three.
        var goods = game.Record.parts.Take(3).TakeLast(sold).ToList();
        int price = goods.Sum(part => part.sellPrice.Value);
        var scrap = WatchScrap();

        Assert.Contains($"{price:N0}", game.Tap($"Sell All Parts/{choice}").TextsIn("Sell All Parts"));
        game.DoubleTap("Sell All Parts/Sell");
        // The part at 0.98 is last in both cases and is the only one reported. The one at 0.995
        // does not count as damaged.
        Assert.Equal([goods[^1]], scrap);
        Assert.Equal((40_000 + price, 4 - sold), (game.Restart().Record.cash.Value, game.Record.parts.Count));
    }

    [Fact]
    public void A_part_is_sold_once_though_its_card_shows_another_by_the_second_confirmation()
    {
        using var game = Start(Shelve).Tap("Goto Garage").Tap("Parts tab");
        // The premium part is last in the record but first on the screen, so its card is the one
        // pressed.
        int price = game.Record.parts[^1].sellPrice.Value;
        var scrap = WatchScrap();

        game.PressTwice("Part card/Sell").Tap("Sell Part/Sell").Run(1).Tap("Sell Part/Sell");
        Assert.Equal((40_000 + price, 3), (game.Record.cash.Value, game.Record.parts.Count));
        // This part is at 0.5, but selling a premium part is not reported as selling a damaged
        // one.
        Assert.Empty(scrap);
    }

    [Fact]
    public void A_full_stack_builds_one_premium_part_and_the_rest_asks_for_more()
    {
        using var game = Start(record =>
        {
            record.fame.Value = Samples.FameOf(GaragePanel.CardsLevel);
            // Three cards make a part, so five build one and leave two, too few for the second
            // press.
            record.cards.Add(CardManager.Instance.Make(record.tanks[0].PartIn(Slot), 5));
        });
        game.Tap("Goto Garage").Tap("Cards tab").PressTwice("Blueprint card/Build").Tap("Collect").Run(1).Tap("Collect");
        game.Tap("Get more").WaitFor("Get More Cards").Restart();
        Assert.True(Assert.Single(game.Record.parts).IsPremium);
        Assert.Equal(2, Assert.Single(game.Record.cards).count.Value);
    }

    [Fact]
    public void The_exchange_trades_once_a_press_down_to_the_last_coin()
    {
        using var game = Start(record => record.gold.Value = 40);
        Popups.Queue("No Money");
        game.Tap("No Money/Exchange").DoubleTap("Money Exchange/Buy");
        // One trade gives 2,000 cash for 20 gold. The double tap must not spend all 40.
        Assert.Equal((20, 42_000), (game.Record.gold.Value, game.Record.cash.Value));

        // The pause keeps these presses apart, so each counts: the first spends the last 20 gold,
        // the second finds none.
        game.Run(1).Tap("Money Exchange/Buy").Run(1).Tap("Money Exchange/Buy").WaitFor("No Gold");
        Assert.Equal((0, 44_000), (game.Record.gold.Value, game.Record.cash.Value));
    }

    private static Playtest Start(Action<Data.Player> arrange) => Playtest.Start(1, Saves.AfterTutorial.WithTank().With(arrange));

    /// <summary>A new part, a barely used one, a worn one, and a worn premium one.</summary>
    private static void Shelve(Data.Player record)
    {
        // The tests pick these parts by their place in the record, so the order of durabilities
        // must stay.
        Array.ForEach([1f, 0.995f, 0.98f], durability => record.AddSpare(Slot).durability.Value = durability);
        record.AddSpare(Slot, PartGenuiness.Premium).durability.Value = 0.5f;
    }

    private static List<object?> WatchScrap()
    {
        var scrap = new List<object?>();
        // Reports are collected from here on, so call this before the sale.
        ProgressService.Instance.onNotify += report =>
            scrap.AddRange(report.progressType == ProgressType.SoldDamagedParts ? [report.subject] : []);
        return scrap;
    }
}
