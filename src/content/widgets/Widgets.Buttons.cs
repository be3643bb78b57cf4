namespace Rivetmoor.Content;

public static partial class Widgets
{
    private const float ButtonIcon = 34;
    private const float ButtonPadding = 20;
    private const float ButtonLip = 4;
    private const float CaptionMargin = 6;
    private const float PriceHeight = 46;

    /// <summary>A plain button. The name is what scripts and the tutorial find it by; one named "Back" is the back key.</summary>
    public static Node Button(string name, string key, Action? onClick = null, string? icon = null) =>
        Button(name, Plates.PlainKey, onClick, Caption(key, icon, Theme.Text));

    /// <summary>The one amber action of a card or popup.</summary>
    public static Node MainButton(string name, string key, Action? onClick = null, string? icon = null) =>
        Button(name, Plates.MainKey, onClick, Caption(key, icon, Theme.Ink));

    public static Node DangerButton(string name, string key, Action? onClick = null, string? icon = null) =>
        Button(name, Plates.DangerKey, onClick, Caption(key, icon, Color.White));

    /// <summary>A button that plays an advertisement.</summary>
    public static Node AdButton(string name, string key, Action? onClick = null) =>
        Button(name, Plates.AdKey, onClick, Caption(key, "play-ad", Color.White));

    public static Node IconButton(string name, string icon, Action? onClick = null) =>
        Button(name, Plates.PlainKey, onClick, Icon(icon).Tint(Theme.Text)).Pad(0, 0, 0, ButtonLip).Width(Theme.Target);

    /// <summary>A button with an <c>Amount</c> set into it, after its word if it has one.</summary>
    public static Node PriceButton(string name, string? key, Node price, Action? onClick = null, bool main = true) => Button(
        name,
        main ? Plates.MainKey : Plates.PlainKey,
        onClick,
        [
            .. key is null ? [] : Caption(key, null, main ? Theme.Ink : Theme.Text),
            price.On(Plates.PriceTag).Setup<Picture>(icon => icon.Node.Size(ButtonIcon))
                .Pad(Theme.Tight, 0, Theme.Gap, 0).Height(PriceHeight),
        ]);

    /// <summary>A button of any plate around any row of content.</summary>
    public static Node Button(string name, PlateStyle plate, Action? onClick, params Node?[] content) =>
        Row(content).Named(name).Align(Anchor.Centre).Gap(12).Pad(ButtonPadding, 0, ButtonPadding, ButtonLip)
            .Height(Theme.Target).On(plate).OnClick(onClick);

    private static Node?[] Caption(string key, string? icon, Color color) =>
    [
        icon is null ? null : Icon(icon, ButtonIcon).Tint(color),
        Text(key).Bold().Wrapped().Centred().Tint(color).Inset(0, CaptionMargin),
    ];
}
