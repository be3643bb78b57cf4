/*
 * Follows a repaired tank from the garage through the choice of a shipping method to delivery and
 * payment. InGarage starts the game with a tank and opens the garage; the tests then ship it, move
 * the clock and check the order's status, the balances and the sales count. The three methods
 * differ in reward, waiting time and price, and stale or doubled confirmations must have no
 * effect.
 */
using Rivetmoor.Backend;
using Rivetmoor.Data;
using Rivetmoor.Engine.UI;
using Rivetmoor.Localization;
using Rivetmoor.Services;
using Rivetmoor.UI.Garage;

namespace Rivetmoor.Tests;

public sealed class ShippingJourneys
{
    private const string Ship = "Tank card/Ship";
    private const string Methods = "Choose Shipping Method";

    /// <summary>
    /// Each case gives the method, its reward multiplier, the hours on the way, its price in gold
    /// and the report made besides ShipTank.
    /// </summary>
    [Theory]
    [InlineData("Standard", 1f, 4, 0, null)]
    [InlineData("Express", 1.25f, 2, 0, ProgressType.ShipTankViaAd)]
    [InlineData("Instant", 1.5f, 0, 100, ProgressType.ShipTankViaPremium)]
    public void A_tank_is_shipped_delivered_and_paid_for_with_a_restart_after_each_stage(
        string way, float multiplier, int hours, int gold, ProgressType? extraReport)
    {
        using var game = InGarage();
        int reward = Maths.Nearest(game.Record.tanks[0].maximumTankValue.Value * multiplier);
        var reports = new List<ProgressType?>();
        // Reports that are not about a tank are stored as null. OfType drops them below, just as
        // it drops the missing extra report of the standard way.
        ProgressService.Instance.onNotify += report => reports.Add(report.subject is Tank ? report.progressType : null);

        Assert.Contains($"{reward:N0}", game.Tap(Ship).WaitFor(Methods).TextsIn(Methods));
        game.DoubleTap(way);
        if (way == "Express")
        {
            game.WatchAd();
        }

        Assert.Equal(new[] { ProgressType.ShipTank, extraReport }.OfType<ProgressType>(), reports.OfType<ProgressType>());
        Assert.Equal((300 - gold, 1), (game.Restart().Record.gold.Value, game.Record.tanksSold.Value));
        Assert.Equal(way == "Express", game.Record.tanks[0].wasSoldWithAd.Value);
        if (hours > 0)
        {
            // One minute before the end the tank must still be on its way. The last minute then
            // makes it claimable.
            game.Tap("Goto Garage").Skip(TimeSpan.FromHours(hours) - TimeSpan.FromMinutes(1)).Run(1.5f).WaitFor("Deliver now");
            game.Skip(TimeSpan.FromMinutes(1)).WaitFor("Tank card/Claim").Restart();
        }

        game.Tap("Goto Garage").Tap("Tank card/Claim").WaitFor("Claim Reward").Run(0.5f);
        game.Tap(Popups.VisibleQueued!.Buttons[0].Node).WaitUntilGone("Tank card").Restart();
        Assert.Equal(40_000 + reward, game.Record.cash.Value);
        Assert.Empty(game.Record.tanks);
    }

    /// <summary>
    /// Standard takes 4 hours, at 25 gold for each started hour left: 4 at once cost 100, 61
    /// minutes count as 2 and cost 50, 59 minutes count as 1 and cost 25.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(179, 50)]
    [InlineData(181, 25)]
    public void Hurrying_costs_by_the_started_hour(int minutesGone, int cost)
    {
        using var game = InGarage();
        game.Tap(Ship).Tap("Standard").Skip(TimeSpan.FromMinutes(minutesGone)).Run(1.5f);
        game.Tap("Deliver now").DoubleTap("Deliver").WaitFor("Tank card/Claim");
        Assert.Equal(300 - cost, game.Record.gold.Value);
    }

