/*
 * Plays the tutorial from the first start to the first sale and tries to disturb it on the way.
 * FollowTutorial does what the current stage asks, either to the end or until a named stage, and
 * can run extra actions before or during each step. The tests use those hooks for stray input,
 * skipped hours and interruptions. AssertFinished holds the conditions that a completed tutorial
 * must leave behind.
 */
using Rivetmoor.Tutorial;

namespace Rivetmoor.Tests;

public sealed class TutorialJourneys
{
    [Theory]
    [InlineData(60, "en-US", 1280, 720)]
    [InlineData(60, "en-US", 1024, 768)]
    [InlineData(10, "ru-RU", 1280, 720)]
    [InlineData(10, "pl-PL", 2560, 1080)]
    public void A_newcomer_who_presses_what_is_highlighted_finishes_the_first_job(
        int framesASecond, string language, int width, int height)
    {
        using var game = Playtest.Launch(seed: 3, Saves.Fresh);
        // Frame length and window size are set before the game is ready, so loading already runs
        // under them.
        game.Bench.FrameSeconds = 1f / framesASecond;
        Display.Resize(width, height);
        game.WaitUntilReady().Run(2f);
        TranslationManager.Instance.ChangeLangauge(language);
        Assert.False(game.Shows("Dialog box"), "The consent comes first.");

        game.Tap("Accept").FollowTutorial();

        AssertFinished(game);
        Assert.Equal(1, game.Record.tanksSold.Value);
        // The finished state has to survive a restart, and no dialog may return.
        game.PressKey(Key.Escape).WaitUntilGone("Scouting").Restart().Run(1f);
        AssertFinished(game);
        Assert.False(game.Shows("Dialog box"));
        // The slow cases run at 10 frames a second, where the game is expected to log that it
        // cannot keep up.
        if (framesASecond < 30)
        {
            game.TakeError("Can't keep up");
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Stray_clicks_drags_and_keys_never_derail_it(int seed)
    {
        using var game = Playtest.Start((ulong)seed, Saves.Consented);
        var chance = new RandomSource((ulong)seed);
        // Two frame rates and three windows make six pairs, and the seeds 1 to 12 cover each pair
        // twice. Seed 4, for example, runs at 10 frames a second in 1024 x 768.
        game.Bench.FrameSeconds = seed % 2 == 0 ? 1f / 10f : 1f / 30f;
        (int Width, int Height)[] windows = [(1280, 720), (1024, 768), (2560, 1080)];
        Display.Resize(windows[seed % 3].Width, windows[seed % 3].Height);

        game.FollowTutorial(beforeEach: _ => Fidget(times: 4), meanwhile: () => Fidget(times: 1));

        AssertFinished(game);

        Vector2 Anywhere() => new(chance.Range(0, Display.Width), chance.Range(0, Display.Height));

        void Fidget(int times)
        {
            // Stops as soon as the tutorial ends, so that stray input cannot change the finished
            // state that is checked afterwards.
            for (int turn = 0; turn < times && Player.Instance.InTutorialChain; turn++)
            {
                // Numbers without an arm of their own do nothing, which varies the pace of the
                // input.
                _ = chance.Range(0, 8) switch
                {
                    0 => game.TapAt(Anywhere()),
                    1 => game.TapAt(Anywhere()).TapAt(Input.PointerPosition),
                    2 => game.TapAt(Input.PointerPosition),
                    3 => game.Drag(Anywhere(), Anywhere(), frames: 3),
                    4 => game.PressKey(Key.Escape),
                    5 => game.WheelAt(Anywhere(), chance.Range(-9, 10)),
                    _ => game,
                };
            }
        }
    }

    [Fact]
    public void It_survives_an_empty_purse_an_early_level_and_hours_away_at_every_step()
    {
        const string Penniless = """{ "initial_cash": 0, "initial_gold": 0 }""";
        using var game = Playtest.Start(seed: 5, Saves.Consented.WithFile("remote-config.json", Penniless));
        game.Bench.FrameSeconds = 0.1f;

        // The fame for level 2 is added halfway, so the level changes while the tutorial is still
        // running.
        game.FollowTutorial(until: "Tutorial.TAKE_OFF").Record.fame.Value += Samples.FameOf(2);
        // Five hours is the whole term of the first order, so each step begins after enough time
        // for it to run out.
        game.FollowTutorial(beforeEach: _ => game.Skip(TimeSpan.FromHours(5)));

        // AssertFinished is not used, as it demands 300 gold and this player began with none.
        Assert.Equal(TutorialStatus.Finished, game.Record.tutorialStatus.Value);
        Assert.Equal(1, game.Record.tanksSold.Value);
    }

    [Fact]
    public void A_second_press_of_next_during_the_fade_skips_nothing()
    {
        using var game = Playtest.Start(seed: 1, Saves.Consented).FollowTutorial(until: "Tutorial.WELCOME");

        // The third tap hits the same spot 0.4 seconds later, during the fade. It must not carry
        // the dialog past the stage that follows WELCOME.
        game.DoubleTap("Next").Run(0.4f).TapAt(Input.PointerPosition).Run(1f);

        Assert.Equal("Tutorial.EMMA", TutorialStage.CurrentStage?.Name);
        Assert.Contains("Emma", game.TextsIn("Dialog box"));
        Assert.True(game.Shows("EmmaLeft") && !game.Shows("JohnKeyRight"));
    }

    [Theory]
    [InlineData("Tutorial.WELCOME", false)]
    [InlineData("Tutorial.GRIND", false)]
    [InlineData("Tutorial.PICK_PAINT", true)]
    public void A_skip_at_any_moment_saves_and_frees_the_screen(string stage, bool duringThePauseAfter)
    {
        using var game = Playtest.Start(seed: 1, Saves.Consented).FollowTutorial(until: stage);
        if (duringThePauseAfter)
        {
            // Tapping the highlight ends the stage, so the skip comes in the pause where no stage
            // is current.
            game.Tap("Highlight");
            Assert.Null(TutorialStage.CurrentStage);
        }

        new DebugOptions().SkipTutorial();

        int tanks = game.Run(4f).Record.tanks.Count;
        Assert.Null(TutorialStage.CurrentStage);
        // The skip does not break off grinding: its stop button remains there and is absent in the
        // other cases.
        Assert.Equal(stage == "Tutorial.GRIND", game.CanTap("Stop grinding"));
        // Opening and closing the settings shows that nothing covers the screen any more.
        game.Tap("Goto Settings").WaitFor("Reset").PressKey(Key.Escape).WaitUntilGone("Reset").Restart();
        Assert.Equal((TutorialStatus.Finished, tanks), (game.Record.tutorialStatus.Value, game.Record.tanks.Count));
    }

    [Fact]
    public void An_interrupted_first_job_starts_over()
    {
        using var game = Playtest.Start(seed: 1, Saves.Consented).FollowTutorial(until: "Tutorial.TAKE_GRINDER");
        var order = game.Record.tanks.Single().sourceScouting.Required;
        Assert.Equal(TimeSpan.FromHours(5), order.endTime.Value - order.creationTime.Value);

        game.Restart().FollowTutorial(until: "Tutorial.WELCOME");

        // The tank from the interrupted job must be gone, or the repeated tutorial would begin
        // with one too many.
        Assert.Empty(game.Record.tanks);
    }

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 12)];

    private static void AssertFinished(Playtest game)
    {
        var orders = Player.Instance.VisibleScoutings.ToList();
        Assert.Equal(TutorialStatus.Finished, game.Record.tutorialStatus.Value);
        Assert.Null(TutorialManager.CurrentInstance);
        Assert.Empty(game.Record.tanks);
        Assert.Equal(3, orders.Count);
        // The newcomer must be able to afford even the dearest of the three orders on offer.
        Assert.True(game.Record.cash.Value > orders.Max(order => order.price.Value));
        Assert.True(game.Record.gold.Value >= 300);
    }
}
