namespace Rivetmoor.Backend;

/// <summary>One user's standing on a board. Ranks count from 1.</summary>
public sealed record Score(string UserId, long Value, int Rank);

/// <summary>A stretch of a board, with the signed-in user's own score if there is one anywhere on it.</summary>
public sealed record LeaderboardPage(IReadOnlyList<Score> Scores, Score? OwnScore);

/// <summary>The weekly boards, by name.</summary>
public interface ILeaderboards
{
    void Report(string board, long value, Action<Outcome<Unit>> done);

    /// <summary>Loads up to <paramref name="count"/> of this week's scores, from rank <paramref name="start"/> on.</summary>
    void Load(string board, int start, int count, Action<Outcome<LeaderboardPage>> done);
}