    [Fact]
    public void Too_little_gold_or_an_ad_that_is_closed_early_changes_nothing()
    {
        // One gold short of both the instant way and the immediate delivery of a tank just sent
        // off, which cost 100 each.
        using var game = InGarage(record => record.gold.Value = 99);
        var order = game.Record.tanks[0].sourceScouting.Required;
        game.Tap(Ship).Tap("Instant").Tap("No Gold/Dismiss").Tap(Ship).Tap("Express").CloseAdEarly();
        Assert.Equal((ScoutingStatus.Active, 0), (order.status.Value, game.Record.tanksSold.Value));

        game.Tap(Ship).Tap("Standard").Tap("Deliver now").Tap("Deliver").WaitFor("No Gold");
        Assert.Equal((ScoutingStatus.Completed, 99), (order.status.Value, game.Record.gold.Value));
    }

    [Fact]
    public void Without_an_ad_the_express_way_is_closed_and_says_why()
    {
        using var game = Playtest.Launch(1, Saves.AfterTutorial.WithTank());
        // Set before the game is ready and not lifted in this test, so the popup meets the missing
        // ad from the start.
        Faults.Return<IAdNetwork>(nameof(IAdNetwork.IsRewardedReady), false);
        game.WaitUntilReady().Tap("Goto Garage").Tap(Ship).Run(0.5f);
        Assert.Equal((true, false), (game.CanTap($"{Methods}/Standard"), game.CanTap("Express")));
        Assert.Contains(TranslationManager.Translate("Popup.AD_NO_AVAILABLE"), game.TextsIn(Methods));
    }

    [Fact]
    public void A_double_click_on_ship_does_not_answer_the_popup_that_it_opens()
    {
        using var game = InGarage();
        // The point is read after six frames, when the popup exists, and tapped at once. A click
        // so soon after opening must not choose a method.
        game.Tap(Ship).Step(6).TapAt(game.NodeOf($"{Methods}/Standard").Rect.ScreenArea.Centre).Run(1);
        Assert.True(game.Shows(Methods));
    }

    [Fact]
    public void A_confirmation_that_was_overtaken_does_nothing()
    {
        using var game = InGarage();
        // Two presses leave a second choice waiting behind the first. Its Instant must change
        // nothing, so the multiplier stays at 1 and not 1.5.
        game.PressTwice(Ship).Tap("Standard").Run(1).Tap("Instant").WaitUntilGone(Methods);
        Assert.Equal(1f, game.Record.tanks[0].sourceScouting.Required.rewardMultiplier.Value);

        // The tank arrives while the question is still open, so confirming it must not take gold.
        game.Tap("Deliver now").Skip(TimeSpan.FromHours(4)).Run(1.5f).Tap("Deliver");
        Assert.Equal((300, 1), (game.Record.gold.Value, game.Record.tanksSold.Value));
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(5, false, true)]
    [InlineData(6, false, false)]
    [InlineData(10, true, false)]
    public void The_second_and_every_fifth_sale_ask_for_a_rating(int sale, bool rated, bool asks)
    {
        // The count starts one below, so the shipment in the test is sale number `sale`. Sale 10
        // is a fifth one too but asks nothing, as the game is already rated.
        using var game = InGarage(record => (record.tanksSold.Value, record.gameRated.Value) = (sale - 1, rated));
        Assert.Equal(asks, game.Tap(Ship).Tap("Standard").Run(1).Shows("Rate The Game"));
    }

    [Fact]
    public void A_premium_player_waits_for_nothing_and_the_shipped_card_leaves_the_workshop()
    {
        using var game = InGarage(record => record.isPremium.Value = true);
        var card = game.NodeOf("Tank card/Card").Rect;
        // All three methods promise immediate arrival to a premium player.
        Assert.Equal(3, game.Tap(Ship).WaitFor(Methods).TextsIn(Methods).Count(text => text == "Arrives at once"));
        Assert.Equal(CardHighlight.RaisedScale, card.Scale.X);

        game.Tap("Standard").WaitFor("Tank card/Claim");
        Assert.Equal(1f, card.Scale.X);
    }

    /// <summary>
    /// The optional action changes the record before the game starts. Without it the save is used
    /// as it is.
    /// </summary>
    private static Playtest InGarage(Action<Data.Player>? arrange = null) =>
        Playtest.Start(1, Saves.AfterTutorial.WithTank().With(record => arrange?.Invoke(record))).Tap("Goto Garage");
}
