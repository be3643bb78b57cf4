/*
 * Runs the bench command: reads its options, builds a table from case names to measuring methods,
 * and prints the report of each chosen case as one line of JSON. The table holds delegates, so
 * nothing is measured until the loop in Run calls them. Cases run in the order of the table,
 * whatever order --only gives. That order matters: the floor and list-100 leave medians that later
 * cases divide by, and memory reads a peak that the cases before it have raised.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Rivetmoor.Desktop;

namespace Rivetmoor.Playtesting;

/// <summary>Measures the game, and prints a line of JSON for each case.</summary>
internal static class BenchCommand
{
    public const string Help = """
        bench [--only CASE[,CASE]] [--frames N]
            Measures the game at 1280x720 and quality Low, and prints one JSON object for each case: floor,
            workshop, grinding, renovation, battle, map, garage, shop, logic, list-100, list-10000, save,
            start, switch and memory, which is the peak over the cases before it (alone, over the scenes).
        """;

    private const int DefaultFrames = 300;
    private const double Megabyte = 1 << 20;

    public static int Run(Arguments arguments)
    {
        string[]? only = arguments.TakeValue("--only")?.Split(',');
        // At least one frame is measured, since a median of no samples would fail: --frames 0
        // counts as 1.
        int frames = Math.Max(1, arguments.TakeNumber("--frames") ?? DefaultFrames);
        arguments.ExpectNoMore();

        using var renderer = new OffscreenRenderer();
        var cases = Cases(new GameCases(renderer, frames), memoryAlone: only is ["memory"]);
        // The names are checked before the first case runs, so a mistyped one costs no measuring
        // time.
        if (only?.FirstOrDefault(name => !cases.ContainsKey(name)) is { } unknown)
        {
            throw new StartupException($"No case is named '{unknown}'.", StartupException.Usage);
        }

        foreach (var (name, measure) in cases.Where(entry => only?.Contains(entry.Key) ?? true))
        {
            var report = measure();
            report.Insert(0, "case", name);
            Console.WriteLine(report.ToJsonString());
        }

        return 0;
    }

    private static OrderedDictionary<string, Func<JsonObject>> Cases(GameCases game, bool memoryAlone) => new()
    {
        ["floor"] = game.BareFloor,
        ["workshop"] = game.Workshop,
        ["grinding"] = game.Grinding,
        ["renovation"] = game.Renovation,
        ["battle"] = game.Battle,
        ["map"] = game.Map,
        ["garage"] = game.Garage,
        ["shop"] = game.Shop,
        ["logic"] = game.Logic,
        ["list-100"] = game.ShortPartList,
        ["list-10000"] = game.LongPartList,
        ["save"] = GameCases.Save,
        ["start"] = WindowCases.Start,
        ["switch"] = WindowCases.Switch,
        ["memory"] = () => PeakMemory(memoryAlone ? [game.Grinding, game.Renovation, game.Battle, game.Map, game.Shop] : []),
    };

    private static JsonObject PeakMemory(Func<JsonObject>[] first)
    {
        // Filled only when memory is the sole case asked for. The reports are dropped, as the
        // scenes are played just to raise the peak.
        Array.ForEach(first, play => play());
        using var process = Process.GetCurrentProcess();
        return new JsonObject
        {
            ["median_ms"] = null,
            ["p99_ms"] = null,
            ["alloc_bytes"] = null,
            ["megabytes"] = Math.Round(process.PeakWorkingSet64 / Megabyte),
        };
    }
}
