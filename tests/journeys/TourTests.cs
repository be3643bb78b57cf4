namespace Rivetmoor.Tests;

public sealed class TourTests
{
    public static IEnumerable<object[]> Routes => Guide.Routes.Keys.Select(route => new object[] { route });

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_stop_is_laid_out_soundly_in_every_language(string route)
    {
        foreach (string language in new[] { "en-US", "ru-RU", "pl-PL" })
        {
            var faults = new List<string>();
            void Check(IDrivable game, string stop)
            {
                if (Record.Exception(() => game.CheckLayout()) is { } fault)
                {
                    faults.Add($"{stop} in {language}: {fault.Message}");
                }
            }

            new Guide(Check) { Language = language }.Walk(route);
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
    }
}
