namespace Rivetmoor.DataStorage;

/// <summary>The step from stored text to model that every storage shares.</summary>
internal static class StoredText
{
    /// <summary>What reading puts in the place of a byte that is not UTF-8.</summary>
    private const char Undecodable = '\uFFFD';

    /// <summary>The filled root; null when there is no text, or it is JSON null.</summary>
    /// <exception cref="InvalidDataException">The text is no save document. The root is as it was.</exception>
    public static Model? Fill(string? json, Model root) =>
        json is null ? null
        : json.Contains(Undecodable, StringComparison.Ordinal) ? throw new InvalidDataException("Some of its bytes are no text.")
        : SaveDocument.Parse(json) is { } document ? Model.Deserialize(document, root)
        : null;
}
