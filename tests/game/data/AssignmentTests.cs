/*
 * Checks daily assignments and achievements from progress reports to payout. Tests start a game
 * from a save past the tutorial, in some cases with a remote config file, report progress through
 * ProgressService and claim through the mission services. Daily and Achievement look a goal up by
 * its reward key on the current player, so no object is carried over a restart. Gold in that save
 * starts at 300, which the expected totals build on.
 */
using Rivetmoor.Missions;
using Rivetmoor.UI.Assignments;
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Tests;

public sealed class AssignmentTests
{
    [Fact]
    public void A_daily_assignment_stops_at_its_target_and_pays_its_remote_reward_once()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial
            .WithFile("remote-config.json", """{ "dailyreward_parts_cash": 1000, "dailyreward_parts_gold": 5 }""")
            .With(record => record.isPremium.Value = true));
        var mission = Daily("parts");
        // Clears an alert that may already be there, so the one found later must come from
        // reaching the target.
        NavBarAlerts.Remove(AssignmentsPanelTab.DailyAssignments);

        ProgressService.Notify(ProgressType.ReplacedParts, 2);
        // Two of three parts are done, so this early claim must be ignored and leave the
        // assignment active.
        DailyAssignmentsService.Instance.ClaimReward(mission, 1f);
        Assert.Equal(AssignmentStatus.Active, mission.status.Value);

        ProgressService.Notify(ProgressType.ReplacedParts, 4);
        // 2 + 4 would be 6, but the count is held at the target of 3.
        Assert.Equal(3, mission.assigment.Value.currentValue.Value);
        Assert.Contains("UI.Assignments.AssignmentsPanelTab.DailyAssignments", game.Record.activeNavBarAlerts);

        DailyAssignmentsService.Instance.ClaimReward(mission, 2f);
        DailyAssignmentsService.Instance.ClaimReward(mission, 2f);
        // The second claim must pay nothing. The 5 remote gold times 2 is 10, and the gain of 13
        // fits a further premium factor of 1.3.
        Assert.Equal((42600, 313), (game.Record.cash.Value, game.Record.gold.Value));
        Assert.Equal(1, Achievement("dailies").currentValue.Value);
    }

    [Fact]
    public void A_mission_target_counts_across_a_restart_and_stays_claimed_after_the_next()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial).Step();
        ProgressService.Notify(ProgressType.ShipTank, 1, Samples.Tank());
        game.Restart();
        ProgressService.Notify(ProgressType.ShipTank, 5, Samples.Tank());
        DailyAssignmentsService.Instance.ClaimReward(Daily("ship"), 1f);
        game.Restart();
        // Progress reported after the claim must neither raise the count above 2 nor reopen the
        // assignment, even though the game was restarted in between.
        ProgressService.Notify(ProgressType.ShipTank, 1, Samples.Tank());

        var assignment = Daily("ship").assigment.Value;
        Assert.Equal((AssignmentStatus.Claimed, 2), (assignment.status.Value, assignment.currentValue.Value));
    }

    [Fact]
    public void An_achievement_carries_its_progress_through_three_levels()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var achievement = Achievement("shipped");
        var seen = new List<(int Progress, int Gold)>();
        for (int claim = 0; claim < 4; claim++)
        {
            ProgressService.Notify(ProgressType.ShipTank, 50);
            MissionService.Instance.ClaimReward(achievement, 1f);
            seen.Add((achievement.currentValue.Value, game.Record.gold.Value));
        }

        // Progress is carried on, not reset: at level three 15 + 50 = 65 reaches the target of 60,
        // where 50 alone would not. Gold rises by 15, 40 and 100, and the fourth claim pays
        // nothing.
        Assert.Equal([(3, 315), (15, 355), (60, 455), (60, 455)], seen);
        Assert.Equal((3, AssignmentStatus.Claimed), (achievement.level.Value, achievement.status.Value));
    }

    /// <summary>
    /// A list needs three readable numbers, and anything after them is ignored. With "5,10,many"
    /// the first reward stays 15 although its 5 could be read, because a bad entry rejects the
    /// whole list.
    /// </summary>
    [Theory]
    [InlineData("5,10,20", 5, 20)]
    [InlineData("5,10,20,x", 5, 20)]
    [InlineData("5,10", 15, 100)]
    [InlineData("5,10,many", 15, 100)]
    public void Remote_achievement_rewards_apply_whole_or_not_at_all(string remote, int first, int third)
    {
        using var game = Playtest.Start(
            1, Saves.AfterTutorial.WithFile("remote-config.json", $$"""{ "achievement_shipped_rewards": "{{remote}}" }"""));
        Assert.Equal((first, third), (Achievement("shipped").goldReward1.Value, Achievement("shipped").goldReward3.Value));
    }

    [Fact]
    public void Mission_targets_count_only_what_passes_their_filters()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var group = new PaintingGroup { metadata = new(new PaintingGroupMetadata()), paintings = [new Painting()] };
        ModelManager.Instance.AddTo(group);
        var plain = Samples.Tank(Samples.Part());
        var fancy = Samples.Tank(Samples.Part(premium: true));
        (fancy.ModelId, fancy.painting.Data) = (5, group.paintings[0]);
        // The order fixes the bits: plain tank 1, painted premium tank 2, engine part 4, other
        // part 8.
        object[] subjects = [plain, fancy, new Part { category = new(PartCategory.ENGINE) }, Samples.Part()];

        // Each subject is reported with its own bit, so the sum says which of them counted.
        int Counted(IMissionTarget target, ProgressType progress)
        {
            target.mission = new DailyAssignment();
            target.Start();
            subjects.Index().ToList().ForEach(entry => ProgressService.Notify(progress, 1 << entry.Index, entry.Item));
            target.Stop();
            // Reported after Stop, so a target that was still listening would add 100 and spoil
            // the sum.
            ProgressService.Notify(progress, 100, fancy);
            return target.mission.currentValue.Value;
        }

        RepairTank InPaint(RepairTank.TriggerMethod trigger) => new()
        {
            triggerMethod = trigger,
            specifyTank = false,
            speciyPaintingGroup = true,
            paintingGroupMetadata = group.metadata,
        };

        Assert.Equal(0b0010, Counted(new PaintTank { specifyTank = true, tank = new(fancy) }, ProgressType.PaintedTanks));
        Assert.Equal(0b0010, Counted(InPaint(RepairTank.TriggerMethod.ShippedViaGold), ProgressType.ShipTankViaPremium));
        // The same filter gets the painted tank here, but this trigger listens to shipping via
        // premium and not to plain shipping.
        Assert.Equal(0b0000, Counted(InPaint(RepairTank.TriggerMethod.ShippedViaGold), ProgressType.ShipTank));
        // With this trigger the paint filter has no effect: all four subjects count, even the two
        // loose parts.
        Assert.Equal(0b1111, Counted(InPaint(RepairTank.TriggerMethod.JustRepaired), ProgressType.RepairedTanks));
        Assert.Equal(0b0010, Counted(
            new RepairTank { specifyTank = false, specifyPremiumParts = true, mintPremiumParts = 1 },
            ProgressType.RepairedTanks));
        Assert.Equal(0b0100, Counted(
            new PutPremiumPart { specifyCategory = true, category = PartCategory.ENGINE }, ProgressType.PutPremiumParts));
    }

    [Fact]
    public void Every_authored_goal_reads_well_and_has_its_remote_reward()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var registry = ModelManager.Instance;
        // The texts are filled with sample numbers, so a placeholder that shows up only after
        // formatting is caught too.
        Assert.All(registry.GetModels<Assignment>(), goal => Assert.DoesNotContain(
            "UNKNOWN", goal.assigmentName.Get() + goal.shortDescription.Get(1, 2) + goal.longDescription.Get(1, 2)));
        // The fallback of 0 makes a missing remote key fail wherever the authored reward is not 0.
        Assert.All(registry.GetModels<DailyAssignment>(), daily =>
            Assert.Equal(daily.rewardCash.Value, RemoteConfigHelper.GetInt($"dailyreward_{daily.rewardRemoteKey}_cash", 0)));
        Assert.All(registry.GetModels<Mission>(), goal =>
        {
            // Requires strictly rising targets, as each level continues from the progress of the
            // one before.
            Assert.InRange(goal.targetValue2.Value, goal.targetValue1.Value + 1, goal.targetValue3.Value - 1);
            Assert.NotEmpty(RemoteConfigHelper.GetString($"achievement_{goal.rewardRemoteKey}_rewards", ""));
        });
    }

    /// <summary>
    /// Single throws when the key is missing or used twice, so keys have to be unique among the
    /// player's missions.
    /// </summary>
    private static DailyMission Daily(string key) =>
        Player.Instance.DailyMissions.Single(mission => mission.assigment.Value.rewardRemoteKey.Value == key);

    private static Mission Achievement(string key) =>
        Player.Instance.Achievements.Single(goal => goal.rewardRemoteKey.Value == key);
}
