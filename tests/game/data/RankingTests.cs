/*
 * Follows a score from the report through the leaderboard to the player's own row and the saved
 * cache. Reports and queries are answered only as the game steps, so each test makes its calls
 * first, then steps, then looks at the result.
 */
namespace Rivetmoor.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(1, Saves.AfterTutorial);

    private static RankingService Rankings => RankingService.Instance;

    private static RankingCategory Wealth => Samples.First<RankingCategory>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_report_fills_the_own_row_and_only_the_latest_query_is_answered()
    {
        Assert.Equal("---", Rankings.CreateSelfOverTopItem(Wealth).displayScore.Value);
        Rankings.ReportRankingScore("Wealth", 1234567);
        var answers = new List<string>();
        // The second query is made before any step, so it replaces this one, whose callback must
        // stay silent.
        Rankings.Query(Wealth, 0, 10, _ => answers.Add("stale"));
        Rankings.Query(Wealth, 0, 10, rows => answers.AddRange(rows.Select(row => row.displayScore.Value)));
        _game.Step(5);

        Assert.Equal(["1,234,567"], answers);
        Assert.Equal(Player.Instance.playerIdentifier, Rankings.CreateSelfOverTopItem(Wealth).nickname.Value);
        Assert.Equal(1234567, _game.Restart().Record.rankingCache.Single().recentValue.Value);
    }

    [Fact]
    public void A_failing_board_is_logged_and_ends_the_query_unanswered()
    {
        using var fault = Faults.Fail<ILeaderboards>();
        Rankings.Save();
        Rankings.Query(Wealth, 0, 10, _ => Assert.Fail("A failed query was answered."));
        // Both errors have to be taken, one for the report and one for the query. The query must
        // also end, or HasActiveQuery would stay true.
        _game.Step(5).TakeError("Cannot report ranking Wealth").TakeError("Cannot load entries for ranking Wealth");

        Assert.False(Rankings.HasActiveQuery());
        Assert.Empty(_game.Record.rankingCache);
    }
}
