/*
 * Compares the record before and after a restart, once with no time passing and once with the
 * device clock moved on while the game is closed. Objects are loaded anew by a restart, so the
 * tests compare serialized text or GUIDs.
 */
namespace Rivetmoor.Tests;

public sealed class RecordJourneys
{
    [Fact]
    public void A_restart_brings_back_the_whole_record()
    {
        using var game = Playtest.Start(5, Saves.AfterTutorial).Step();
        game.Record.parts.Add(ModelManager.Instantiate(Samples.First<Part>()));
        game.Record.monthlyCards.Add(ModelManager.Instantiate(Samples.First<MonthlyCardData>()));
        CardManager.Instance.Add(CardManager.Instance.Make(Samples.First<Part>(), 2));
        ProgressService.Notify(ProgressType.ReplacedParts, 2);

        // The root alone gets a new guid in each run.
        string Saved() => SaveDocument.ToJson(game.Record.Serialize()).Replace(game.Record.GUID, "");
        string before = Saved();
        // Saved reads game.Record afresh at each call, so the second text comes from the loaded
        // record. The run of just over a second lets changes made after loading show up too.
        game.Restart().Run(1.1f);

        Assert.Equal(before, Saved());
    }

    [Fact]
    public void After_several_days_away_the_assignments_and_orders_are_new_and_the_card_has_earned()
    {
        using var game = Playtest.Start(5, Saves.AfterTutorial).Step();
        game.Record.monthlyCards.Add(ModelManager.Instantiate(Samples.First<MonthlyCardData>()));
        ProgressService.Notify(ProgressType.ReplacedParts, 3);
        var orders = game.Record.scoutings.ConvertAll(order => order.GUID);

        game.Restart(whileClosed: () => game.Bench.Device.UtcNow += TimeSpan.FromDays(3)).Tap("Claim");

        // The free gift is the one finished assignment, so the three replaced parts no longer
        // count for the new day's missions, though the achievement keeps them.
        var finished = Assert.Single(game.Record.dailyMissions, mission => mission.status.Value == AssignmentStatus.Finished);
        Assert.Equal(ProgressType.FREE_GIFT, finished.assigment.Value.progressType);
        Assert.Equal(3, game.AchievementProgress(ProgressType.ReplacedParts));
        Assert.Equal(3, game.Record.scoutings.Count(order => !orders.Contains(order.GUID)));
        // The save starts with 300 gold, so 60 came in.
        Assert.Equal(360, game.Record.gold.Value);
    }
}
