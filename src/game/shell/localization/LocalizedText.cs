namespace Rivetmoor.Localization;

/// <summary>A translation key, as models and components carry it.</summary>
public sealed class LocalizedText(string key)
{
    /// <summary>
    /// In this initializer key is the constructor's parameter; in the methods below it is this
    /// property, so they translate whatever key was set last.
    /// </summary>
    public readonly Property<string> key = new(key);

    public LocalizedText()
        : this("")
    {
    }

    public string Get() => TranslationManager.Translate(key.Value);

    public string Get(object? argument) => TranslationManager.Translate(key.Value, argument);

    public string Get(object? first, object? second) => TranslationManager.Translate(key.Value, first, second);
}
