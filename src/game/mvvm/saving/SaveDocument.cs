/*
 * Turns nested dictionaries into JSON text and back into plain values. Parse hands the root to
 * ParseObject, which calls ParseValue for each member and is called by it for nested objects, so
 * the result mirrors the nesting of the text.
 */
using System.Text.Json;

namespace Rivetmoor;

/// <summary>A save document as JSON text. Neither direction touches a model, so both may run on any thread.</summary>
public static class SaveDocument
{
    public const string IdKey = "id";
    public const string GuidKey = "guid";

    /// <summary>
    /// Kept in one instance because the options cache type metadata, which new options for each
    /// call would rebuild.
    /// </summary>
    private static readonly JsonSerializerOptions _indented = new() { WriteIndented = true };

    public static string ToJson(IReadOnlyDictionary<string, object?> document, bool indented = false) =>
        JsonSerializer.Serialize(document, indented ? _indented : JsonSerializerOptions.Default);

    /// <summary>The document in a text; null for JSON null. Anything else throws an <see cref="InvalidDataException"/>.</summary>
    public static OrderedDictionary<string, object?>? Parse(string json)
    {
        try
        {
            // The elements are valid only until this is disposed, so ParseObject copies everything
            // out before the return.
            using var parsed = JsonDocument.Parse(json);
            return parsed.RootElement.ValueKind == JsonValueKind.Null ? null : ParseObject(parsed.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // A well-formed text whose root is no object, such as [1], fails in EnumerateObject
            // with an InvalidOperationException.
            throw new InvalidDataException($"The text is no save document: {failure.Message}", failure);
        }
    }

    private static OrderedDictionary<string, object?> ParseObject(JsonElement element)
    {
        var map = new OrderedDictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
        {
            // The indexer lets the last of duplicate keys win, where Add would throw.
            map[member.Name] = ParseValue(member.Value);
        }

        return map;
    }

    /// <summary>
    /// Whole numbers are tried first: 7 becomes a long, while 7.5, or one too large for a long,
    /// becomes a double. JSON null reaches the last arm, where GetString returns null.
    /// </summary>
    private static object? ParseValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ParseObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ParseValue).ToList(),
        JsonValueKind.Number when element.TryGetInt64(out long integer) => integer,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => element.GetString(),
    };
}
