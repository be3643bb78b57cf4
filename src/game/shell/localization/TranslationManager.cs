/*
 * Keeps one merged dictionary of texts and answers lookups from it. At startup the saved language,
 * or one derived from the device, is read over the English table; ChangeLangauge saves a new code
 * and merges again. The static Translate methods go through the singleton instance to the merged
 * table. The English table has to be read before the first merge, since each merge starts from a
 * copy of it.
 */
using System.Text.Json;

namespace Rivetmoor.Localization;

/// <summary>Turns keys into texts: the chosen language's table laid over the English one.</summary>
public sealed class TranslationManager : Singleton<TranslationManager>
{
    public const string DefaultLangage = "en-US";
    public const string Unknown = "UNKNOWN";

    /// <summary>A table is the text asset of this name followed by its language code.</summary>
    public const string TableFolder = "Translations/";

    // Misspelled in every preferences file there is.
    private const string PreferenceKey = "langauge";

    private readonly Property<string> _languageInUse = new("");
    private Dictionary<string, string> _DefaultLanguageData = [];
    private Dictionary<string, string> _FinalLanguageData = [];

    /// <summary>The language the game started in.</summary>
    public string languageToUse { get; private set; } = DefaultLangage;

    public ReadOnlyProperty<string> languageInUse => _languageInUse;

    public IReadOnlyDictionary<string, string> TranslationData => _FinalLanguageData;

    /// <summary>
    /// A null key and a key in neither table both give UNKNOWN, so callers get a visible text in
    /// place of null.
    /// </summary>
    public static string Translate(string? key) => Find(key) ?? Unknown;

    public static string Translate(string? key, object? argument) => string.Format(Translate(key), argument);

    public static string Translate(string? key, object? first, object? second) => string.Format(Translate(key), first, second);

    public void ChangeLangauge(string code)
    {
        Preferences.SetString(PreferenceKey, code);
        Use(code, ReadTable(code));
    }

    protected override void OnAwake()
    {
        languageToUse = Preferences.GetString(PreferenceKey, LanguageFor(Host.Current.Options.Device.Language));
        Reload();
    }

    private static string? Find(string? key) => key is null ? null : Instance._FinalLanguageData.GetValueOrDefault(key);

    private static string LanguageFor(string systemLanguage) => systemLanguage switch
    {
        "ru" or "be" or "uk" => "ru-RU",
        "pl" => "pl-PL",
        _ => DefaultLangage,
    };

    private static Dictionary<string, string> ReadTable(string code)
    {
        try
        {
            // A missing asset is thrown as a JsonException so that it shares the catch with
            // malformed and null JSON. The empty table returned there leaves the English texts
            // showing.
            string json = Assets.Find<string>(TableFolder + code) ?? throw new JsonException("There is none.");
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The translation table '{code}' cannot be read: {exception.Message}");
            return [];
        }
    }

    private void Reload()
    {
        _DefaultLanguageData = ReadTable(DefaultLangage);
        // Empty translations are dropped so that English shows through: with "Play" in English and
        // "" in the overlay, the result stays "Play".
        Use(languageToUse, ReadTable(languageToUse).Where(static entry => !string.IsNullOrEmpty(entry.Value)));
    }

    private void Use(string code, IEnumerable<KeyValuePair<string, string>> overlay)
    {
        // Merging into a copy keeps the English table clean, so no text of one language is left
        // behind after a switch to another.
        _FinalLanguageData = new Dictionary<string, string>(_DefaultLanguageData);
        foreach (var (key, text) in overlay)
        {
            _FinalLanguageData[key] = text;
        }

        // Set last, so that whoever reacts to the new code already finds the new table.
        _languageInUse.Value = code;
    }
}
