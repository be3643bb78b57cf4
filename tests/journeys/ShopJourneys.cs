/*
 * Plays the parts shop through its on-screen controls and checks what each purchase does to cash,
 * gold and the spare parts of the record. Each test begins with Start, which loads a save holding
 * one "Pipit" tank, lets the test adjust that save, and then listens for purchase reports. The
 * tests then drive the returned game and read the outcome from game.Record, from Tank and, where
 * progress matters, from _reports. xUnit builds a new instance of the class for every test case,
 * so _reports begins empty each time.
 */
using Rivetmoor.UI.Shop;
using static Rivetmoor.Playtesting.Mechanic;

namespace Rivetmoor.Tests;

public sealed class ShopJourneys
{
    private const string Battery = "Battery";
    private const string TurretPart = "Shell Rack";
    private const string BuyPart = "Buy Part In Shop";
    private const string BuyAll = "Buy All Parts In Shop";
    /// <summary>
    /// Start does not set the balances, so Cash and Gold must equal what Saves.AfterTutorial
    /// brings; otherwise the sum expected after buying all is wrong.
    /// </summary>
    private const int Cash = 40_000;
    private const int Gold = 300;

    private readonly List<(ProgressType, int)> _reports = [];

    /// <summary>
    /// Looked up again at each use, so it follows the current player. It needs a running game,
    /// hence Start has to come first.
    /// </summary>
    private static Tank Tank => Player.Instance.Tanks[0];

    [Fact]
    public void A_quantity_is_paid_for_once_and_arrives_as_single_parts()
    {
        using var game = Start(record => record.cash.Value = 700).Tap("Goto PartsShop");
        var battery = Tank.PartIn(Battery);
        game.AskFor(battery).Run(0.5f);
        Assert.False(game.CanTap("Fewer"));
        // The quantity goes 1, 2, 3, 2, 3. At 200 a battery, 700 cash pays for three and not for
        // four.
        game.Tap("More").Tap("More").Tap("Fewer").Tap("More");
        Assert.False(game.CanTap("More"));
        Assert.Contains("600", game.TextsIn("Confirm"));

        // The double tap must count as one purchase: one report of three parts, not two reports.
        game.DoubleTap("Confirm").WaitUntilGone(BuyPart);
        Assert.Equal([(ProgressType.BuughtParts, 3)], _reports);
        Assert.Equal(0, game.ShopRow(battery).amountNeededToShow.Value);

        Assert.Equal(["1"], game.AskFor(battery).WaitFor("Quantity").TextsIn("Quantity"));
        // Only 100 of the 700 is left, less than one battery costs, so this order is refused. The
        // restart then shows that the saved record holds the same result.
        game.Tap("Confirm").WaitFor("No Money").Restart();
        Assert.Equal(100, game.Record.cash.Value);
        Assert.Equal([1, 1, 1], game.Record.parts.Select(part => part.count.Value));
        // Three distinct GUIDs prove separate parts, not one part listed three times.
        Assert.Equal(3, game.Record.parts.DistinctBy(part => part.GUID).Count(part => part.ModelId == battery.ModelId));
    }

    /// <summary>
    /// The expected number is worn + missing - spares, not below zero: 2 + 1 - 1 gives 2, while 1 +
    /// 0 - 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 1, 0, 3)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(1, 0, 2, 0)]
    public void A_row_counts_worn_and_missing_parts_less_the_new_spares(int worn, int missing, int spares, int needed)
    {
        using var game = Start();
        // The model with the most places on the tank is used, because several copies must be worn,
        // missing and spare at once.
        var places = Tank.ModelPartsCache.Values.MaxBy(names => names.Count)!;
        var wheels = places.ConvertAll(Tank.PartIn);
        // Worn parts come from the front of the list and missing ones from the back, so a part is
        // not both. A durability of 0.99 already counts as worn.
        wheels[..worn].ForEach(wheel => wheel.durability.Value = 0.99f);
        wheels[^missing..].ForEach(wheel => Tank.parts.Remove(wheel));
        places[..spares].ForEach(place => game.Record.AddSpare(place));
        // A used spare must not lower the need, so this one is added in every case and appears in
        // none of the expected numbers.
        game.Record.AddSpare(places[0]).durability.Value = 0.9f;

        var row = game.Tap("Goto PartsShop").Run(0.5f).ShopRow(wheels[0]);
        Assert.Equal(needed, row.amountNeededToShow.Value);
        // With nothing needed the label must be absent, not read "Need 0".
        Assert.Equal(needed > 0, row.Node.AllBelow<Label>().Any(label => label.Text == $"Need {needed}"));
    }

