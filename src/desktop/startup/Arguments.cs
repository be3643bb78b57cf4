/*
 * Parses a command line by using it up: every Take method removes what it recognises from one
 * shared list, so whatever stays behind is a plain word or a mistake. Options have to be taken
 * before TakeWord, and ExpectNoMore belongs at the end, where it turns the first leftover into a
 * fault.
 */
using System.Globalization;

namespace Rivetmoor.Desktop;

/// <summary>Hands out the words of a command line, and says plainly what is wrong with them.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private const int SmallestSide = 320;
    private const int LargestSide = 8192;

    private readonly List<string> _left = [.. words];

    /// <summary>
    /// Removes every copy of the switch, so giving it twice does no harm.
    /// </summary>
    public bool TakeSwitch(string name) => _left.RemoveAll(word => word == name) > 0;

    /// <summary>The word after the option, or null when the option is not given.</summary>
    public string? TakeValue(string name)
    {
        int index = _left.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        string? value = _left.ElementAtOrDefault(index + 1);
        if (string.IsNullOrWhiteSpace(value) || IsOption(value))
        {
            throw Fault($"{name} needs a value after it");
        }

        // Only the first pair goes. A second --size stays in the list, and ExpectNoMore rejects
        // it.
        _left.RemoveRange(index, 2);
        return value;
    }

    public int? TakeNumber(string name) => TakeValue(name) is { } text
        ? ToNumber(text) ?? throw Fault($"{name} needs a whole number, not '{text}'")
        : null;

    /// <summary>
    /// "1280x720" gives [1280, 720]. "1280", "100x720" and "1280xabc" all miss the two-number
    /// pattern and fault.
    /// </summary>
    public (int Width, int Height)? TakeSize(string name) => TakeValue(name)?.Split('x').Select(ToNumber).ToArray() switch
    {
        null => null,
        [>= SmallestSide and <= LargestSide and int width, >= SmallestSide and <= LargestSide and int height] => (width, height),
        _ => throw Fault($"{name} needs a size such as 1280x720, each side from {SmallestSide} to {LargestSide}"),
    };

    /// <summary>The first word that is left. Take the options first.</summary>
    public string TakeWord(string what)
    {
        string word = _left is [var first, ..] && !IsOption(first) ? first : throw Fault($"{what} is missing");
        _left.RemoveAt(0);
        return word;
    }

    public void ExpectNoMore()
    {
        if (_left.Count > 0)
        {
            throw Fault($"Unknown option '{_left[0]}'");
        }
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Digits only: a sign, a space, a separator or an overflowing number gives null.
    /// </summary>
    private static int? ToNumber(string text) => int.TryParse(text, NumberStyles.None, null, out int number) ? number : null;

    private static StartupException Fault(string what) =>
        new($"{what}. Run with --help to see the options.", StartupException.Usage);
}
