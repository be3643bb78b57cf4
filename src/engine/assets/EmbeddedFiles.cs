using System.Reflection;

namespace Rivetmoor.Engine;

/// <summary>The data files built into an assembly, by their path in its project ("art/icons/cash.svg").</summary>
public sealed class EmbeddedFiles(Assembly assembly)
{
    /// <summary>The paths below a folder, in ordinal order.</summary>
    public IEnumerable<string> In(string folder) => assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public string ReadText(string path)
    {
        using var reader = new StreamReader(
            assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No file '{path}' is built in."));
        return reader.ReadToEnd();
    }
}
