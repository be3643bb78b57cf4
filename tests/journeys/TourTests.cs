/*
 * Walks every route of the Guide in several window sizes and languages and checks the layout at
 * each stop. Routes makes one test case for each pair of route and size, while the languages are
 * looped inside the test. Check is handed to the Guide as a callback and gathers its findings in
 * one list.
 */
namespace Rivetmoor.Tests;

public sealed class TourTests
{
    /// <summary>The narrowest, the usual and the widest window shapes that the interface must fit.</summary>
    private static readonly (int Width, int Height)[] _sizes = [(1024, 768), (1280, 720), (2560, 1080)];

    public static IEnumerable<object[]> Routes => Guide.Routes.Keys
        .SelectMany(route => _sizes.Select(size => new object[] { route, size.Width, size.Height }));

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_stop_is_laid_out_soundly_in_every_language(string route, int width, int height)
    {
        var faults = new List<string>();
        foreach (string language in new[] { "en-US", "ru-RU", "pl-PL" })
        {
            void Check(IDrivable game, string stop)
            {
                // The exception is caught and noted instead of thrown, so the walk goes on and one
                // run reports the bad stops of all three languages.
                if (Record.Exception(() => game.CheckLayout()) is { } fault)
                {
                    faults.Add($"{stop} in {language}: {fault.Message}");
                }
            }

            new Guide(Check) { Language = language, Size = (width, height) }.Walk(route);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
