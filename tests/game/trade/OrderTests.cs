/*
 * Follows orders through their life: generation, pricing, expiry, skipping ahead, shipping and
 * payment. The tests call the scouting service directly and look at the list in the player's
 * record. Time moves by skipping the clock, or by changing it while the game is closed. Take puts
 * an order into the state of one the player has accepted, without going through the screens.
 */
namespace Rivetmoor.Tests;

public sealed class OrderTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(3, Saves.AfterTutorial);
    private readonly List<string> _events = [];

    /// <summary>
    /// Field initialisers run before the constructor body, so the game has already started here and
    /// its launch events are not in the list.
    /// </summary>
    public OrderTests() => GameEvents.All.Subscribe(_events.Add);

    private static ScoutingService Service => ScoutingService.Instance;

    /// <summary>
    /// Looked up afresh each time, because a restart or a test may put another list in the record.
    /// Tests that need the earlier orders copy them first.
    /// </summary>
    private List<ScoutingItem> Orders => _game.Record.scoutings;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Tools.Common)]
    [InlineData(Tools.Rare)]
    [InlineData(Tools.Epic)]
    [InlineData(Tools.Legendary)]
    public void An_order_can_be_made_at_every_level(Tools tools)
    {
        _game.Record.tools.Value = tools;
        for (int level = 1; level <= FameLevelCalculator.MaxLevel; level++)
        {
            // Level is derived from fame, so the test sets the fame that belongs to it.
            _game.Record.fame.Value = Samples.FameOf(level);
            var order = Service.GenerateNewScouting();

            // The three chances share out 100. With 27 as the least, one candidate could reach 46
            // at most, and the range stops at 45.
            Assert.Equal(100, order.items.Sum(candidate => candidate.chance.Value));
            Assert.All(order.items, candidate => Assert.InRange(candidate.chance.Value, 27, 45));
            Assert.Equal(3, order.items.DistinctBy(candidate => candidate.tankModel.Value?.ModelId).Count());
            // The new order is not yet in the list, otherwise its own location would make this
            // fail.
            Assert.DoesNotContain(order.orderLocation.guid, Orders.Select(other => other.orderLocation.guid));
            Assert.NotEqual(OrderLocation.TutorialName, order.orderLocation.Required.name);
        }
    }

    [Fact]
    public void The_price_is_the_present_value_and_a_fifth_of_the_full_one_rounded_down()
    {
        static ScoutingTankItem Candidate(int now, int full) =>
            new() { tankModel = new(new Tank { initialTankValue = new(now), maximumTankValue = new(full) }) };

        var order = new ScoutingItem { items = [Candidate(10000, 40000), Candidate(12000, 50000), Candidate(14500, 61000)] };
        // The averages are 12166.7 for the present value and 50333.3 for the full one. A fifth of
        // the latter is 10066.7, and the sum of 22233.3 is rounded down to 22000.
        Assert.Equal(22000, Service.CalculateScoutingPrice(order));
    }

    /// <summary>
    /// For a player at level 5, an empty map first asks for level 6. Once a 6 is visible the
    /// answers stay at or below the player's own level: 5, then 4, then 5 again.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 6)]
    [InlineData(new[] { 6 }, 5)]
    [InlineData(new[] { 6, 5 }, 4)]
    [InlineData(new[] { 6, 5, 4 }, 5)]
    public void One_order_lies_above_the_players_level_and_the_rest_within_reach(int[] visible, int next)
    {
        _game.Record.fame.Value = Samples.FameOf(5);
        _game.Record.scoutings = [.. visible.Select(level => new ScoutingItem { requiredLevel = new(level) })];
        Assert.Equal(next, Service.GetRandomRequiredLevel());
    }

    [Fact]
    public void Orders_are_replaced_when_their_four_hours_are_over_and_not_before()
    {
        var first = Orders.ToList();
        _game.Skip(TimeSpan.FromHours(3.9));
        Service.CheckNewScoutingsTick();
        Assert.Equal(first, Orders);
        Assert.DoesNotContain("Refresh Map", _events);

        // Completes the four hours exactly. No tick is called by hand this time, so the running
        // game has to notice the expiry itself.
        _game.Skip(TimeSpan.FromHours(0.1));
        Assert.Equal(3, Orders.Except(first).Count());
        Assert.Equal(["Refresh Map", "Alert Map"], _events.Where(name => name.EndsWith("Map", StringComparison.Ordinal)));
    }

    [Fact]
    public void Moving_an_order_to_its_end_puts_a_new_one_in_the_same_place()
    {
        var order = Orders[0];
        Assert.Same(order, Service.MoveScoutingForward(order, TimeSpan.FromHours(1)));
        // One hour was taken off the usual four, and the order stays the same object.
        Assert.Equal(TimeSpan.FromHours(3), order.endTime.Value - order.creationTime.Value);

        // Skipping all the time that is left ends the order. The call then returns its successor,
        // which stands last in the list but takes over the old location.
        var next = Service.MoveScoutingForward(order, order.timeLeftToEnd.Value);
        Assert.Equal((3, next, order.orderLocation.guid), (Orders.Count, Orders[^1], next.orderLocation.guid));
        Assert.DoesNotContain(order, Orders);
    }

    [Fact]
    public void One_broken_order_renews_the_map_but_not_the_orders_already_taken()
    {
        string taken = Take(Orders[0]).GUID;
        // Damages one order that nobody has taken. At the next start this must discard the untaken
        // orders together, not just the damaged one.
        Orders[1].items[0].raisePrice.Value = 0;
        // Compared by GUID, since the objects are built anew when the save is loaded.
        var before = Orders.ConvertAll(order => order.GUID);
        _game.Restart();
        Assert.Equal([taken], Orders.Select(order => order.GUID).Intersect(before));
        // The taken order plus three new ones: a taken order does not use up a place on the map.
        Assert.Equal(4, Orders.Count);
    }

    [Fact]
    public void A_shipped_tank_arrives_while_the_game_is_closed_and_pays_once_for_its_state_in_the_garage()
    {
        Take(Orders[0]);
        Take(Orders[1]);
        _game.Restart();
        // Fetched after the restart, so it is the loaded tank of the garage. Repairing this one
        // must be what counts for the reward, even though the order was saved with its own
        // reference.
        var tank = _game.Record.tanks[0];
        tank.parts.ForEach(part => part.durability.Value = 1f);
        Service.ShipOrder(Orders[0], 1.5f, TimeSpan.FromHours(2));
        Assert.Null(Player.Instance.SelectedTank);

        // The two hours pass with no game running, so the delivery has to be recognised from the
        // stored time at the next start.
        _game.Restart(whileClosed: () => _game.Bench.Device.UtcNow += TimeSpan.FromHours(2));
        var (order, kept) = (Orders[0], _game.Record.tanks[1]);
        Assert.Equal(ScoutingStatus.Delivered, order.status.Value);
        // Selects the tank that stays behind, at index 1 behind the shipped one. The later check
        // compares the tank itself and not the index.
        _game.Record.selectedTankIndex.Value = 1;
        Service.ClaimReward(order);
        // Claims a second time on purpose: the cash below contains the reward once.
        Service.ClaimReward(order);
        _game.Step(5);

        // The starting cash of 40000 plus the full value times the 1.5 given when shipping. The
        // full value applies because each part was set to durability 1.
        Assert.Equal(40000 + Maths.Nearest(tank.maximumTankValue.Value * 1.5f), _game.Record.cash.Value);
        Assert.Same(kept, Player.Instance.SelectedTank);
        Assert.DoesNotContain(order, Orders);
        Assert.Equal(
            ["Performance", "Handyman", "Wealth"],
            _game.Record.rankingCache.Select(board => board.leaderboardsKey.Value));
    }

    [Fact]
    public void A_premium_player_does_not_wait_for_a_delivery()
    {
        _game.Record.isPremium.Value = true;
        // Four hours are asked for, and no time is skipped before the check.
        Service.ShipOrder(Take(Orders[0]), 1f, TimeSpan.FromHours(4));
        Assert.Equal(ScoutingStatus.Delivered, Orders[0].status.Value);
    }

    private ScoutingItem Take(ScoutingItem order)
    {
        // Links the order and its tank in both directions, then adds the tank to the garage. The
        // first candidate is taken without a draw, which keeps the tests independent of the
        // chances.
        var tank = Assert.IsType<Tank>(order.items[0].tankModel.Value);
        (order.status.Value, order.assignedTank.Data, tank.sourceScouting.Data) = (ScoutingStatus.Active, tank, order);
        _game.Record.tanks.Add(tank);
        return order;
    }
}
