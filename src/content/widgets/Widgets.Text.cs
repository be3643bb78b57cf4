using Rivetmoor.Data;

namespace Rivetmoor.Content;

public static partial class Widgets
{
    /// <summary>A translated text, which follows the language.</summary>
    public static Node Text(string key) =>
        Value().Named("Text").With(new TextTranslation { localizedText = new LocalizedText(key) });

    /// <summary>A translated text with arguments; a binding or <see cref="TextTranslation.Set"/> replaces the first.</summary>
    public static Node Text(string key, object first, object? second = null) => Text(key).Setup<TextTranslation>(text =>
    {
        text.setMode = TextTranslation.SetMode.Param1;
        (text.paramValue, text.paramValue2, text.useParam2) = ($"{first}", $"{second}", second is not null);
    });

    /// <summary>A text that is not translated: a figure, or one that code or a binding fills in.</summary>
    public static Node Value(string text = "") =>
        new Node("Value").With(new Label { Text = text, FontSize = Theme.BodyText, Color = Theme.Text });

    /// <summary>A translated text that wraps, centred.</summary>
    public static Node Paragraph(string key) => Text(key).Wrapped().Centred();

    /// <summary>A sprite, whole, in whatever room it is given. It asks for none.</summary>
    public static Node Picture(string? sprite = null, PictureFit fit = PictureFit.Contain) =>
        new Node("Picture").With(new Picture { Sprite = sprite is null ? null : new Sprite(sprite), Fit = fit });

    /// <summary>One of the icon family, by its short name ("wrench").</summary>
    public static Node Icon(string? name = null, float size = Theme.IconSize) =>
        Picture(name is null ? null : $"icons/{name}").Named("Icon").Size(size);

    /// <summary>
    /// A figure beside its icon ("cash", "gold", "fame", "clock"). Text modifiers and bindings reach the figure.
    /// </summary>
    public static Node Amount(string? icon, string text = "", float iconSize = Theme.IconSize) =>
        Row(Icon(icon, iconSize), Value(text).Bold()).Gap(Theme.Tight).Named("Amount");

    public static Node Amount(MoneyType money, string text = "", float iconSize = Theme.IconSize) =>
        Amount(icon: null, text, iconSize).Setup<Picture>(icon => icon.Sprite = Theme.IconOf(money));

    /// <summary>A quiet caption on the left and its value on the right.</summary>
    public static Node Fact(string key, Node value) => Row(Text(key).Small().Quiet().Flex(), value).Named("Fact");
}
