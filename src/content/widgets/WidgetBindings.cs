using Rivetmoor.Data;

namespace Rivetmoor.Content;

/// <summary>Bindings that know where a widget shows a value. The member is the view's own, or else its model's.</summary>
public static class WidgetBindings
{
    /// <summary>
    /// Shows a value: a sprite or a currency in the picture, a share in the meter, anything else in the label. Whole
    /// numbers get thousands separators, a <see cref="LocalizedText"/> is translated, and a translated text takes the
    /// value as its argument.
    /// </summary>
    public static Node Bind(this Node node, object view, string member, string? format = null)
    {
        var (label, picture, fill) = (node.FindBelow<Label>(true), node.FindBelow<Picture>(true), node.FindBelow<IFill>(true));
        var template = label?.Node.Find<TextTranslation>();
        template?.setMode = TextTranslation.SetMode.Param1;
        return node.Bind(view, member, (object? value) =>
        {
            switch (value)
            {
                case Sprite or null when picture is not null && (value is not null || label is null):
                    picture.Sprite = value as Sprite;
                    break;
                case MoneyType money when picture is not null:
                    picture.Sprite = Theme.IconOf(money);
                    break;
                case float or double or int when fill is not null:
                    fill.Amount = Convert.ToSingle(value);
                    break;
                case LocalizedText text when template is null:
                    Translate(node.Part<Label>(), text.key.Value);
                    break;
                case var _ when template is not null:
                    template.Set(Format(value, format));
                    break;
                default:
                    (label ?? node.Part<Label>()).Text = Format(value, format);
                    break;
            }
        });
    }

    /// <summary>Shows the translation of a member that holds a key.</summary>
    public static Node BindKey(this Node node, object view, string member) =>
        node.Bind(view, member, (string key) => Translate(node.Part<Label>(), key));

    /// <summary>Tints by a colour, a rarity, a currency, or a condition from 0 to 1.</summary>
    public static Node BindColor(this Node node, object view, string member) =>
        node.Bind(view, member, (object value) => node.Tint(ColorOf(value)));

    /// <summary>Fades the whole branch by a member from 0 to 1.</summary>
    public static Node BindOpacity(this Node node, object view, string member) =>
        node.Bind(view, member, node.GetOrAdd<Group>(), nameof(Group.Alpha));

    /// <summary>A card that has the amber rim while the member is true.</summary>
    public static Node SelectedWhen(this Node card, object view, string member) =>
        card.Bind(view, member, (bool selected) => card.On(selected ? Plates.Selected : Plates.Card));

    public static Node ShownWhen(this Node node, object view, string member) =>
        node.Bind(view, member, node, nameof(node.Active));

    /// <summary>Shown while the member's value passes a test.</summary>
    public static Node ShownWhen<T>(this Node node, object view, string member, Func<T, bool> test) =>
        node.Bind(view, member, (T value) => node.Active = test(value));

    public static Node HiddenWhen(this Node node, object view, string member) =>
        node.Bind(view, member, node, nameof(node.Active), opposite: true);

    public static Node EnabledWhen(this Node node, object view, string member, bool opposite = false) =>
        node.Bind(view, member, node.Part<Button>(), nameof(Engine.UI.Button.Interactable), opposite: opposite);

    /// <summary>A plain button that turns amber while the member's value passes a test.</summary>
    public static Node MainWhen<T>(this Node button, object view, string member, Func<T, bool> test) =>
        button.Bind(view, member, (T value) =>
        {
            var plate = button.Get<Plate>();
            plate.Style = test(value) ? Plates.MainKey : Plates.PlainKey;
            foreach (var mark in button.AllBelow<Graphic>(includeInactive: true).Where(graphic => graphic is not Plate))
            {
                mark.Color = test(value) ? Theme.Ink : Theme.Text;
            }
        });

    private static Color ColorOf(object value) => value switch
    {
        Rarity rarity => Theme.ColorOf(rarity),
        MoneyType money => Theme.ColorOf(money),
        float condition => Theme.ColorOfCondition(condition),
        _ => (Color)value,
    };

    private static string Format(object? value, string? format) =>
        string.Format(format ?? (value is int or long ? "{0:N0}" : Binder.PlainFormat), (value as LocalizedText)?.Get() ?? value);

    private static void Translate(Label label, string key) => label.Node.GetOrAdd<TextTranslation>().Set(key);
}
