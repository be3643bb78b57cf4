/*
 * Checks what belongs to a running host: per-host values, preferences, timers, routines, asset
 * loads and the data folder. Each test creates a host, registers work with it, then advances time
 * with Run, in seconds, or Step, in frames. Results are collected in local lists and counters by
 * callbacks, so they are only compared once the host has been driven far enough.
 */
namespace Rivetmoor.Tests;

public sealed class HostTests
{
    private static readonly PerHost<int> _counter = new();

    [Fact]
    public void A_restart_keeps_the_data_folder_and_nothing_else()
    {
        using var host = new TestHost();
        var node = host.Add(new Node("Old"));
        _counter.Value = 5;
        Preferences.SetInt("Level", 2);
        // This comes due within the one second run after the restart, so a timer that survived
        // would log its error.
        Scheduler.After(0.1f, () => Log.Error("A timer outlived its host."));

        host.Restart().Run(1);

        Assert.Equal((0, 2, true), (_counter.Value, Preferences.GetInt("Level"), node.IsDestroyed));
        Assert.Null(Scenes.FindNode("Old"));
    }

    /// <summary>
    /// The texts are empty, not an object, a value of the wrong type and a repeated key. None of
    /// them contains 7, so 7 can only come from the fallback argument.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"Level": "high"}""")]
    [InlineData("""{"Level": 1, "Level": 2}""")]
    public void Unreadable_preferences_give_the_defaults(string text)
    {
        using var host = new TestHost();
        host.Data.WriteText("preferences.json", text);

        Assert.Equal(7, Preferences.GetInt("Level", 7));
    }

    [Fact]
    public void Delayed_and_repeating_calls_keep_time_and_end_with_their_owner()
    {
        using var host = new TestHost();
        var (owner, cancelled) = (host.Add(new Idle()), host.Add(new Idle()));
        var calls = new List<string>();
        // Frames last 1/60 second here, so a one second interval falls on frames 60 and 120.
        owner.Every(1, () => calls.Add($"tick {Time.Frame}"));
        owner.After(1, () => calls.Add("once"));
        owner.After(2.5f, () => calls.Add("too late"));
        owner.NextFrame(() => calls.Add($"next {Time.Frame}"));
        Streams.Timer(2.5f).Subscribe(_ => calls.Add("stream")).AddTo(owner);
        cancelled.After(1, () => calls.Add("cancelled"));
        cancelled.CancelCalls();

        host.Run(2);
        // The owner goes after 2 seconds, before its calls at 2.5 seconds are due, which silences
        // both the timer and the stream tied to it.
        owner.Node.Destroy();
        host.Run(2);

        Assert.Equal(["next 1", "tick 60", "once", "tick 120"], calls);
    }

    [Fact]
    public void A_routine_resumes_when_each_wait_ends()
    {
        using var host = new TestHost { FrameSeconds = 0.01f };
        var frames = new List<long>();
        IEnumerable<Wait> Steps()
        {
            // The frame is noted after each wait ends. The first three waits end in frames 1, 2
            // and 3, and 0.1 seconds at 0.01 a frame takes ten more, giving 13.
            foreach (var wait in new[] { Wait.EndOfFrame, Wait.PhysicsStep, Wait.NextFrame, Wait.Seconds(0.1f) })
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }

        var routine = Routine.Start(Steps());
        host.Run(1);

        Assert.Equal([1, 2, 3, 13], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_stall_is_caught_up_by_a_bounded_number_of_physics_steps()
    {
        // One frame of 30 seconds would need a great many physics steps to catch up in full.
        using var host = new TestHost { FrameSeconds = 30 };
        int steps = 0;
        Streams.EveryPhysicsStep.Subscribe(_ => steps++);

        host.Step();

        Assert.InRange(steps, 5, 15);
    }

    [Fact]
    public void An_asset_is_made_once_and_arrives_in_a_later_frame()
    {
        int made = 0;
        // The counter is part of the text, so making the asset twice would yield "made 2" for the
        // last request.
        using var host = new TestHost(new AssetCatalog().Add("text", () => $"made {++made}"));
        var results = new List<string?>();

        Assets.LoadAsync<string>("text", results.Add);
        Assets.LoadAsync<string>("missing", results.Add);
        Assets.LoadAsync<string>("text", results.Add);
        Assert.Empty(results);
        host.Step();

        Assert.Equal(["made 1", null, "made 1"], results);
        // The missing name gives its caller null and also logs this error.
        host.TakeError("no asset named 'missing'");
    }

    [Fact]
    public void A_path_that_leaves_the_data_folder_is_refused()
    {
        using var host = new TestHost();

        // The path goes down one folder and up two, ending just above the data folder.
        Assert.Throws<ArgumentException>(() => host.Data.WriteText("users/../../outside.json", ""));
    }

    private sealed class Idle : Component;
}
