/*
 * Plays the level-up reward through a whole game: the record's fame is raised, the popup is
 * answered, and cash and gold are compared with the 40,000 and 300 they begin at.
 */
namespace Rivetmoor.Tests;

public sealed class LevelUpTests
{
    [Fact]
    public void A_jump_of_levels_offers_the_last_reward_at_every_start_until_it_is_claimed()
    {
        using var game = Playtest.Start(1, Samples.AtLevel(5));
        game.Record.fame.Value = Samples.FameOf(7);
        game.Restart();

        var popup = Assert.IsType<Popup>(Popups.VisibleQueued);
        Assert.Equal(["2,000", "15", "x0", "LVL 2"], popup.Labels.Take(4).Select(label => label.Text));
        Assert.Equal([false, false, true], popup.Images.Take(3).Select(image => image.Active));

        game.Tap("Level Up/Claim").Restart();
        Assert.Equal((42000, 315), (game.Record.cash.Value, game.Record.gold.Value));
        Assert.Null(Popups.VisibleQueued);
    }

    /// <summary>
    /// An ad closed early pays nothing and leaves the reward to be claimed. A watched one adds
    /// 7,800 cash and 52 gold and clears the flag, hence the negated comparison at the end.
    /// </summary>
    [Theory]
    [InlineData(true, 47800, 352)]
    [InlineData(false, 40000, 300)]
    public void Only_a_watched_ad_pays_the_doubled_reward(bool watched, int cash, int gold)
    {
        using var game = Playtest.Start(1, Samples.AtLevel(10));
        game.Record.isPremium.Value = true;
        game.Record.fame.Value = Samples.FameOf(11);
        game.Tap("Level Up/Double");
        _ = watched ? game.WatchAd() : game.CloseAdEarly();

        Assert.Equal((cash, gold), (game.Record.cash.Value, game.Record.gold.Value));
        Assert.NotEqual(watched, game.Record.needToClaimLevelReward.Value);
    }
}
