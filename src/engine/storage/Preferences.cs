/*
 * Serves settings from a JSON object held in memory per host, which `Read` fills from the file.
 * Getters touch only that object. `Set` updates it first, then queues a write of the whole object,
 * so a new value can be read before it reaches the disk.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rivetmoor.Engine;

/// <summary>Small device settings by key, kept in the data folder as one JSON object and written at every change.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly PerHost<JsonObject> _values = new(Read);
    private static readonly JsonSerializerOptions _indented = new() { WriteIndented = true };

    public static bool Has(string key) => _values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    private static T Get<T>(string key, T fallback) =>
        _values.Value[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonValue value)
    {
        var values = _values.Value;
        // Storing an equal value again causes no write.
        if (JsonNode.DeepEquals(values[key], value))
        {
            return;
        }

        values[key] = value;
        // Serialized before queueing, so the queued work holds a finished snapshot and never reads
        // the live object.
        string text = values.ToJsonString(_indented);
        var folder = Host.Current.Options.Data;
        // Order matters: an older snapshot written last would undo a newer one.
        Work.RunInOrder(() => folder.WriteText(FileName, text));
    }

    private static JsonObject Read()
    {
        try
        {
            // A missing file counts as an empty object and logs no warning.
            string text = Host.Current.Options.Data.ReadText(FileName) ?? "{}";
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read, so the defaults serve: {exception.Message}");
            return [];
        }
    }
}
