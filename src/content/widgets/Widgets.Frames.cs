namespace Rivetmoor.Content;

public static partial class Widgets
{
    /// <summary>The room in a screen's header that the back button and the title keep for themselves.</summary>
    private const float TitleWidth = 600;
    private const float DialogTitleHeight = 104;

    /// <summary>
    /// A named panel view between the top bar and the navigation bar, with a back button and a title. Its children,
    /// and those that <c>With</c> adds, fill the body below the title.
    /// </summary>
    public static Node Screen(string name, string titleKey, params Node?[] body)
    {
        var title = Row(IconButton(BackKey.ButtonName, "back"), Text(titleKey).Named("Title").Title().Shadowed().Flex())
            .Gap(Theme.Roomy).Size(TitleWidth, Theme.HeaderHeight).At(Anchor.TopLeft, Theme.Margin + Theme.Tight).Floating();
        var screen = new Node(name, body).Inset(0, Theme.TopBarHeight, 0, Theme.NavBarHeight)
            .Pad(Theme.Margin, Theme.HeaderHeight, Theme.Margin, Theme.Gap).With(new HitArea());
        screen.Add(new NamedView { Body = screen.Rect, HiddenScale = 0.98f });
        return screen.AddChildren(title);
    }

    /// <summary>
    /// Tabs, filters or timers on the title's line, to the right. It goes beside the body: <c>Stack(Header(…), list)</c>.
    /// </summary>
    public static Node Header(params Node?[] children) => Row(children).Named("Header").Align(Anchor.Right)
        .Inset(TitleWidth + Theme.Roomy, 0, Theme.Tight, 0).DockTop(Theme.HeaderHeight).Offset(0, Theme.HeaderHeight).Floating();

    /// <summary>
    /// A popup: a shade, and a plate with a title, a close button and a column of content that sets its height.
    /// </summary>
    public static Node Dialog(string titleKey, params Node?[] content) => Dialog(Text(titleKey), content);

    /// <summary>A popup that carries a view, made before the content so that the content can be wired to it.</summary>
    public static Node Dialog<T>(string titleKey, Func<T, Node> content)
        where T : Component, new()
    {
        var view = new T();
        return Dialog(titleKey, content(view)).With(view);
    }

    /// <summary>A popup whose title is filled in.</summary>
    public static Node Dialog(Node title, params Node?[] content)
    {
        var popup = new Popup();
        var close = IconButton("Close", "close", () => (popup.OnBackKey ?? (() => popup.Hide()))());
        var box = Column(
                Stack(title.Named("Title").Heading().Centred().Inset(Theme.Target + Theme.Gap, 0), close.At(Anchor.Right))
                    .Pad(32, 0).Height(DialogTitleHeight),
                Stack(HazardStripe()).Pad(2, 0),
                Column(content).Named("Content").Gap(Theme.Roomy).Pad(48, 32, 48, Theme.Margin))
            .Named("Box").Gap(0).On(Plates.Dialog).Width(Theme.DialogWidth).At(Anchor.Centre);
        popup.Body = box.Rect;
        return PopupSlot.Fill(popup, new Node("Dialog", Block(Theme.Shade).Named("Shade"), box).With(popup));
    }

    /// <summary>A popup's first button, beside one that cancels.</summary>
    public static Node OrCancel(Node confirm) => EvenRow(DismissButton("Dismiss", "Popup.CANCEL"), confirm.ButtonSlot(0));

    /// <summary>A popup's first button, beside one that puts the matter off.</summary>
    public static Node OrNotNow(Node confirm) => EvenRow(DismissButton("Dismiss", "Popup.NOT_NOW"), confirm.ButtonSlot(0));

    /// <summary>The line in which the game says why there is no ad, when there is none.</summary>
    public static Node AdNotice() => Value().Small().Quiet().Centred();

    /// <summary>A plain button that only closes its popup.</summary>
    public static Node DismissButton(string name, string key) => Button(name, key).Dismisses();
}
