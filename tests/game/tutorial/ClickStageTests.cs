/*
 * Checks that button resolvers find their targets on the real screens, and what a click stage does
 * when its button is missing. Press plays a one-stage chain for a resolver and follows it, so the
 * highlighted button is really tapped. The tests judge success by the change in the player's
 * record, such as a claimed mission or a raised chance. The presses build on one another: a popup
 * opened by one is closed by the next.
 */
using Rivetmoor.Content.Tutorial;
using Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;
using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Tests;

public sealed class ClickStageTests
{
    private const string AnyText = "Tutorial.BACK";

    [Fact]
    public void The_resolvers_that_the_first_job_does_not_use_find_their_buttons_on_the_real_screens()
    {
        using var game = Playtest.Start(1, Rehearsal.Idle.AtLevel(12).With(record => record.AddChest(ChestRarity.Premium)));
        var missions = game.Record.dailyMissions;
        // Adds as many prints as a part requires, so that the cards tab has something to collect.
        CardManager.Instance.Add(CardManager.Instance.Make(Samples.First<Part>(), CardManager.RequiredPrints));

        Press(game.Tap("Goto Garage").Tap("Cards tab"), new GarageBlueprintsCollectResolver());
        Press(game, new PopupButtonResolver { index = -1, name = "COLLECT" });
        Assert.True(game.Record.parts.Single().IsPremium);

        missions[0].status.Value = AssignmentStatus.Finished;
        Press(game.Tap("Goto Assignments"), new DailyAssignmentsClaimButtonResolver());
        Press(game, new PopupButtonResolver());
        // Finished only after the first mission has been claimed, so that the resolver without an
        // index had one mission to choose from.
        missions[1].status.Value = AssignmentStatus.Finished;
        Press(game, new DailyMissionClaimButtonResolver { index = 1 });
        Press(game, new PopupButtonResolver());
        Assert.Equal(2, missions.Count(mission => mission.status.Value == AssignmentStatus.Claimed));

        Press(game.OpenMarket(), new BlackMarketOfferButtonResolver());
        Assert.True(game.Record.blackMarketOffers[0].isSelected.Value);

        // The filter matters because the map may show an order above the player's level.
        var order = Player.Instance.VisibleScoutings.First(it => it.requiredLevel.Value <= 12);
        // Read before the press, as the press changes it.
        int chance = order.items[1].chance.Value;
        Press(game.OpenOrder(order), new ScoutingRaiseResolver());
        Assert.True(order.items[1].chance.Value > chance);

        Press(game.Tap("Goto Tools"), new ToolsBuyButtonResolver());
        Press(game, new PopupButtonResolver());
        Assert.Equal(Tools.Rare, game.Record.tools.Value);

        Press(game.Tap("Goto PremiumStore"), new ChestOpenButtonResolver());
        Assert.Empty(game.WaitFor("Cards From Chest").Record.chests);
    }

    [Fact]
    public void A_stage_waits_two_seconds_for_its_button_and_then_says_what_is_missing()
    {
        using var game = Playtest.Start(1, Rehearsal.Idle.WithTank());
        // The two stages differ in the case of one letter. The first name exists and the second
        // does not, so names are compared with their case.
        Rehearsal.Start(
            Script.Click(new GarageTankButtonSolver { buttonName = "ship" }, AnyText),
            Script.Click(new GarageTankButtonSolver { buttonName = "Ship" }, AnyText));

        // The garage is not open yet. After 1.5 seconds the stage is still searching, with neither
        // a highlight nor an error.
        Assert.False(game.Run(1.5f).Shows("Highlight"));
        GameEvents.Send("Goto Garage");
        // Opening the garage within the two seconds is early enough for the first stage. The tap
        // moves on to the second, and 2.5 seconds exceed its wait.
        game.Run(1f).Tap("Highlight").Run(2.5f);

        game.TakeError("Cannot find Ship button for tutorial garage tank!");
        // The error does not end the chain; it stays at the stage whose button is missing.
        Assert.False(Rehearsal.IsOver);
    }

    /// <summary>The popup that a stage is to point into is open before its chain, so it is put back under the overlay.</summary>
    private static void Press(Playtest game, IRuntimeResolver resolver)
    {
        game.Run(0.5f);
        Rehearsal.Start(Script.Click(resolver, AnyText));
        // Must come after the start of the chain, which brings up the overlay, and before the
        // tutorial is followed. With no popup open the assignment is skipped.
        Popups.Foremost?.Canvas.SortingOrder = Popup.DefaultSortingOrder;
        game.FollowTutorial();
    }
}
