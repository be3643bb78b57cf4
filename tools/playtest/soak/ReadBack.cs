using System.Text.Json.Nodes;

namespace Rivetmoor.Playtesting;

/// <summary>Checks that what the game saves is what it finds at its next start.</summary>
public static class ReadBack
{
    private const int Context = 120;

    extension(Playtest game)
    {
        /// <summary>The record's file in the data folder.</summary>
        public string RecordFile(string suffix = "") => LocalRecordStore.FileOf(
            new RecordKey(Player.Instance.playerIdentifier ?? "", Player.Instance.dataIdentifier), suffix);

        /// <param name="orderly">False for a power cut: the game starts from its last save, without the one at quitting.</param>
        /// <exception cref="SoakException">The record that is loaded differs.</exception>
        public void RestartAndCompare(bool orderly)
        {
            var (record, file, folder) = (game.Record, game.RecordFile(), game.Bench.Data);
            string expected = "", loaded = "";

            // A save that is under way lands first, or the run would not repeat.
            while (Work.Pending > 0 && !orderly)
            {
                game.Step();
            }

            string? lastSave = orderly ? null : folder.ReadText(file);
            game.Relaunch(whileClosed: () =>
            {
                expected = lastSave ?? SaveDocument.ToJson(record.Serialize());
                if (lastSave is not null)
                {
                    folder.WriteText(file, lastSave);
                }
            });
            Player.Instance.afterPlayerLoaded += () => loaded = SaveDocument.ToJson(game.Record.Serialize());
            game.WaitUntilReady();

            // The first chain of the tutorial cannot be resumed, and a record that was left in it is meant to start over.
            if (JsonNode.Parse(expected)?[nameof(record.tutorialStatus)]?.GetValue<int>() is not { } status
                || Player.IsResumable((TutorialStatus)status))
            {
                Compare(WithoutRootGuid(expected), WithoutRootGuid(loaded));
            }
        }
    }

    /// <summary>The root alone gets a new guid in each run. It is written second, after the id.</summary>
    private static string WithoutRootGuid(string json) => json.Split(',', 3)[^1];

    private static void Compare(string saved, string loaded)
    {
        int same = saved.AsSpan().CommonPrefixLength(loaded);
        string Around(string text) => text[Math.Max(0, same - Context)..Math.Min(text.Length, same + Context)];
        Must.Hold(
            saved == loaded, $"The record does not read back equal.\n  saved: {Around(saved)}\n loaded: {Around(loaded)}");
    }
}
