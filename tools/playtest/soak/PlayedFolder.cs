/*
 * Builds a well-stocked player's data folder once, by running a game in this process, and keeps
 * its files in memory. Trials lay those bytes out in a folder of their own, let the game loose on
 * them, and then compare the record with the goods remembered here. Paths are kept relative to the
 * data root, so the same set fits any folder.
 */
using System.Text.Json.Nodes;

namespace Rivetmoor.Playtesting;

/// <summary>The data folder of a player of long standing, with a file of every kind in it.</summary>
public sealed class PlayedFolder
{
    private const int Tanks = 8;
    private const int LooseParts = 1000;

    private readonly Dictionary<string, byte[]> _files = [];
    private readonly string _goods;

    public PlayedFolder()
    {
        var save = Saves.AfterTutorial.AtLevel(12).With(Stock)
            .WithFile("settings.json", """{ "homePage": "https://example.org" }""")
            .WithFile("remote-config.json", """{ "battle_reward": 35 }""")
            .WithFile("analytics.old.log", """{ "name": "CurrentScreen" }""")
            .WithFile("last-crash.txt", "Nothing much.")
            .WithFile("running.lock", "");
        using var game = Playtest.Start(seed: 1, save);
        (RecordFile, Analytics.HasConsent) = (game.RecordFile(), true);
        RankingService.Instance.Save();
        NotificationService.Instance.Reschedule();
        string root = game.Tap("Goto Garage").Run(1f).Bench.Data.Root;
        // The files are read after the game has closed and before it opens again, so nothing is
        // writing to them and the save made at quitting is included.
        game.Relaunch(whileClosed: () =>
        {
            foreach (string path in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
            {
                _files[Path.GetRelativePath(root, path)] = File.ReadAllBytes(path);
            }
        });

        // What a kill in the middle of a save leaves.
        _files[RecordFile + ".tmp"] = _files[RecordFile];
        // Taken from the very bytes that are laid out, so an untouched record compares equal.
        _goods = GoodsIn(_files[RecordFile]);
    }

    public string RecordFile { get; }

    /// <summary>
    /// A fixed order keeps the damage trial drawing its dice for the same cases in the same
    /// sequence, which a repeat with the same seed relies on.
    /// </summary>
    public IEnumerable<string> Files => _files.Keys.Order(StringComparer.Ordinal);

    /// <summary>Puts these files in the place of all that the folder holds.</summary>
    public void LayOut(DataFolder folder)
    {
        // Everything goes first, so temporary files or damaged copies from an earlier case cannot
        // affect the next.
        if (Directory.Exists(folder.Root))
        {
            Directory.Delete(folder.Root, recursive: true);
        }

        Directory.CreateDirectory(folder.PathOf(Path.GetDirectoryName(RecordFile) ?? ""));
        foreach (var (file, bytes) in _files)
        {
            File.WriteAllBytes(folder.PathOf(file), bytes);
        }
    }

    /// <exception cref="SoakException">The folder's one record is not this player's, whole.</exception>
    public void CheckRecordIn(DataFolder folder)
    {
        // A second folder here means that the game did not recognise its player and started
        // another.
        Must.Hold(Directory.GetDirectories(folder.PathOf("users")).Length == 1, "The game took its player for a new one.");
        Must.Hold(
            folder.Exists(RecordFile) && GoodsIn(File.ReadAllBytes(folder.PathOf(RecordFile))) == _goods,
            "The record has lost the player's fame, tanks or parts.");
    }

    private static void Stock(Data.Player record)
    {
        record.boughtTankSlots.Value = Tanks;
        Enumerable.Range(0, Tanks).ToList().ForEach(_ => record.AddTank());
        Enumerable.Range(0, LooseParts).ToList().ForEach(_ => record.AddSpare("Battery"));
    }

    /// <summary>
    /// Compares fame, tanks and parts as text, so their order counts too. Other fields, such as
    /// cash, may change without failing the check.
    /// </summary>
    private static string GoodsIn(byte[] json) =>
        JsonNode.Parse(json) is JsonObject record ? $"{record["fame"]} {record["tanks"]} {record["parts"]}" : "";
}
