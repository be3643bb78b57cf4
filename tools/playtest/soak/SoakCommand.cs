/*
 * Runs one of two kinds of work, by the options given. Without --switches, --kills or --damage it
 * plays seeds: each gets a Soak run of its own, a few side by side, and a run that passes drops
 * its Logbook into a shared bag, from which the level and the screens reached are then judged.
 * Otherwise it runs the chosen trials one after another. Both ways end in an exit code, 0 or 1,
 * and a SoakException is printed to the error stream.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Rivetmoor.Desktop;

namespace Rivetmoor.Playtesting;

/// <summary>Plays long and roughly, and fails at the first thing that breaks.</summary>
internal static class SoakCommand
{
    public const string Help = """
        soak [--seed N] [--steps N]
            Mixes sensible play with random mischief, without a window: 20,000 steps on each of the seeds 1 to 10,
            which between them must reach level 15 and every screen. A failure prints its seed and last steps.
        soak --switches N
            Switches scenes, and checks that no nodes, subscriptions or GL objects are left behind.
        soak --kills N [--seed N]
            Kills the real executable while it saves, and checks the record after each kill.
        soak --damage [--seed N]
            Starts the real executable on a truncated, an empty and a garbled file of each kind.
        """;

    private const int Seeds = 10;
    private const int StepsPerSeed = 20_000;
    /// <summary>
    /// The best of the runs has to get this far, not each of them.
    /// </summary>
    private const int LevelToReach = 15;
    private const int RunsAtOnce = 3;

    public static int Run(Arguments arguments)
    {
        var (seed, steps) = (arguments.TakeNumber("--seed"), arguments.TakeNumber("--steps"));
        var (switches, kills) = (arguments.TakeNumber("--switches"), arguments.TakeNumber("--kills"));
        bool damage = arguments.TakeSwitch("--damage");
        // Has to follow all the Take calls, as whatever they leave is unknown to this command.
        arguments.ExpectNoMore();
        if (switches is null && kills is null && !damage)
        {
            return PlaySeeds(seed, steps) ? 0 : 1;
        }

        // The trials share one try, so the first SoakException skips those still to come.
        try
        {
            Console.Write(switches is null ? "" : $"{SceneChurn.Run(switches.Value)}\n");
            if (kills is not null || damage)
            {
                using var trials = new ExecutableTrials((ulong)(seed ?? 1));
                Console.Write(kills is null ? "" : $"{trials.KillWhileSaving(kills.Value)}\n");
                Console.Write(damage ? $"{trials.DamageEachFile()}\n" : "");
            }

            return 0;
        }
        catch (SoakException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static bool PlaySeeds(int? seed, int? steps)
    {
        var watch = Stopwatch.StartNew();
        int[] seeds = seed is { } only ? [only] : [.. Enumerable.Range(1, Seeds)];
        var logs = new ConcurrentBag<Logbook>();
        // Without buffering, a worker fetches its next seed only when it is free, so long runs do
        // not hold up seeds that another worker could start.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = RunsAtOnce },
            each => Play(each, steps ?? StepsPerSeed, logs));
        // Summarise takes a maximum and the first log, and both would throw on an empty list.
        if (logs.IsEmpty)
        {
            return false;
        }

        bool wentEverywhere = Summarise([.. logs], watch.Elapsed);
        // A failed seed leaves no log, so equal counts mean that all passed. Level and screens
        // count only for the full default run: with --steps 500, ten passing seeds are enough,
        // however little they reached.
        return logs.Count == seeds.Length && (wentEverywhere || (seed ?? steps) is not null);
    }

    /// <summary>
    /// Catching SoakException is enough to let the other seeds finish, as Soak.Run wraps whatever
    /// goes wrong in one.
    /// </summary>
    private static void Play(int seed, int steps, ConcurrentBag<Logbook> passed)
    {
        try
        {
            var log = Soak.Run((ulong)seed, steps);
            passed.Add(log);
            Console.WriteLine(
                $"Seed {seed} passed: {log.Steps:N0} steps, level {log.Level}, "
                + $"{log.TanksSold} tanks sold, {log.Restarts} restarts.");
        }
        catch (SoakException fault)
        {
            Console.Error.WriteLine($"{fault.Message}\n");
        }
    }

    /// <summary>Returns whether the runs reached the level and every screen.</summary>
    private static bool Summarise(List<Logbook> logs, TimeSpan took)
    {
        int level = logs.Max(log => log.Level);
        var screens = logs.SelectMany(log => log.Screens).ToHashSet();
        var popups = logs.SelectMany(log => log.Popups).ToHashSet();
        // The folder is cut off the asset names to match the bare popup names in the logs. Missed
        // popups are only printed and do not affect the result.
        var allPopups = Content.GameContent.CreateCatalog().Names
            .Where(name => name.StartsWith(Popups.AssetFolder, StringComparison.Ordinal))
            .Select(name => name[Popups.AssetFolder.Length..]);

        Console.WriteLine($"{logs.Sum(log => log.Steps):N0} steps passed in {took.TotalSeconds:F0} s, up to level {level}.");
        Print("Screens reached", screens);
        Print("Screens missed", logs[0].ScreensInAll.Except(screens));
        Print($"Popups missed, beside {popups.Count} reached", allPopups.Except(popups));
        return level >= LevelToReach && screens.IsSupersetOf(logs[0].ScreensInAll);

        static void Print(string title, IEnumerable<string> names) =>
            Console.WriteLine($"{title}: {string.Join(", ", names.Order().DefaultIfEmpty("none"))}.");
    }
}
