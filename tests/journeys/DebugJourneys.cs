/*
 * Checks that the debug panel, shown only when the game is started with debug on, really changes
 * the player's record.
 */
namespace Rivetmoor.Tests;

public sealed class DebugJourneys
{
    [Fact]
    public void The_debug_panel_changes_the_record()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial, debug: true).Run(1.1f);
        game.Record.watchedGoldAds.Value = 3;

        game.Tap("Debug").Tap("AddGold500").Tap("SkipOneDay");
        game.Tap("battleWinCount/More").Tap("battleWinCount/More").Tap("SetWinsCount");
        // 300 + 500 gold, two presses for two wins, and a skipped day that clears the count of
        // watched ads.
        Assert.Equal((800, 2, 0), (game.Record.gold.Value, game.Record.battlesWon.Value, game.Record.watchedGoldAds.Value));

        game.Tap("ResetSavegame");
        Assert.Equal((300, 9), (game.Record.gold.Value, game.Record.watchedAds.Count));
    }

    [Fact]
    public void A_player_is_not_offered_it()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);

        Assert.False(game.Shows("Debug"));
    }
}