    [Fact]
    public void The_catalogue_holds_no_hull_or_turret_parts_and_follows_its_filters()
    {
        using var game = Start().Tap("Goto Map").Tap("Shop building").WaitFor("Shop part");
        static int Listed() => PartsShopPanel.CurrentInstance!.layoutPartsController.TotalElementsCount;
        var sold = ModelManager.Instance.GetModels<Part>()
            .Where(part => !part.isHull.Value && part.category.Value != PartCategory.TURRET).ToList();

        // The catalogue opens limited to models that fit the current tank. The tap on "This tank"
        // below lifts that limit, and the category filter then works on the full list.
        Assert.Equal(sold.Count(part => Tank.ModelPartsCache.ContainsKey(part.ModelId)), Listed());
        game.Tap("Catalogue/This tank");
        Assert.Equal(sold.Count, Listed());
        game.Tap("Category filter/Open").Tap("ENGINE");
        Assert.Equal(sold.Count(part => part.category.Value == PartCategory.ENGINE), Listed());
        game.Tap("Category filter/Open").Tap("TURRET").WaitFor("Catalogue/Empty hint");
    }

    [Fact]
    public void The_picker_leads_to_the_catalogue_and_the_seat_waits_for_the_part()
    {
        using var game = Start().OpenMarket().Tap("Goto Init").EnterRenovation();
        var battery = Tank.PartIn(Battery);
        game.TakeOff(Battery).OpenPicker(Battery).Tap("Shop row/To shop").BuyPart(battery).Tap("PartsShop/Back");
        // Nobody mounts the battery by hand after it is picked up; the run goes on until the slot
        // reports it mounted.
        game.WaitFor("Loose part").PickPart().RunUntil(() => Slot(Battery).isMounted, "the battery");
        Assert.True(Tank.PartIn(Battery).IsDurable);
        // The new battery went onto the tank, so the only loose part left is the old one that was
        // taken off.
        Assert.Equal([battery], game.Record.parts);
    }

    [Fact]
    public void A_turret_part_is_ordered_from_the_picker()
    {
        using var game = Start(record => record.tanks[0].PartIn(TurretPart).durability.Value = 0.5f).EnterRenovation();
        // The catalogue lists no turret parts, so the rack has to come through "Buy all".
        game.TakeOff(TurretPart).OpenPicker(TurretPart).Tap("Shop row/Buy all").Tap("Confirm").WaitUntilGone(BuyAll).PickPart();
        game.RunUntil(() => Slot(TurretPart).partModel.Value is { IsDurable: true }, "a new rack");
    }

    [Fact]
    public void Buying_all_leaves_out_the_hull_and_what_a_spare_covers_and_charges_once()
    {
        using var game = Start(record =>
        {
            var tank = record.tanks[0];
            var places = tank.ModelPartsCache.Values.MaxBy(names => names.Count)!;
            // Three places need something besides the battery: a worn hull, a worn part with a
            // spare to cover it, and an empty place. Only the empty place and the battery should
            // be charged.
            tank.PartIn("Hull").durability.Value = tank.PartIn(places[0]).durability.Value = 0.5f;
            tank.parts.Remove(tank.PartIn(places[1]));
            record.AddSpare(places[0]);
        }).EnterRenovation();
        // The spare is of the same model as the removed part, so its price stands for the one to
        // be bought.
        int price = game.Record.parts[0].price.Value + Tank.PartIn(Battery).price.Value;

        game.PressTwice("Extras/Buy all").WaitFor(BuyAll);
        // Assert.Subset takes the larger set first: the price and the 4 gold must be among the
        // texts of the window.
        Assert.Subset(game.TextsIn(BuyAll).ToHashSet(), new HashSet<string> { $"{price:N0}", "4" });
        game.Tap("Confirm").Run(1).Tap("Confirm").WaitUntilGone(BuyAll);
        // Three loose parts are the spare that was there before and the two bought ones.
        Assert.Equal((Cash - price, Gold - 4, 3), (game.Record.cash.Value, game.Record.gold.Value, game.Record.parts.Count));
        Assert.Equal([(ProgressType.BuughtParts, 1), (ProgressType.BuughtParts, 1), (ProgressType.UsedBuyAllParts, 1)], _reports);
    }

    [Theory]
    [InlineData(199, 0, "No Money")]
    [InlineData(200, 1, "No Gold")]
    public void Buying_all_takes_nothing_when_either_balance_is_short(int cash, int gold, string popup)
    {
        using var game = Start(record => (record.cash.Value, record.gold.Value) = (cash, gold)).EnterRenovation();
        game.Tap("Extras/Buy all").Tap("Confirm").WaitFor(popup);
        Assert.Equal((cash, gold, 0), (game.Record.cash.Value, game.Record.gold.Value, game.Record.parts.Count));
    }

    private Playtest Start(Action<Data.Player>? arrange = null)
    {
        var game = Playtest.Start(1, Saves.AfterTutorial.WithTank("Pipit", Battery).With(record => arrange?.Invoke(record)));
        // Subscribed after the game has started, and limited to the two purchase types, so other
        // progress does not disturb the exact comparisons of _reports.
        ProgressService.Instance.onNotify += report =>
        {
            if (report.progressType is ProgressType.BuughtParts or ProgressType.UsedBuyAllParts)
            {
                _reports.Add((report.progressType, report.value));
            }
        };
        return game;
    }
}
