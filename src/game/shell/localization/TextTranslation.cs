/*
 * Three things redraw the label: a new key, a change of language while enabled, and each call of
 * Set. Before OnCreate has found the label, Render does nothing, but values given to Set are kept
 * and shown later.
 */
namespace Rivetmoor.Localization;

/// <summary>Keeps the label on its node showing a key's text in the language in use.</summary>
public sealed class TextTranslation : Component
{
    public LocalizedText localizedText = new();
    public SetMode setMode;
    public string paramValue = "";
    public string paramValue2 = "";
    public bool useParam2;

    private Label? _label;

    /// <summary>What a value given to <see cref="Set"/> replaces.</summary>
    public enum SetMode
    {
        Key = 0,
        Param1 = 1,
        Param2 = 2,
    }

    /// <summary><see cref="Set"/>, for binders.</summary>
    public string setValue
    {
        set => Set(value);
    }

    public void Set(string value)
    {
        switch (setMode)
        {
            case SetMode.Param1:
                paramValue = value;
                break;
            case SetMode.Param2:
                paramValue2 = value;
                break;
            default:
                localizedText.key.Value = value;
                break;
        }

        Render();
    }

    protected override void OnCreate()
    {
        // Fetched before subscribing, so that a change of key finds a label to write to.
        _label = Node.Get<Label>();
        localizedText.key.Subscribe(_ => Render()).AddTo(this);
    }

    /// <summary>
    /// The subscription lasts only until the component is disabled, so enabling it repeatedly does
    /// not pile up callbacks.
    /// </summary>
    protected override void OnEnable() => TranslationManager.Instance.languageInUse.Subscribe(_ => Render()).UntilDisabled(this);

    /// <summary>
    /// Key mode ignores both parameters. Otherwise useParam2 alone decides how many are filled in,
    /// while Param1 or Param2 only decides which one Set writes.
    /// </summary>
    private void Render() => _label?.Text = setMode == SetMode.Key ? localizedText.Get()
        : useParam2 ? localizedText.Get(paramValue, paramValue2)
        : localizedText.Get(paramValue);
}
