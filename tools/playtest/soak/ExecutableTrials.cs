/*
 * Runs the built game on a virtual desktop against a prepared data folder, and throws if the
 * player's record does not survive. One trial ends the game again and again while it saves,
 * letting the folder carry over from kill to kill. The other lays the folder out afresh for each
 * pair of file and damage, then expects an orderly start and quit. Both judge the result through
 * the same played folder, whose layout must be in place before a game starts.
 */
using System.Diagnostics;

namespace Rivetmoor.Playtesting;

/// <summary>What the real executable must live through without losing the record. Each trial returns what it saw.</summary>
public sealed class ExecutableTrials : IDisposable
{
    /// <summary>About as long as a save takes to write the record and its copy.</summary>
    private const float LatestKillInMilliseconds = 12f;

    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    private readonly PlayedFolder _played = new();
    private readonly VirtualDesktop _desktop = new();
    private readonly RandomSource _dice;
    private readonly DataFolder _folder;

    public ExecutableTrials(ulong seed) => (_dice, _folder) = (new(seed), new(_desktop.DataPath));

    private string UserFolder => _folder.PathOf(Path.GetDirectoryName(_played.RecordFile) ?? "");

    /// <summary>Each start finds the folder as the last kill left it.</summary>
    /// <exception cref="SoakException">The record suffered.</exception>
    public string KillWhileSaving(int kills)
    {
        _played.LayOut(_folder);
        int halfWritten = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            // The folder is not laid out again between kills, so leftovers of one kill are what
            // the next start has to cope with.
            KillInASave();
            halfWritten += Directory.GetFiles(UserFolder, "*.tmp").Length > 0 ? 1 : 0;
            _played.CheckRecordIn(_folder);
        }

        // The last kill has had no start after it yet; this one shows that the game can still load
        // and quit in order.
        StartAndQuit();
        _played.CheckRecordIn(_folder);
        Must.Hold(Directory.GetFiles(UserFolder, "*.damaged-*").Length == 0, "A kill left a damaged record.");
        return $"The record came through {kills} kills, of which {halfWritten} left a file half written.";
    }

    /// <exception cref="SoakException">The game crashed, or the record suffered.</exception>
    public string DamageEachFile()
    {
        // Pairs every file with every kind of damage, so 10 files and 3 kinds make 30 cases.
        var cases = _played.Files
            .SelectMany(static _ => Enum.GetValues<FileDamage>(), static (file, damage) => (file, damage)).ToList();
        foreach (var (file, damage) in cases)
        {
            _played.LayOut(_folder);
            damage.ApplyTo(_folder.PathOf(file), _dice);
            try
            {
                StartAndQuit();
                _played.CheckRecordIn(_folder);
            }
            catch (Exception fault) when (fault is SoakException or TimeoutException)
            {
                // The inner message does not say which case was running, so the file and damage
                // are put in front of it.
                throw new SoakException($"{damage} {file}: {fault.Message}", fault);
            }
        }

        return $"The game started on each of {cases.Count} damaged files, of {_played.Files.Count()} kinds, and kept the record.";
    }

    public void Dispose() => _desktop.Dispose();

    /// <summary>Every start saves. The kill follows the first sign of that by a random moment.</summary>
    private void KillInASave()
    {
        using var writing = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(UserFolder);
        watcher.Created += (_, _) => writing.Set();
        watcher.Changed += (_, _) => writing.Set();
        // Handlers are attached and events enabled before the game starts, or its first write
        // could go unseen. The watcher needs an existing folder, which the layout provides.
        watcher.EnableRaisingEvents = true;
        using var game = _desktop.StartGame();
        Must.Hold(writing.Wait(_patience), $"The game did not save.\n{string.Join('\n', game.Errors)}");

        // Squaring leans the delay towards the first moments of the save: a draw of 0.5 gives 12 ×
        // 0.25 = 3 ms, not 6.
        float delay = LatestKillInMilliseconds * _dice.Value * _dice.Value;
        long start = Stopwatch.GetTimestamp();
        // Spins because a sleep can overshoot by more than the whole delay. The game is then
        // disposed on return, ahead of the watcher, as it was declared last.
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < delay)
        {
            Thread.SpinWait(100);
        }
    }

    private void StartAndQuit()
    {
        using var game = _desktop.StartGame();
        game.WaitForLine("AfterGameLoaded");
        game.Signal("TERM");
        int exitCode = game.WaitForExit();
        // A clean exit code is not enough: a logged line that starts with the error level fails
        // the start too.
        var errors = game.Errors.FindAll(static line => line.StartsWith($"[{LogLevel.Error}]", StringComparison.Ordinal));
        Must.Hold(
            exitCode == 0 && errors.Count == 0, $"The game ended with {exitCode}.\n{string.Join('\n', game.Errors)}");
    }
}
