/*
 * Checks how tutorial chains are settled from a saved status, how the later ones run, and how
 * delays, blueprint counts and the exit reminder behave. Most tests start from Rehearsal.Idle, a
 * save with which the manager exists but starts nothing, and then start a chain themselves. What a
 * chain has reported is read from the local analytics log through Reports.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Tutorial;
using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;
using Rivetmoor.Tutorial.Stages;
using static Rivetmoor.Data.TutorialStatus;

namespace Rivetmoor.Tests;

public sealed class ChainTests
{
    /// <summary>
    /// The last number counts the end reports expected at this start. A save that is already
    /// Finished gives none, while one interrupted in the premium chain is finished with a single
    /// report, unless the player owns the premium tools.
    /// </summary>
    [Theory]
    [InlineData(Finished, false, Finished, 0)]
    [InlineData(InitialChainDone, false, Finished, 1)]
    [InlineData(PremiumChainStarted, false, Finished, 1)]
    [InlineData(PremiumChainStarted, true, PremiumChainDone, 0)]
    [InlineData(AchievementChainStarted, false, AchievementChainDone, 0)]
    public void A_saved_status_is_settled_at_the_start(TutorialStatus saved, bool premiumTools, TutorialStatus settled, int ends)
    {
        using var game = Playtest.Start(1, Saves.Consented.With(record =>
            (record.tutorialStatus.Value, record.hasPremiumTools.Value) = (saved, premiumTools)));

        // Reaching a button in the settings proves that no tutorial blocks the screen.
        game.Tap("Goto Settings").WaitFor("Reset");

        Assert.Equal(settled, game.Record.tutorialStatus.Value);
        // Both sides must agree: the manager is gone exactly when the status is Finished.
        Assert.Equal(settled == Finished, TutorialManager.CurrentInstance is null);
        Assert.Equal(ends, Reports(game, "TutorialEnd").Count);
    }

    [Fact]
    public void The_later_chains_do_their_part_and_leave_the_screen_free()
    {
        using var game = Playtest.Start(1, Rehearsal.Idle);
        var manager = Rehearsal.Manager;

        manager.StartChain(manager.chains.OfType<TutorialPremiumChain>().Single());
        // Ends within the call that starts it, so no frame is needed here; its reports are read
        // after two more seconds.
        Assert.True(Rehearsal.IsOver);
        Assert.Equal(3, Reports(game.Run(2f), "TutorialChain-").Count);

        manager.StartChain(manager.chains.OfType<TutorialAchievementChain>().Single());
        game.FollowTutorial().Tap("Goto Assignments").WaitFor("claim");

        Assert.Equal(AchievementChainDone, game.Record.tutorialStatus.Value);
        Assert.All(game.Record.dailyMissions.Take(2), mission => Assert.Equal(AssignmentStatus.Finished, mission.status.Value));
    }

    [Fact]
    public void A_delayed_stage_reports_twice_and_a_chain_counts_out_its_own_blueprints()
    {
        using var game = Playtest.Start(1, Rehearsal.Idle);
        var chain = Rehearsal.Start(Script.Await(new WaitForEventStage { eventName = "Cue", delay = 2f }).Named("Late"));
        var part = Samples.First<Part>();

        GameEvents.Send("Cue");
        // Just past the delay of two seconds, counted from the cue.
        game.Run(2.1f);
        // Two stage reports are expected, and the name "Late" may occur in the second alone.
        Assert.Equal([false, true], Reports(game, "TutorialStage").Select(line => line.Contains("Late")));

        // A part without an entry counts as one card.
        Assert.Equal(1, chain.GetCardForPremiumPart(part));
        (chain.cardsForPremiumParts[part], chain.extraCardsForPremiumParts[part]) = (3, 2);
        // Asks with a new instance of the part, so the lookup must go by the model and not by the
        // object.
        Assert.Equal(3, chain.GetCardForPremiumPart(ModelManager.Instantiate(part)));
        // Just the 2 extra cards reach the player's record; the 3 are merely returned.
        Assert.Equal(2, game.Record.cards.Single().count.Value);
    }

    [Fact]
    public void The_exit_brings_a_reminder_that_leaves_the_stage_alone()
    {
        using var game = Playtest.Start(1, Rehearsal.Idle.WithTank()).EnterRenovation();
        var stage = new WaitForFinishRepairStage();
        Rehearsal.StartOpen(stage);
        // Set after the start, because the idle save needs its own status to keep the manager from
        // starting a chain.
        game.Record.tutorialStatus.Value = InitialChainStarted;
        Rehearsal.Manager.SetReminderStageActive(true);

        game.Tap("Exit").Tap("Dialog box/Next").WaitUntilGone("Dialog box").WaitUntilGone("Portraits");

        Assert.True(Initializer.Instance.inRenovation.Value);
        Assert.Same(stage, TutorialStage.CurrentStage);
    }

    /// <summary>
    /// Gives the log lines that contain the name, in the order written, or an empty list if there
    /// is no log yet. It matches substrings, so a name must not also occur inside lines of another
    /// kind.
    /// </summary>
    private static List<string> Reports(Playtest game, string name) =>
        [.. (game.Bench.Data.ReadText(LocalAnalytics.FileName) ?? "").Split('\n').Where(line => line.Contains(name))];
}
