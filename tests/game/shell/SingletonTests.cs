/*
 * Checks when a singleton service starts, what becomes of a second instance, and how the loading
 * screen is shared by keys. Counted is a minimal service whose counter shows how often its start
 * hook has run.
 */
namespace Rivetmoor.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_service_starts_once_with_the_game_and_a_duplicate_destroys_itself()
    {
        // Three frames stop the launch before the game is ready, so a service added now has to
        // wait for its start.
        using var game = Playtest.Launch(seed: 1, Saves.AfterTutorial).Step(3);
        var first = game.Bench.Add(new Counted());
        var duplicate = game.Bench.Add(new Counted());
        Assert.Equal(0, first.Starts);

        game.WaitUntilReady();
        // Loading the workshop makes the game ready a second time, which must not start the
        // service again.
        Initializer.Instance.LoadWorkshop();
        game.WaitUntilReady();

        Assert.Same(first, Counted.Instance);
        Assert.Equal((1, 0, true), (first.Starts, duplicate.Starts, duplicate.IsDestroyed));

        // Once the held instance is destroyed, the property must supply a service that has started
        // without another launch.
        first.Node.Destroy();
        Assert.Equal(1, Counted.Instance.Starts);
    }

    [Fact]
    public void The_loading_screen_stays_until_its_last_key_is_released()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        var loader = LoadManager.Instance;
        loader.ShowLoadingScreen("a");
        loader.progressor.Value = 0.5f;
        loader.ShowLoadingScreen("b");
        loader.HideLoadingScreen("a");
        // Key "b" still holds the screen here, and releasing a key that was never taken changes
        // nothing. The progress of 0.5 must also survive the second Show call.
        loader.HideLoadingScreen("unknown");
        Assert.Equal((true, 0.5f), (game.Shows("Loading screen"), loader.progressor.Value));

        loader.HideLoadingScreen("b");
        Assert.False(game.Shows("Loading screen"));
    }

    private sealed class Counted : SingletonService<Counted>
    {
        public int Starts { get; private set; }

        protected override void OnServiceStart() => Starts++;
    }
}
