/*
 * Appends game events to a log in the data folder while collection is enabled. LogEvent makes the
 * text on the calling thread, and Work.RunInOrder passes it to Append, so a failed write costs one
 * event and a warning.
 */
using System.Text.Json;

namespace Rivetmoor.Backend;

/// <summary>Writes each event as a line of JSON. A full log becomes the old log, so the two never pass twice the cap.</summary>
public sealed class LocalAnalytics(DataFolder folder, long capBytes = 256 * 1024) : IAnalytics
{
    public const string FileName = "analytics.log";

    private const string OldFileName = "analytics.old.log";

    public bool CollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!CollectionEnabled)
        {
            return;
        }

        var values = new Dictionary<string, object>();
        foreach (var (key, value) in parameters)
        {
            // JSON has no NaN or infinity, so such a float goes in as text, as does a value of a
            // type not listed here. A repeated name keeps its last value.
            values[key] = value is int or long or bool || (value is float real && float.IsFinite(real)) ? value : $"{value}";
        }

        // Serialized before queueing, so the time and user are those of the call.
        string line = JsonSerializer.Serialize(new { time = Time.UtcNow, user = UserId, name, parameters = values });
        Work.RunInOrder(() => Append(line), failed: static failure => Log.Warning($"An event was lost: {failure.Message}"));
    }

    private void Append(string line)
    {
        var log = new FileInfo(folder.PathOf(FileName));
        if (log.Exists && log.Length + line.Length >= capBytes)
        {
            File.Move(log.FullName, folder.PathOf(OldFileName), overwrite: true);
        }

        File.AppendAllText(log.FullName, line + "\n");
    }
}
