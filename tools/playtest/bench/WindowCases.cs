using System.Diagnostics;
using System.Text.Json.Nodes;
using Rivetmoor.Content.UI;
using Rivetmoor.Content.Workshop;

namespace Rivetmoor.Playtesting;

/// <summary>The cases that time the real executable, in a real window, for a player who has a tank in the workshop.</summary>
internal static class WindowCases
{
    private const int Runs = 3;

    /// <summary>No player is quicker than this to press the first button.</summary>
    private static readonly TimeSpan _glance = TimeSpan.FromSeconds(1.5);

    public static JsonObject Start() => Repeat(static (desktop, _) =>
    {
        var watch = Stopwatch.StartNew();
        using var game = desktop.StartGame();
        game.WaitForLine(LoadSignal.ShownMessage(InterfaceScene.Name));
        return watch.Elapsed;
    });

    public static JsonObject Switch() => Repeat(static (desktop, partsButton) =>
    {
        using var game = desktop.StartGame();
        game.WaitForLine(LoadSignal.ShownMessage(InterfaceScene.Name));
        Thread.Sleep(_glance);
        game.WaitForLine("Step Parts", meanwhile: () => desktop.Click(partsButton));
        var watch = Stopwatch.StartNew();
        game.WaitForLine(LoadSignal.ShownMessage(RenovationScene.Name));
        return watch.Elapsed;
    });

    private static JsonObject Repeat(Func<VirtualDesktop, Vector2, TimeSpan> run)
    {
        using var desktop = new VirtualDesktop();
        var partsButton = PrepareData(desktop.DataPath);

        // The first run fills the caches of the disk and of the graphics driver.
        run(desktop, partsButton);
        var sampler = new Sampler();
        for (int count = 0; count < Runs; count++)
        {
            sampler.Add(run(desktop, partsButton));
        }

        return sampler.Report();
    }

    /// <summary>Fills the data folder from a playtest, and returns where the button to the renovation bay is.</summary>
    private static Vector2 PrepareData(string folder)
    {
        using var game = Playtest.Launch(seed: 7, BenchSaves.RustyTank).WaitForTank();
        var button = game.Aim("Step Parts");
        game.Bench.Restart(whileClosed: () =>
        {
            string root = game.Bench.Data.Root;
            foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            {
                var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(root, file)));
                copy.Directory?.Create();
                File.Copy(file, copy.FullName);
            }
        });
        return button;
    }
}
