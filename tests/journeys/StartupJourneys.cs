/*
 * Covers launching, signing in, loading and saving the player's record, including damaged files
 * and failing services. Start is used where a test wants a game that is ready, while Launch and
 * Relaunch return earlier, so that faults and delays can be set up before the record is loaded.
 * Restart ends one run and begins the next, and its optional callback changes files in between.
 * The checks compare the live record, the signed-in user and the saved files.
 */
namespace Rivetmoor.Tests;

public sealed class StartupJourneys
{
    [Fact]
    public void A_first_start_signs_in_and_saves_a_record_with_the_remote_money()
    {
        using var game = Playtest.Start(seed: 1, Saves.Consented.WithFile("remote-config.json", """{ "initial_gold": 77 }"""));

        // The remote file names only the gold, so the cash keeps its usual 40000.
        Assert.Equal((40000, 77), (game.Record.cash.Value, game.Record.gold.Value));
        Assert.Contains("\"gold\":77", game.Bench.Data.ReadText(game.RecordFile()));
        Assert.Equal(["Workshop", "Interface"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Workshop", Scenes.Active.Name);
        Assert.True(Initializer.Instance.inWorkshop.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_saves_and_the_next_run_finds_the_same_player(bool accountsAreLost)
    {
        using var game = Playtest.Start(seed: 2, Saves.AfterTutorial);
        string? user = Player.Instance.playerIdentifier;
        game.Record.cash.Value = 1234;

        // The accounts file is torn between the two runs, yet the same player identifier must come
        // back.
        game.Restart(accountsAreLost ? () => game.Bench.Data.WriteText("accounts.json", "{ torn") : null);

        Assert.Equal((user, 1234), (Player.Instance.playerIdentifier, game.Record.cash.Value));
    }

    [Theory]
    [InlineData("{\"id\":0,\"gu", false, "Save Restored", 1234)]
    [InlineData("null", false, "Save Restored", 1234)]
    [InlineData("{\"id\":0,\"guid\":\"\",\"cash\":5,\"tanks\":7}", true, "Save Lost", 40000)]
    public void A_damaged_record_is_kept_and_the_player_is_told(string damaged, bool copyToo, string popup, int cash)
    {
        using var game = Playtest.Start(seed: 3, Saves.AfterTutorial.With(record => record.cash.Value = 1234));
        string[] files = copyToo ? [game.RecordFile(), game.RecordFile(".last-good")] : [game.RecordFile()];

        // Written through the callback because quitting saves the record, which would overwrite
        // damage done beforehand.
        game.Restart(() => Array.ForEach(files, file => game.Bench.Data.WriteText(file, damaged)));

        Assert.Equal(cash, game.Record.cash.Value);
        // The popup belongs to the first start after the damage; a further restart must keep the
        // cash and stay silent.
        game.WaitFor(popup).Restart().Run(0.5f);
        Assert.Equal((false, cash), (game.Shows(popup), game.Record.cash.Value));
        // The kept file is numbered by how many were damaged: ".damaged-1" for the record alone,
        // ".damaged-2" when the copy was bad as well.
        Assert.Equal(damaged, game.Bench.Data.ReadText(game.RecordFile($".damaged-{files.Length}")));
    }

    [Fact]
    public void A_read_that_fails_is_tried_again_and_never_taken_for_a_new_player()
    {
        using var game = Playtest.Start(seed: 4, Saves.AfterTutorial.With(record => record.cash.Value = 1234)).Relaunch();
        using (Faults.Fail<IRecordStore>(nameof(IRecordStore.Read)))
        {
            // Seven seconds of failed reads must leave the game waiting. Going on with a new
            // record would show here as a game that is ready.
            Assert.False(game.Run(7).IsReady);
        }

        game.WaitUntilReady().TakeError("Unable to fetch player data (Player)!");
        Assert.Equal(1234, game.Record.cash.Value);
    }

    [Fact]
    public void Sign_in_is_tried_until_it_works_and_the_guest_keeps_the_record_afterwards()
    {
        using var game = Playtest.Launch(seed: 5, Saves.AfterTutorial);
        // Both ways to sign in are blocked, so there is no user to load a record for until the
        // block ends.
        using (Faults.Cancel<IAuthentication>(nameof(IAuthentication.SignInWithCredential)))
        using (Faults.Fail<IAuthentication>(nameof(IAuthentication.SignInAnonymously)))
        {
            Assert.False(game.Run(7).IsReady);
        }

        game.WaitUntilReady()
            .TakeError("SignInWithCredentialAsync was canceled.")
            .TakeError("SignInAnonymouslyAsync encountered an error");
        Assert.True(AuthorizationService.Instance.CurrentUser?.IsAnonymous);
        game.Record.cash.Value = 1234;

        game.Restart();
        // The first run ended as an anonymous guest. In the next run the credential works, and the
        // cash of 1234 shows that the guest's record came along.
        Assert.Equal((false, 1234), (AuthorizationService.Instance.CurrentUser?.IsAnonymous, game.Record.cash.Value));
    }

    [Fact]
    public void A_late_platform_login_is_linked_to_the_guest_whose_record_is_read_only_once()
    {
        using var game = Playtest.Launch(seed: 6, Saves.AfterTutorial);
        Faults.Delay<IPlatformAccount>(4, nameof(IPlatformAccount.Initialize));
        Faults.Delay<IRecordStore>(2, nameof(IRecordStore.Read));
        int loads = 0;
        Player.Instance.afterPlayerLoaded += () => loads++;
        // The platform account takes 4 seconds, so after 3.5 the current user is still the guest.
        string? guest = game.Run(3.5f).Bench.Host.Get<IAuthentication>().CurrentUser?.UserId;

        // The extra 3 seconds give a second load the chance to happen and be counted.
        game.WaitUntilReady().Run(3);

        Assert.Equal(1, loads);
        Assert.Equal((guest, false), (Player.Instance.playerIdentifier, AuthorizationService.Instance.CurrentUser?.IsAnonymous));
    }

    [Fact]
    public void A_scene_switch_sets_its_flag_at_once_saves_and_keeps_the_interface()
    {
        using var game = Playtest.Start(seed: 7, Saves.AfterTutorial);
        var initializer = Initializer.Instance;
        initializer.inRenovation.Value = true;
        game.Record.cash.Value = 4321;

        initializer.LoadWorkshop();

        // Checked before another frame runs: the flags have changed already, although the scene is
        // not ready.
        Assert.Equal((true, false, false), (initializer.inWorkshop.Value, initializer.inRenovation.Value, game.IsReady));
        game.WaitUntilReady().Step(2);
        // The interface now comes first, the reverse of a first start, because it stayed loaded
        // while the workshop was loaded anew.
        Assert.Equal(["Interface", "Workshop"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Contains("\"cash\":4321", game.Bench.Data.ReadText(game.RecordFile()));
    }
}
