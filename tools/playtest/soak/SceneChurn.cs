using Rivetmoor.Desktop;
using Rivetmoor.Managers;

namespace Rivetmoor.Playtesting;

/// <summary>Goes round the three scenes, and checks that the last round leaves no more behind than the first ones did.</summary>
public sealed class SceneChurn(Playtest game, OffscreenRenderer renderer)
{
    private const int SwitchesPerRound = 4;
    private const int WarmUpRounds = 2;
    private const int Samples = 5;

    /// <summary>Long enough for every cancelled timer to fall due and be dropped, those for the end of a track too.</summary>
    private const float RestSeconds = 120f;

    /// <summary>Returns what was counted.</summary>
    /// <exception cref="SoakException">Something grew.</exception>
    public static string Run(int switches)
    {
        using var renderer = new OffscreenRenderer();
        using var game = Playtest.Start(seed: 1, Duels.ReadyWith("Shrike").With(static record => record.isNoAds.Value = true));
        Display.Resize(640, 360);
        game.Bench.FrameSeconds = 1f / 20f;
        var churn = new SceneChurn(game, renderer);
        int rounds = (int)Math.Ceiling(switches / (double)SwitchesPerRound);
        var (before, after) = (churn.CountAfter(WarmUpRounds), churn.CountAfter(rounds));

        var growth = after.Where(count => count.Value > before.GetValueOrDefault(count.Key))
            .Select(count => $"{count.Key}: from {before.GetValueOrDefault(count.Key)} to {count.Value}").ToList();
        Must.Hold(
            growth.Count == 0, $"{rounds * SwitchesPerRound} scene switches left more:\n{string.Join('\n', growth)}");
        return $"{rounds * SwitchesPerRound} scene switches left no growth: {after["nodes"]:N0} nodes, "
            + $"{after["observers"]:N0} observers, {after["GL objects"]:N0} GL objects.";
    }

    private Dictionary<string, int> CountAfter(int rounds)
    {
        for (; rounds > 0; rounds--)
        {
            GoRound();
        }

        Draw(game.Run(RestSeconds));
        renderer.Frames.Trim();

        // Decorations keep timers of their own, which come and go: what stays is the least of several counts.
        var counts = Enumerable.Range(0, Samples).SelectMany(_ => Census.Take(game.Run(1f).Bench.Host))
            .GroupBy(static count => count.Key, static count => count.Value)
            .Where(static kind => kind.Count() == Samples)
            .ToDictionary(static kind => kind.Key, static kind => kind.Min());
        counts["GL objects"] = renderer.Frames.ObjectCount;
        return counts;
    }

    private void GoRound()
    {
        Draw(game.EnterRenovation().SelectSlot("Battery"));
        Draw(game.Tap("Exit").WaitForTank());
        game.Tap("Goto Battle").Tap("Battle tank/Fight").RunUntil(() => BattleManager.CurrentInstance is not null, "the field");
        Draw(game.WaitUntilReady().WaitFor("Fire").Hold("Fire", 0.2f));
        game.Battle.enemy.tank.TakeDamage(int.MaxValue);
        Draw(game.Tap("Battle Win/Claim").WaitForTank());
    }

    private void Draw(Playtest settled)
    {
        settled.Step();
        renderer.Draw();
    }
}
