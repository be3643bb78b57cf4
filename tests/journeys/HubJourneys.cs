/*
 * Plays the hub screens through a scripted game: each test starts a playtest from a prepared save,
 * drives it by taps, keys and running time, then checks what is shown, what the record holds or
 * what the services report. State that has to last is checked after Restart, which ends one run
 * and loads the next from what was stored. Where a fault must be in place before the game is
 * ready, Launch and WaitUntilReady take the place of Start.
 */
using Rivetmoor.Backend;
using Rivetmoor.Data;
using Rivetmoor.Engine.UI;
using Rivetmoor.PerformanceController;
using Rivetmoor.Services;
using Rivetmoor.UI.Ranking;

namespace Rivetmoor.Tests;

public sealed class HubJourneys
{
    [Fact]
    public void Screens_open_go_back_and_close_together()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);

        // The Achievements tab is chosen here so that the later return by Escape can prove that
        // the tab is remembered along with the screen.
        game.Tap("Goto Assignments").WaitFor("Daily row").Tap("Achievements").WaitFor("Achievement row");
        Assert.False(game.Shows("Daily row"));

        game.Tap("Goto Ranking").Tap("Goto Settings").Tap("Settings/Back").WaitFor("Screens/Ranking");
        // Goto Init has to close the whole stack, not just Settings on top of it. The Escape after
        // that must find nothing to go back to, so no child of Screens may be live.
        game.PressKey(Key.Escape).WaitFor("Achievement row").Tap("Goto Settings").Tap("Goto Init").WaitUntilGone("Hub/Background");
        game.PressKey(Key.Escape).Run(1);
        Assert.DoesNotContain(game.NodeOf("Screens").Children, screen => screen.IsLive);
    }

    [Fact]
    public void Esc_does_not_reach_a_screen_under_the_loading_screen()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial).Tap("Goto Settings");

        // Show and hide use the same key. The Escape pressed in between must be swallowed:
        // Settings is still there afterwards and closes at the next Escape.
        LoadManager.Instance.ShowLoadingScreen("Test");
        game.PressKey(Key.Escape).Run(1);
        LoadManager.Instance.HideLoadingScreen("Test");

        game.WaitFor("Screens/Settings").PressKey(Key.Escape).WaitUntilGone("Screens/Settings");
    }

    [Fact]
    public void A_dot_survives_a_restart_and_goes_out_when_its_screen_and_tab_are_opened()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        ProgressService.Notify(ProgressType.ShipTank, 3);

        // Opening the screen puts out the dot on the navigation button, while the dot on the tab
        // stays until that tab is opened. The record holds the tab's alert by its full name.
        game.Restart().WaitFor("Goto Assignments/Alert").Tap("Goto Assignments").WaitFor("Achievements/Alert");
        Assert.False(game.Shows("Goto Assignments/Alert"));
        Assert.Contains("UI.Assignments.AssignmentsPanelTab.Achievements", game.Record.activeNavBarAlerts);

        // The second restart shows that putting the dot out is stored as well, not just lighting
        // it.
        game.Tap("Achievements").Restart().Tap("Goto Assignments").WaitFor("Daily row");
        Assert.False(game.Shows("Achievements/Alert"));
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("doubled", 2)]
    [InlineData("closed early", 0)]
    public void A_finished_assignment_pays_by_how_it_is_claimed(string way, int multiplier)
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        // Single makes the test fail at once if the save does not hold exactly one finished
        // assignment, as the claim below would then be ambiguous.
        var gift = game.Record.dailyMissions.Single(mission => mission.status.Value == AssignmentStatus.Finished).assigment.Value;
        int cash = game.Record.cash.Value;

        game.Tap("Goto Assignments").Tap("Daily row/claim");
        _ = way switch
        {
            "plain" => game.Tap("Claim"),
            "doubled" => game.Tap("Double").WatchAd(),
            _ => game.Tap("Double").CloseAdEarly(),
        };

        // An ad closed early has multiplier 0: the cash stays as it was and the claim button must
        // still be usable. The doubled way adds the reward twice.
        cash += gift.rewardCash.Value * multiplier;
        Assert.Contains($"{cash:N0}", game.Run(0.5f).TextsIn("Top bar/Cash"));
        Assert.Equal(multiplier == 0, game.CanTap("Daily row/claim"));
    }

    [Fact]
    public void A_language_changes_every_text_at_once_and_lasts_like_the_quality()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var english = game.Tap("Goto Settings").Tap("Medium").Run(0.5f).Texts;

        var russian = game.Tap("ru-RU").Texts;
        // Texts found in both languages are the ones that were not translated. Those without a
        // letter, such as plain numbers, are dropped, and the first word is kept so that a
        // changing tail does not matter: "ID: 123" becomes "ID:".
        var unchanged = english.Intersect(russian).Where(text => text.Any(char.IsLetter)).Select(text => text.Split(' ')[0]);

        Assert.Equal(["English", "Русский", "Polski", "ID:", "VERSION"], unchanged);
        Assert.Contains("Мастерская", game.Restart().Texts);
        Assert.Equal(QualitySettings.Medium, PerformanceService.Instance.QualityLevel.Value);
    }

    [Fact]
    public void A_reset_stores_the_starting_values_and_quits()
    {
        // The odd amount of 7 tells a real reset from a save that was left alone, since the
        // starting cash is 40,000.
        using var game = Playtest.Start(1, Saves.AfterTutorial.With(record => record.cash.Value = 7));

        game.Tap("Goto Settings").Tap("Reset").Tap("Confirm").WaitFor("Reseted Save").PressKey(Key.Escape).Tap("Quit");

        Assert.True(game.Bench.Host.QuitRequested);
        Assert.Equal(40_000, game.Restart().Record.cash.Value);
    }

    [Fact]
    public void Consent_is_asked_once_and_a_refusal_lasts()
    {
        using var game = Playtest.Start(1, Saves.Fresh);

        // Escape must not dismiss the question, or the next tap would find nothing. The tap on
        // Analytics before Accept is what makes this a refusal.
        game.PressKey(Key.Escape).Tap("Privacy Policy/Analytics").Tap("Accept").Restart().Run(1);

        Assert.False(game.Shows("Privacy Policy"));
        Assert.False(Analytics.HasConsent);
    }

    [Fact]
    public void Only_safe_links_that_are_set_are_offered()
    {
        // Three cases in one file: a web link that is offered, a file link that is set but must
        // stay hidden, and Community, which has no entry.
        const string Links = """{ "HomePage": "https://example.org/", "SupportMail": "file:///etc/passwd" }""";
        using var game = Playtest.Start(1, Saves.AfterTutorial.WithFile("settings.json", Links));

        game.Tap("Goto Settings").Tap("Home page");

        Assert.Equal([new Uri("https://example.org/")], game.Bench.Device.OpenedLinks);
        Assert.False(game.Shows("Support") || game.Shows("Community"));
    }

    /// <summary>
    /// A board lists at most 100 accounts, so 150 give 100 rows while 39 and 7 are listed in full.
    /// The second case repeats the first in a smaller window, where fewer rows fit.
    /// </summary>
    [Theory]
    [InlineData(150, 100)]
    [InlineData(150, 100, 1024, 768)]
    [InlineData(39, 39)]
    [InlineData(7, 7)]
    public void A_board_is_paged_to_its_end_and_closes_with_the_players_own_row(
        int accounts, int listed, int width = 1280, int height = 720)
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        Display.Resize(width, height);
        var boards = (LocalLeaderboards)Host.Current.Get<ILeaderboards>();
        // Scores fall as the rank number rises, from 999 for rank 1 to 850 for rank 150, so the
        // expected order is the order of entry.
        Enumerable.Range(1, accounts).ToList().ForEach(rank => boards.Enter("Wealth", $"account-{rank}", 1000 - rank));

        game.Tap("Goto Ranking");
        // Rows arrive as the list is scrolled, so each turn of the wheel is given half a second
        // before the next.
        for (int page = 0; page < 8; page++)
        {
            game.Wheel("Entries", -100).Run(0.5f);
        }

        var rows = RankingPanel.CurrentInstance!.layoutController.Data;
        // The last row is the player's own and is left out of the comparison. It reads ">100" even
        // on a board of 7.
        Assert.Equal(
            Enumerable.Range(1, listed).Select(rank => (rank, $"account-{rank}")),
            rows.SkipLast(1).Select(row => (row.position.Value, row.key.Value)));
        Assert.Contains(">100", game.TextsIn("Entries"));
    }

    [Fact]
    public void The_cash_shortage_pays_for_an_ad_and_says_so_when_there_is_none()
    {
        using var game = Playtest.Launch(1, Saves.AfterTutorial);
        // The fault is set between Launch and WaitUntilReady so that the game never sees an ad
        // ready while it starts. It holds until it is disposed further down.
        var noAds = Faults.Return<IAdNetwork>(nameof(IAdNetwork.IsRewardedReady), false);
        game.WaitUntilReady();

        Popups.Queue("No Money");
        Assert.Contains(Localization.TranslationManager.Translate("Popup.AD_NO_AVAILABLE"), game.Run(1).Texts);
        Assert.False(game.CanTap("Watch ad"));

        game.Tap("Dismiss").WaitUntilGone("No Money");
        noAds.Dispose();
        Popups.Queue("No Money");
        game.Tap("Watch ad").WatchAd();
        // The 40,000 of the save plus 2,500 for the one ad that was watched.
        Assert.Equal(42_500, game.Record.cash.Value);
    }
}
