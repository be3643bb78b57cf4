/*
 * Looks up keys in a JSON object and throws a FormatException when a required key is missing or a
 * text is null.
 */
using System.Text.Json;

namespace Rivetmoor;

/// <summary>Reads the keys of a template file, with faults that name the key.</summary>
internal static class TemplateJson
{
    public static JsonElement Require(this JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing.");

    public static string RequireText(this JsonElement entry, string key) => entry.Require(key).Text();

    /// <summary>
    /// Only an absent key gives null; a key that is present with JSON null throws in Text.
    /// </summary>
    public static string? FindText(this JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var value) ? value.Text() : null;

    public static string Text(this JsonElement value) => value.GetString() ?? throw new FormatException("A text is expected.");
}
