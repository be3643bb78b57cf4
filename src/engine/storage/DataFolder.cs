using System.Text;

namespace Rivetmoor.Engine;

/// <summary>The folder that holds everything the game writes. Safe to use from any thread.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether an id can be one step of a path: nothing but letters, digits, "-" and "_".</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(static letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>The id itself. One that could lead out of its folder is refused.</summary>
    public static string PlainName(string name) =>
        IsPlainName(name) ? name : throw new ArgumentException($"'{name}' cannot name a file.", nameof(name));

    /// <summary>The full path of a file in the folder. A path that would leave the folder is refused.</summary>
    public string PathOf(string file)
    {
        string path = Path.GetFullPath(file, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{file}' lies outside the data folder.", nameof(file));
    }

    public bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string file) => Exists(file) ? File.ReadAllText(PathOf(file)) : null;

    /// <summary>Replaces the file in one step: a crash or a failure at any moment leaves the old text or the new, whole.</summary>
    public void WriteText(string file, string text)
    {
        string path = PathOf(file);
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
