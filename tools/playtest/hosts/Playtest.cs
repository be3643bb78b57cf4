using Rivetmoor.Content;

namespace Rivetmoor.Playtesting;

/// <summary>
/// The whole game, started as the executable starts it but without a window, to be played with the <see cref="Driver"/>.
/// Disposing it fails the test if an error was logged that the test did not take.
/// </summary>
public sealed class Playtest : IDrivable, IDisposable
{
    private Playtest(TestHost bench) => Bench = bench;

    public TestHost Bench { get; }

    public Data.Player Record => Player.Instance.Model;

    /// <summary>The game is initialized and no loading screen is up.</summary>
    public bool IsReady => Initializer.Instance.isGameInitialized && !LoadManager.Instance.IsLoadingScreenShown;

    /// <summary>Starts the game and waits until it can be played.</summary>
    public static Playtest Start(ulong seed, Save save, bool debug = false) => Launch(seed, save, debug).WaitUntilReady();

    /// <summary>Stops short of the first frame, so that the test can put <see cref="Faults"/> in, or watch the start.</summary>
    public static Playtest Launch(ulong seed, Save save, bool debug = false)
    {
        var bench = new TestHost(GameContent.CreateCatalog(), seed, debug);
        save.Prepare?.Invoke(bench);
        GameBoot.Start(bench.Host);
        if (save.Arrange is { } arrange)
        {
            Player.Instance.afterPlayerLoaded += () => arrange(Player.Instance.Model);
        }

        return new Playtest(bench);
    }

    /// <summary>Waits for the start, or a switch of scenes, to be over.</summary>
    public Playtest WaitUntilReady() => RunUntil(() => Scenes.Find<Initializer>() is not null && IsReady, "the loading to end");

    public Playtest Step(int frames = 1) => Then(bench => bench.Step(frames));

    /// <inheritdoc cref="TestHost.Run"/>
    public Playtest Run(float seconds) => Then(bench => bench.Run(seconds));

    /// <inheritdoc cref="TestHost.RunUntil"/>
    public Playtest RunUntil(Func<bool> condition, string what, float seconds = 20f) =>
        Then(bench => bench.RunUntil(condition, what, seconds));

    /// <inheritdoc cref="TestHost.Skip"/>
    public Playtest Skip(TimeSpan time) => Then(bench => bench.Skip(time));

    /// <summary>Quits in order, starts again on the same data folder and waits until the game can be played.</summary>
    /// <param name="whileClosed">Runs between the two, for a test that tampers with the files or the date.</param>
    public Playtest Restart(Action? whileClosed = null) => Relaunch(whileClosed).WaitUntilReady();

    /// <summary>Like <see cref="Restart"/>, but stops short of the first frame.</summary>
    public Playtest Relaunch(Action? whileClosed = null) => Then(bench => GameBoot.Start(bench.Restart(whileClosed).Host));

    /// <inheritdoc cref="TestHost.TakeError"/>
    public Playtest TakeError(string text) => Then(bench => bench.TakeError(text));

    public void Dispose() => Bench.Dispose();

    private Playtest Then(Action<TestHost> action)
    {
        action(Bench);
        return this;
    }
}
