/*
 * Goes through the hub's screens in a single game, one walk for each group of them. Where play
 * would take too long, the walks bring a state about directly, by notifying progress, changing the
 * record or queueing a popup, and then photograph what the game shows. The settings come last,
 * because they end by resetting the save that the other walks build on.
 */
using Rivetmoor.Backend;
using Rivetmoor.Data;
using Rivetmoor.Engine.UI;
using Rivetmoor.Services;

namespace Rivetmoor.Playtesting;

/// <summary>The bars, the settings, the assignments, the rankings, and the popups that belong to no other screen.</summary>
public sealed class HubRoute : IRoute
{
    /// <summary>
    /// Goes in as settings.json along with the save, so the game starts with all four links filled
    /// in.
    /// </summary>
    private const string EveryLink = """
        {
          "PrivacyPolicy": "https://example.org/privacy",
          "HomePage": "https://example.org",
          "SupportMail": "mailto:help@example.org",
          "CommunityInvite": "https://example.org/chat"
        }
        """;

    public void Walk(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial.WithFile("settings.json", EveryLink)));
        WalkAssignments(guide, game);
        WalkRanking(guide, game);
        WalkRewards(guide, game);
        WalkSettings(guide, game);
    }

    private static void WalkAssignments(Guide guide, Playtest game)
    {
        // Progress is reported before the screen opens, so that a daily row and an achievement are
        // ready to claim.
        ProgressService.Notify(ProgressType.BoughtAuctions, 1);
        ProgressService.Notify(ProgressType.ShipTank, 30);
        guide.Stop(game.Tap("Goto Assignments").Tap("Daily row/Info"), "assignments-daily");
        guide.Stop(game.Tap("Daily row/claim"), "popup-claim-daily");
        guide.Stop(game.Tap("Claim").Tap("Achievements"), "assignments-achievements");
        guide.Stop(game.Tap("Achievement row/claim"), "popup-claim-achievement");
        game.Tap("Claim");
    }

    private static void WalkRanking(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Goto Ranking"), "ranking-empty");
        var boards = (LocalLeaderboards)Host.Current.Get<ILeaderboards>();
        // Twelve rivals are entered, with wealth from 4,300 to 51,600, after the empty board has
        // had its picture.
        for (int rival = 1; rival <= 12; rival++)
        {
            boards.Enter("Wealth", $"account-{rival}", rival * 4_300);
        }

        RankingService.Instance.Save();
        // The screen is left and entered again to show the new entries, after a moment for the
        // save to go through.
        guide.Stop(game.Run(0.5f).Tap("Back").Tap("Goto Ranking"), "ranking");
    }

    private static void WalkRewards(Guide guide, Playtest game)
    {
        // Raising the fame is enough to bring up the level popup; no play is needed.
        game.Record.fame.Value = 75_000;
        guide.Stop(game, "popup-level-up");
        game.Tap("Level Up/Claim");

        game.Record.monthlyCards.Add(ModelManager.Instantiate(ModelManager.Instance.GetModels<MonthlyCardData>().First()));
        // The card's reward falls due with a new day, so the clock is moved on by one.
        guide.Stop(game.Skip(TimeSpan.FromDays(1)), "popup-monthly-card");
        game.Tap("Collect Monthly Card Reward/Claim");

        Popups.Queue("No Money");
        guide.Stop(game.WaitFor("No Money"), "popup-no-money");
        // Queued while No Money is still open, so it shows only once that is dismissed.
        Popups.Queue("No Gold");
        guide.Stop(game.Tap("No Money/Dismiss").WaitFor("No Gold"), "popup-no-gold");
        game.Tap("No Gold/Dismiss");
    }

    private static void WalkSettings(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Goto Settings"), "settings");
        guide.Stop(game.Tap("Consent"), "popup-consent");
        guide.Stop(game.Tap("Accept").Tap("Community"), "popup-community");
        guide.Stop(game.Tap("Close").Tap("Reset"), "popup-reset");
        guide.Stop(game.Tap("Confirm").WaitFor("Reseted Save"), "popup-reset-done");
    }
}
