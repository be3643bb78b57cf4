/*
 * Turns values into JSON text and back under one set of options. Reading runs within the call and
 * falls back to null, while writing makes its text within the call and queues only the disk work
 * through Reply.
 */
using System.Text.Json;

namespace Rivetmoor.Backend;

/// <summary>The back end's small files in the data folder. One that cannot be read is logged and counts as missing.</summary>
internal static class JsonFile
{
    /// <summary>
    /// A null in a non-nullable property or a missing constructor parameter throws, so one notice
    /// without its title makes the whole list unreadable.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        WriteIndented = true,
    };

    public static T? Read<T>(string file)
        where T : class
    {
        try
        {
            return Host.Current.Options.Data.ReadText(file) is { } text ? JsonSerializer.Deserialize<T>(text, _options) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read, so the defaults serve: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes the value as it is now, in the background.</summary>
    public static void Write<T>(string file, T value, Action<Outcome<Unit>>? done = null)
    {
        // Made before queueing because callers pass live objects, such as the notice schedule,
        // which may change before the disk work runs.
        string text = JsonSerializer.Serialize(value, _options);
        var folder = Host.Current.Options.Data;
        // A caller's own callback replaces the warning, so that caller must deal with failure
        // itself.
        Reply.AfterDisk(() => folder.WriteText(file, text), done ?? WarnOfFailure);

        void WarnOfFailure(Outcome<Unit> outcome)
        {
            if (!outcome.Succeeded)
            {
                Log.Warning($"{file} cannot be written: {outcome.Error}");
            }
        }
    }
}
