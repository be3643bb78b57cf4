/*
 * Tests which language is used and how a label keeps up with it. Three small catalogs stand for
 * the translations; the Russian one leaves Count empty, so that the fallback to English can be
 * seen for a single text.
 */
namespace Rivetmoor.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestHost _bench = new(new AssetCatalog()
        .Add("Translations/en-US", () => """{ "Hello": "Hello", "Count": "{0} of {1}" }""")
        .Add("Translations/ru-RU", () => """{ "Hello": "Привет", "Count": "" }""")
        .Add("Translations/pl-PL", () => """{ "Hello": "Cześć", "Count": "{0} z {1}" }"""));

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// A Ukrainian system gets Russian, and German, which has no catalog, gets English. In the last
    /// row an unknown choice also gives English, not the system's Russian, so a choice rules out
    /// the system language even when it cannot be met.
    /// </summary>
    [Theory]
    [InlineData("uk", null, "Привет", "1 of 2")]
    [InlineData("pl", null, "Cześć", "1 z 2")]
    [InlineData("de", null, "Hello", "1 of 2")]
    [InlineData("ru", "pl-PL", "Cześć", "1 z 2")]
    [InlineData("ru", "xx-XX", "Hello", "1 of 2")]
    public void The_chosen_language_wins_over_the_systems(string system, string? chosen, string hello, string count)
    {
        _bench.Device.Language = system;
        if (chosen is not null)
        {
            TranslationManager.Instance.ChangeLangauge(chosen);
            // The choice has to be stored, since the texts are read only after this restart.
            _bench.Restart();
        }

        Assert.Equal((hello, count), (new LocalizedText("Hello").Get(), new LocalizedText("Count").Get(1, 2)));
        Assert.Equal("UNKNOWN", new LocalizedText("Missing").Get(5));
    }

    [Fact]
    public void A_label_follows_its_argument_and_a_switch_made_while_it_was_hidden()
    {
        var label = _bench.Add(new Label());
        var text = label.Node.Add(new TextTranslation
        {
            localizedText = new("Count"),
            setMode = TextTranslation.SetMode.Param2,
            paramValue = "3",
            useParam2 = true,
        });
        // Param2 directs the value to the second place, so the 3 stays in the first.
        text.Set("9");
        Assert.Equal("3 of 9", label.Text);

        label.Node.Active = false;
        TranslationManager.Instance.ChangeLangauge("pl-PL");
        // The label missed the switch while inactive and has to catch up here, with both arguments
        // kept.
        label.Node.Active = true;
        Assert.Equal("3 z 9", label.Text);

        TranslationManager.Instance.ChangeLangauge("en-US");
        Assert.Equal("3 of 9", label.Text);
    }
}
