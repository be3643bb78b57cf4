using System.Text.Json;

namespace Rivetmoor;

/// <summary>
/// One parsed file of templates: <c>{ "type": "Part", "templates": [{ "id", "guid", "name", "parent"?, fields... }] }</c>.
/// It never changes, so every game of the process loads from the same one.
/// </summary>
public sealed class TemplateFile
{
    private static readonly JsonDocumentOptions _options = new() { AllowDuplicateProperties = false };

    public TemplateFile(string path, string json)
    {
        Path = path;
        var root = TemplateException.Blame(path, () => JsonElement.Parse(json, _options));
        TypeName = TemplateException.Blame(path, () => root.RequireText("type"));
        Entries = TemplateException.Blame(path, () => root.Require("templates").EnumerateArray().ToArray());
    }

    public string Path { get; }

    internal string TypeName { get; }

    internal IReadOnlyList<JsonElement> Entries { get; }
}
