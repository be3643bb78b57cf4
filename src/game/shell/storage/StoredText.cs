namespace Rivetmoor.DataStorage;

/// <summary>The step from stored text to model that every storage shares.</summary>
internal static class StoredText
{
    /// <summary>The filled root; null when there is no text, or it is JSON null.</summary>
    /// <exception cref="InvalidDataException">The text is no save document. The root is as it was.</exception>
    public static Model? Fill(string? json, Model root) =>
        json is not null && SaveDocument.Parse(json) is { } document ? Model.Deserialize(document, root) : null;
}
