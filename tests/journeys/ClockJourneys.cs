/*
 * Checks that the game takes its time from the server named in its settings, and goes offline
 * while that server gives no usable answer. LoopbackServer plays the server: it listens on this
 * machine, hands its address to the game through Settings, and answers each request with the
 * current Response from a thread of its own. A test steers the game by changing Response or the
 * device clock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rivetmoor.Tests;

public sealed class ClockJourneys
{
    /// <summary>
    /// Only the part after the protocol version, which Serve puts in front.
    /// </summary>
    private const string Answer = "200 OK\r\nDate: Tue, 03 Mar 2026 23:30:00 GMT";

    [Fact]
    public void The_game_keeps_the_time_of_the_server_that_the_settings_name()
    {
        // Declared before the game, so it is disposed after it and can answer as long as the game
        // runs.
        using var server = new LoopbackServer { Response = Answer };
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithFile("settings.json", server.Settings));
        var clock = new LocalTimeProvider();

        Assert.StartsWith("HEAD / ", server.LastRequest);
        Assert.Equal(new DateTime(2026, 3, 3, 23, 30, 0, DateTimeKind.Utc), clock.ProvideNow(), TimeSpan.FromSeconds(5));

        game.Bench.Host.SetFocus(false);
        // The device clock jumps three days while the game is in the background. Today must still
        // be the server's date.
        game.Bench.Device.UtcNow += TimeSpan.FromDays(3);
        game.Bench.Host.SetFocus(true);
        game.Step();
        Assert.Equal(new DateTime(2026, 3, 3), clock.ProvideToday());
    }

    [Theory]
    [InlineData("503 Service Unavailable\r\nDate: Tue, 03 Mar 2026 23:30:00 GMT")]
    [InlineData("200 OK\r\nDate: Tue, 03 Mar 2026 23:30:00")]
    public void A_failing_server_takes_the_game_offline_until_it_answers_again(string badResponse)
    {
        using var server = new LoopbackServer { Response = badResponse };
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithFile("settings.json", server.Settings));
        // The notice does not come up at once, hence the wait below.
        Assert.False(game.Shows("Offline"));

        game.WaitFor("Offline").PressKey(Key.Escape).Run(0.5f).CheckLayout();
        Assert.True(game.CanTap("Offline/Exit"));
        Assert.DoesNotContain(game.Bench.Logged, entry => entry.Message.Contains("127.0.0.1", StringComparison.Ordinal));

        // Serve reads Response for each request, so the game's next try gets the good answer.
        server.Response = Answer;
        game.WaitUntilGone("Offline");
        Assert.Equal(0, TimeService.Instance.OfflineCount);
    }

    private sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public LoopbackServer()
        {
            // Must come before Settings is read, since the real port is known only once the
            // listener has started.
            _listener.Start();
            new Thread(Serve) { IsBackground = true }.Start();
        }

        /// <summary>The status and the headers.</summary>
        public required string Response { get; set; }

        public string? LastRequest { get; private set; }

        public string Settings => $$"""{ "timeServer": "http://{{_listener.LocalEndpoint}}/" }""";

        /// <summary>
        /// Ends Serve too: the waiting accept call throws, and the thread leaves its loop.
        /// </summary>
        public void Dispose() => _listener.Dispose();

        private void Serve()
        {
            try
            {
                while (true)
                {
                    using var client = _listener.AcceptTcpClient();
                    using var reader = new StreamReader(client.GetStream());
                    LastRequest = reader.ReadLine();
                    // Reads the headers up to the blank line. A closed connection gives null and
                    // ends the loop as well.
                    while (reader.ReadLine() is { Length: > 0 }) { }

                    client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {Response}\r\nConnection: close\r\n\r\n"));
                }
            }
            catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
            {
                // The test is over.
            }
        }
    }
}
