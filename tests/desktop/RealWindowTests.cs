/*
 * Starts the real program on a virtual desktop and steers it with clicks and signals, judging it
 * by its output lines, exit code, saved files and one screenshot. A twin, the same scene or game
 * in a test host, is played first to learn where each control lies. The clicks therefore fit only
 * while twin and window lay out alike. Other tests check that a start that must be refused ends
 * with a single line of error.
 */
namespace Rivetmoor.Tests;

public sealed class RealWindowTests
{
    [Fact]
    public void The_window_draws_and_loses_no_quick_click()
    {
        using var twin = new TestHost();
        twin.Add(TrialScene.Build());
        var row = twin.Aim("Rust never sleeps");
        // The tap opens the popup in the twin, as "Close" has no place before that.
        var close = twin.TapAt(row).Aim("Close");

        using var desktop = new VirtualDesktop();
        using var trial = desktop.StartTrial();
        trial.WaitForLine("The first frame is shown");
        // Each click waits for its own line before the next, so a lost click stops the test at
        // that point.
        for (int round = 0; round < 3; round++)
        {
            desktop.Click(row);
            trial.WaitForLine("Rust never sleeps");
            desktop.Click(close);
            trial.WaitForLine("Popup/Close");
        }

        using var screen = desktop.Screenshot();
        var turret = screen.GetPixel(660, 243);
        // Compared as a ratio, so the exact shade may vary: with blue at 100, green must be above
        // 130.
        Assert.True(turret.Green > turret.Blue * 1.3, $"The green turret is {turret}.");
        trial.Signal("INT");
        Assert.Equal(0, trial.WaitForExit());
        Assert.Empty(trial.Errors);
    }

    [Fact]
    public void The_game_is_clicked_into_the_tutorial_keeps_a_second_game_out_and_saves_when_terminated()
    {
        // Places are gathered in the order the tutorial reveals them; each later control is aimed
        // at only after the twin has advanced to it.
        using var twin = Playtest.Start(seed: 1, Saves.Fresh).Run(1f);
        var accept = twin.Aim("Accept");
        var next = twin.TapAt(accept).Aim("Dialog box/Next");
        var grinder = twin.FollowTutorial(until: "Tutorial.TAKE_GRINDER").Aim("Highlight");

        using var desktop = new VirtualDesktop();
        using var game = desktop.StartGame();
        game.WaitForLine("AfterGameLoaded");

        // The loading screen takes the clicks until it has faded.
        game.WaitForLine("/Accept'", meanwhile: () => desktop.Click(accept));
        for (int dialog = 0; dialog < 3; dialog++)
        {
            game.WaitForLine("/Next'", meanwhile: () => desktop.Click(next));
        }

        game.WaitForLine("/Step Rust'", meanwhile: () => desktop.Click(grinder));

        // Started while the first game still runs on the same desktop.
        using var second = desktop.StartGame();
        AssertRefused(second, "already running");

        // Earlier saves are removed, so the one Player.json found at the end must have been
        // written after the signal.
        Directory.Delete(Path.Combine(desktop.DataPath, "users"), recursive: true);
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Single(Directory.GetFiles(desktop.DataPath, "Player.json", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("--wrong", "Unknown option '--wrong'")]
    [InlineData("--size 12x", "such as 1280x720")]
    [InlineData("--data --debug", "--data needs a value")]
    [InlineData("--data /dev/null/saves", "Cannot write to '/dev/null/saves'")]
    public void Bad_options_get_one_plain_line(string arguments, string complaint)
    {
        // With no display given, the complaint must still be about the option, so options have to
        // be checked before a display is sought. Splitting at spaces turns "--size 12x" into two
        // arguments.
        using var game = VirtualDesktop.StartGameOn(display: null, arguments.Split(' '));
        AssertRefused(game, complaint);
    }

    [Fact]
    public void So_does_a_machine_without_a_display_or_without_OpenGL()
    {
        // The virtual display runs without its GLX extension, so a window can be had but no OpenGL
        // context.
        using var desktop = new VirtualDesktop("-extension", "GLX");
        using var blind = VirtualDesktop.StartGameOn(display: null, "--data", desktop.DataPath);
        AssertRefused(blind, "No display");
        using var old = desktop.StartGame();
        AssertRefused(old, "OpenGL 3.3");
    }

    private static void AssertRefused(ChildProcess game, string complaint)
    {
        Assert.NotEqual(0, game.WaitForExit());
        // Exactly one error line is allowed, and it must contain the complaint.
        Assert.Contains(complaint, Assert.Single(game.Errors));
    }
}
