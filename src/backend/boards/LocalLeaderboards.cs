namespace Rivetmoor.Backend;

/// <summary>This week's scores of the accounts of this data folder. A week starts on Monday at midnight, UTC.</summary>
public sealed class LocalLeaderboards(IAuthentication authentication) : ILeaderboards
{
    private const string FileName = "boards.json";

    /// <summary>This board keeps the highest report of the week; every other adds its reports up.</summary>
    private const string BestOfWeekBoard = "Wealth";

    private Week? _week;

    private Week ThisWeek
    {
        get
        {
            var today = DateOnly.FromDateTime(Time.UtcNow);
            var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
            _week ??= JsonFile.Read<Week>(FileName);
            return _week = _week?.Monday == monday ? _week : new Week(monday, []);
        }
    }

    public void Report(string board, long value, Action<Outcome<Unit>> done)
    {
        if (authentication.CurrentUser is { } user)
        {
            Enter(board, user.UserId, value);
            JsonFile.Write(FileName, ThisWeek, done);
        }
        else
        {
            Reply.Later(Outcome<Unit>.Failure("Nobody is signed in."), done);
        }
    }

    /// <summary>Counts a report of any account. It reaches the disk with the next <see cref="Report"/>.</summary>
    public void Enter(string board, string userId, long value)
    {
        var boards = ThisWeek.Boards;
        var scores = boards[board] = boards.GetValueOrDefault(board) ?? [];
        scores[userId] = !scores.TryGetValue(userId, out long before) ? value
            : board == BestOfWeekBoard ? Math.Max(before, value)
            : before + value;
    }

    public void Load(string board, int start, int count, Action<Outcome<LeaderboardPage>> done)
    {
        var ranked = (ThisWeek.Boards.GetValueOrDefault(board) ?? [])
            .OrderByDescending(static entry => entry.Value)
            .Select(static (entry, index) => new Score(entry.Key, entry.Value, index + 1))
            .ToList();
        var own = ranked.Find(score => score.UserId == authentication.CurrentUser?.UserId);
        Reply.Later(Outcome<LeaderboardPage>.Success(new([.. ranked.Skip(start - 1).Take(count)], own)), done);
    }

    private sealed record Week(DateOnly Monday, Dictionary<string, Dictionary<string, long>?> Boards);
}
