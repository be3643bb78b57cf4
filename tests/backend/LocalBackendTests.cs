/*
 * Runs the local record store, leaderboards, remote config, analytics log and link opening on a
 * TestHost, which is new for each case because xUnit builds a new instance. Install puts the local
 * backend on that host and returns the service under test. The services answer through callbacks,
 * so Await runs the host until the answer is in and returns it as a plain value.
 */
namespace Rivetmoor.Tests;

public sealed class LocalBackendTests : IDisposable
{
    private static readonly RecordKey _key = new("someone", "Player");

    private readonly TestHost _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Writes_land_in_order_and_a_failed_one_leaves_the_old_record_whole()
    {
        var store = Install<IRecordStore>();
        for (int version = 1; version <= 20; version++)
        {
            // The method group boxes the current number, so each write keeps its own. A lambda
            // would share the loop variable and, if run after the loop, would write 21.
            store.Write(_key, version.ToString, _ => { });
        }

        // Nothing waited for the twenty writes, so this read must also come after them.
        Assert.Equal("20", Await<string?>(done => store.Read(_key, done)).Value);

        // A directory now occupies the temporary file's name, so the next write must fail and
        // still leave 20 readable.
        Directory.CreateDirectory(_bench.Data.PathOf(LocalRecordStore.FileOf(_key) + ".tmp"));
        Assert.False(Await<Unit>(done => store.Write(_key, () => "21", done)).Succeeded);
        Assert.Equal("20", Await<string?>(done => store.Read(_key, done)).Value);
    }

    [Theory]
    [InlineData("..", "preferences")]
    [InlineData("someone", "../other/Player")]
    [InlineData("", "Player")]
    public void An_id_that_could_leave_its_folder_is_refused(string user, string id)
    {
        var store = Install<IRecordStore>();

        Assert.False(Await<Unit>(done => store.Write(new RecordKey(user, id), () => "{}", done)).Succeeded);
        Assert.Empty(Directory.GetFiles(_bench.Data.Root, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("Wealth", 700)]
    [InlineData("Handyman", 1000)]
    public void A_board_keeps_the_best_or_the_sum_until_Monday(string board, long expected)
    {
        var boards = Install<ILeaderboards>();
        Await<User>(_bench.Host.Get<IAuthentication>().SignInAnonymously);
        ((LocalLeaderboards)boards).Enter(board, "rival", 5000);
        Await<Unit>(done => boards.Report(board, 700, done));
        Await<Unit>(done => boards.Report(board, 300, done));
        // The clock moves to the last minute of a Sunday, UTC, and the scores must survive the
        // restart. Wealth then shows the best of 700 and 300, Handyman their sum, 1000.
        _bench.Restart(() => _bench.Device.UtcNow = new DateTime(2026, 3, 8, 23, 59, 0, DateTimeKind.Utc));
        boards = Install<ILeaderboards>();

        var page = Await<LeaderboardPage>(done => boards.Load(board, 1, 1, done)).Value!;
        Assert.Equal([new Score("rival", 5000, 1)], page.Scores);
        Assert.Equal((expected, 2), (page.OwnScore?.Value, page.OwnScore?.Rank));

        _bench.Skip(TimeSpan.FromMinutes(1));
        Assert.Empty(Await<LeaderboardPage>(done => boards.Load(board, 1, 10, done)).Value!.Scores);
    }

    [Theory]
    [InlineData("""{ "price": "9" }""", 9)]
    [InlineData("""{ "price": 12.5 }""", -1)]
    [InlineData("""{ "other": 1 }""", 5)]
    [InlineData("{ torn", 5)]
    public void The_players_remote_values_lie_over_the_shipped_ones(string file, int expected)
    {
        _bench.Data.WriteText("remote-config.json", file);
        _bench.Data.WriteText("settings.json", """{ "timeServer": null }""");
        LocalBackend.Install(_bench.Host, """{ "price": 5 }""");

        // A numeric string counts, hence 9. The 12.5 is no integer and yields the caller's -1, not
        // the shipped 5, which shows through when the key is missing or the file cannot be parsed.
        Assert.Equal(expected, RemoteConfigHelper.GetInt("price", -1));
        Assert.Equal("", _bench.Host.Get<Settings>().TimeServer);
    }

    [Fact]
    public void The_analytics_log_stays_under_its_cap_and_keeps_the_newest_events()
    {
        var analytics = new LocalAnalytics(_bench.Data, capBytes: 1000) { CollectionEnabled = true };
        for (int count = 1; count <= 50; count++)
        {
            analytics.LogEvent("Counted", ("Count", count));
        }

        _bench.Step();

        // The total over all files may reach twice the cap; the lower bound catches a log that
        // drops too much.
        Assert.InRange(new DirectoryInfo(_bench.Data.Root).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.Contains("\"Count\":50", _bench.Data.ReadText(LocalAnalytics.FileName));
    }

    [Fact]
    public void Only_web_and_mail_addresses_are_opened()
    {
        Array.ForEach(["", "file:///etc/passwd", "/bin/sh", "https://example.org/", "mailto:help@example.org"], Links.Open);

        Assert.Equal(["https", "mailto"], _bench.Device.OpenedLinks.Select(link => link.Scheme));
    }

    private T Install<T>()
        where T : class
    {
        LocalBackend.Install(_bench.Host, "{}");
        return _bench.Host.Get<T>();
    }

    private Outcome<T> Await<T>(Action<Action<Outcome<T>>> call)
    {
        Outcome<T>? answer = null;
        call(outcome => answer = outcome);
        _bench.RunUntil(() => answer is not null, "the answer");
        return answer.GetValueOrDefault();
    }
}
