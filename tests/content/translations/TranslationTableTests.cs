/*
 * Compares the translation tables with each other and with the literals in the source tree. Table
 * reads one language, and English serves as the reference for keys and placeholders. For the
 * second test SourceFiles finds the code on disk, and the patterns at the end pick out of each
 * line the literals that could be keys.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Rivetmoor.Content;

namespace Rivetmoor.Tests;

/// <summary>Keeps the three tables in step with each other and with the code, which writes every key as one whole literal.</summary>
public sealed partial class TranslationTableTests
{
    private static readonly Dictionary<string, string> _english = Table("en-US");

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    [InlineData("pl-PL")]
    public void Each_table_has_a_text_with_the_same_placeholders_for_every_key(string language)
    {
        var table = Table(language);

        Assert.Equal(_english.Keys.Order(), table.Keys.Order());
        Assert.All(table, entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Value));
            // Placeholders are compared sorted and whole: a language may reorder them, but {0}
            // does not match {0:N0}, and using one twice counts as two.
            Assert.Equal(PlaceholdersOf(_english[entry.Key]), PlaceholdersOf(entry.Value));
            // Formatting with two arguments throws on {2} and on unbalanced braces; a brace that
            // survives, as from {{, fails the check.
            Assert.DoesNotContain('{', string.Format(entry.Value, "first", "second"));
        });
    }

    [Fact]
    public void Every_key_is_used_and_every_key_in_use_has_a_text()
    {
        // Files are read line by line, so a key must stand on a single line, and one that appears
        // only in a comment or log line does not count as used.
        var literals = SourceFiles().SelectMany(File.ReadLines)
            .Where(line => !CommentOrLogLine().IsMatch(line))
            .SelectMany(line => DottedLiteral().Matches(line))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();
        // An unused key is sought among all literals, but only literals shaped like a key can be
        // reported as missing.
        string[] faults =
        [
            .. _english.Keys.Except(literals).Select(key => $"unused: {key}"),
            .. literals.Where(literal => KeyShape().IsMatch(literal)).Except(_english.Keys).Select(key => $"missing: {key}"),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static Dictionary<string, string> Table(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(GameContent.Files.ReadText($"translations/{language}.json"))!;

    private static IEnumerable<string> PlaceholdersOf(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    private static IEnumerable<string> SourceFiles()
    {
        // Climbs from the test binaries to the folder that holds the solution file; above the
        // drive's root Parent is null and the search ends with an exception.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Rivetmoor.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        // The tables themselves are left out, since they contain every key and would make each one
        // look used.
        return new DirectoryInfo(Path.Combine(root.FullName, "src")).EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Extension is ".cs" or ".json" && file.Directory?.Name != "translations")
            .Select(file => file.FullName);
    }

    [GeneratedRegex(@"^\s*(//|Log\.)")]
    private static partial Regex CommentOrLogLine();

    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Needs word characters, dots and hyphens from quote to quote, so a literal with a space or an
    /// interpolated part is passed over.
    /// </summary>
    [GeneratedRegex("\"([\\w.-]+)\"")]
    private static partial Regex DottedLiteral();

    /// <summary>"Garage.Tanks.REPAIR" or "Tutorial.Welcome", but not a file, a preference ("Ads.consent") or a type's name.</summary>
    [GeneratedRegex(@"^(?!Rivetmoor\.)[A-Z]\w+(\.\w+)*\.[A-Z]\w*$")]
    private static partial Regex KeyShape();
}
