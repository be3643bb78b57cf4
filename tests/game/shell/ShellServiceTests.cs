/*
 * Checks the services around the game: progress reports, analytics consent, notices, data storages
 * and shared asset loading. The first three tests play a full game from a save made after the
 * tutorial, because they need a player record and running singletons. The last two need no game
 * and use a bare TestHost. Where something must outlast the session, the test restarts in the
 * middle, so that the value read back cannot come from memory.
 */
using Rivetmoor.Content;
using Rivetmoor.DataStorage;

namespace Rivetmoor.Tests;

public sealed class ShellServiceTests
{
    [Fact]
    public void The_bus_reports_rises_of_cash_and_fame_and_falls_of_gold_but_not_a_reset()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        var reports = new List<(ProgressType, int)>();
        ProgressService.Instance.onNotify += report => reports.Add((report.progressType, report.value));

        // Each change runs in one direction: cash falls and then rises, gold rises and then falls.
        // Just the +50 and the -30 may be reported, with positive amounts. Fame is raised after
        // the reset to show that the bus still listens by then.
        game.Record.cash.Value -= 500;
        game.Record.cash.Value += 50;
        game.Record.gold.Value += 100;
        game.Record.gold.Value -= 30;
        Player.Instance.ResetRecord();
        game.Record.fame.Value += 7;

        // Free gift reports are left out of the comparison, as the test makes no claim about them.
        Assert.Equal(
            [(ProgressType.GainedMoney, 50), (ProgressType.SpentGold, 30), (ProgressType.GainedFame, 7)],
            reports.Where(report => report.Item1 != ProgressType.FREE_GIFT));
    }

    [Fact]
    public void A_refusal_of_analytics_outlasts_the_next_sign_in()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        Analytics.Main.GoldSpend("Allowed", 5);
        Analytics.HasConsent = false;
        Analytics.Main.GoldSpend("Refused", 5);
        game.Restart();
        // Sent again after the restart without touching HasConsent, so its absence from the log
        // shows that the refusal was stored.
        Analytics.Main.GoldSpend("Refused", 5);

        string? log = game.Step().Bench.Data.ReadText(LocalAnalytics.FileName);
        Assert.Contains("""{"ActionName":"Allowed","Amount":5}""", log);
        Assert.DoesNotContain("Refused", log);
    }

    [Fact]
    public void A_notice_that_falls_due_while_the_player_is_away_waits_on_screen()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        // One order fell due an hour ago and the other is due in two hours. The first must not
        // lead to a notice, which is why the schedule below begins at 2.
        foreach (int hours in new[] { -1, 2 })
        {
            var order = ModelManager.CreateInstanceStandalone<Data.ScoutingItem>();
            (order.status.Value, order.claimTime.Value) = (Data.ScoutingStatus.Completed, Time.UtcNow.AddHours(hours));
            game.Record.scoutings.Add(order);
        }

        game.Bench.Host.SetFocus(false);
        // The notices were scheduled when focus was lost, so clearing the orders now must not take
        // the two-hour one away.
        game.Record.scoutings.Clear();
        var schedule = ((LocalNotifications)game.Bench.Host.Get<INotifications>()).Scheduled;
        Assert.Equal([2, 24, 7 * 24, 14 * 24], schedule.Select(notice => (notice.FireTime - Time.LocalNow).TotalHours));

        game.Skip(TimeSpan.FromHours(2)).Run(10);
        Assert.Equal([TranslationManager.Translate("Notification.TANK_DELIVERED")], game.TextsIn("Toast"));

        game.Bench.Host.SetFocus(true);
        // Together with the two hours above, this passes the 24-hour mark of the next notice. The
        // count of attention requests staying at 1 shows that coming back ended the schedule.
        game.WaitUntilGone("Toast").Skip(TimeSpan.FromDays(1));
        Assert.Equal((1, false), (game.Bench.Device.AttentionRequests, game.Shows("Toast")));
    }

    [Theory]
    [InlineData(typeof(PreferencesDataStorage))]
    [InlineData(typeof(LocalDataStorage))]
    public void The_other_storages_read_back_what_they_wrote(Type kind)
    {
        using var bench = new TestHost(GameContent.CreateCatalog());
        var storage = (IDataStorage)Activator.CreateInstance(kind)!;
        var record = Data.Player.CreateNew();
        record.gold.Value = 42;
        Assert.True(storage.Store("Slot", record));

        // Nullable, because the cast turns a missing model into null. The empty slot must give
        // null and not the fresh player passed as the last argument, whose gold would be a number.
        var read = new List<int?>();
        bench.Restart();
        storage.Provide("Slot", model => read.Add((model as Data.Player)?.gold.Value), Data.Player.CreateNew());
        storage.Provide("Empty", model => read.Add((model as Data.Player)?.gold.Value), Data.Player.CreateNew());
        // The answers may arrive later than the calls, so time has to pass before the list is
        // compared.
        bench.Run(5.1f);

        Assert.Equal([42, null], read);
    }

    [Fact]
    public void An_asset_reference_serves_every_caller_in_order_from_one_load()
    {
        // Counts runs of the factory and goes into the text it returns, so a second load would
        // show up as "load 2".
        int loads = 0;
        using var bench = new TestHost(new AssetCatalog().Add("word", () => $"load {++loads}"));
        var reference = new SmartAssetReference("word");
        var served = new List<string>();

        reference.GetAsync<string>(text => served.Add($"first {text}"));
        // Asks for the wrong type on purpose: the callback still runs in its turn, but with null,
        // which formats as nothing and leaves "second ".
        reference.GetAsync<Sprite>(sprite => served.Add($"second {sprite}"));
        Assert.Empty(served);
        bench.Step();
        // No step follows this call, so an asset that is already loaded must be served
        // immediately.
        reference.GetAsync<string>(text => served.Add($"third {text}"));

        Assert.Equal(["first load 1", "second ", "third load 1"], served);
    }
}
