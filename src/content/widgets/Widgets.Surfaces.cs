namespace Rivetmoor.Content;

public static partial class Widgets
{
    private const float StripeHeight = 10;
    private const float RuleHeight = 2;
    private const float MeterHeight = 20;
    private const float MeterRim = 3;
    private const float DotSize = 24;
    private const float BadgeHeight = 36;
    private const float EmblemSize = 152;
    private const float HintWidth = 760;
    private const float HintButtonWidth = 280;
    private const float TeaserWidth = 1080;
    private const float TeaserHeight = 400;

    /// <summary>A riveted steel plate around its children.</summary>
    public static Node Panel(params Node?[] children) => new Node("Panel", children).On(Plates.Steel).Pad(Theme.Margin, 32);

    public static Node Card(string name, params Node?[] children) => new Node(name, children).On(Plates.Card).Pad(Theme.Gap);

    public static Node Well(params Node?[] children) => new Node("Well", children).On(Plates.Well).Pad(Theme.Gap, Theme.Tight);

    /// <summary>The lit recess that leads a card: a picture, and whatever is pinned over it.</summary>
    public static Node Showcase(params Node?[] children) => new Node("Showcase", children).On(Plates.Stage).Pad(Theme.Tight);

    /// <summary>A plate of smoked glass, for what floats over a scene.</summary>
    public static Node Glass(params Node?[] children) => new Node("Glass", children).On(Plates.Glass).Pad(Theme.Roomy, Theme.Gap);

    /// <summary>A plain rectangle, which stops the pointer.</summary>
    public static Node Block(Color color) => new Node("Block").With(new Plate { Color = color });

    /// <summary>The picture behind the screens. No 3D is drawn while it covers the window.</summary>
    public static Node Backdrop(string sprite = "branding/backdrop") =>
        Block(Theme.Backdrop).Named("Backdrop")
            .AddChildren(Picture(sprite, PictureFit.Cover).Setup<Picture>(it => it.IsBackdrop = true));

    public static Node Rule() => Block(Theme.Line.WithAlpha(0.6f)).Named("Rule").Height(RuleHeight);

    public static Node HazardStripe() => Picture("trim/hazard", PictureFit.Repeat).Named("Stripe").Height(StripeHeight);

    /// <summary>A bar in its track. Bindings, <c>Tint</c> and <c>Into</c> reach its <see cref="BarFill"/>.</summary>
    public static Node Meter(Color? color = null, float amount = 0) =>
        new Node("Meter", new Node("Fill").With(new BarFill(Plates.Enamel) { Color = color ?? Theme.Amber, Amount = amount }))
            .On(Plates.Pill).Pad(MeterRim).Height(MeterHeight);

    public static Node Ring(float size, Color? color = null, float amount = 0) =>
        new Node("Ring", new Node("Fill").With(new RingFill { Color = color ?? Theme.Amber, Amount = amount }))
            .On(Plates.Pill).Pad(MeterRim).Size(size);

    /// <summary>The "something new" dot, on its parent's top right corner.</summary>
    public static Node AlertDot() =>
        new Node("Alert").With(new Plate(Plates.Dot) { CatchesPointer = false }).Size(DotSize)
            .At(Anchor.TopRight, 2, 2).Floating();

    /// <summary>A small coloured tag around a text. <c>Tint</c> and <c>BindColor</c> reach the tag.</summary>
    public static Node Badge(Node text, Color color) => new Node("Badge", text.Small().Bold().Centred().Tint(Theme.Ink))
        .With(new Plate(Plates.Enamel) { Color = color, CatchesPointer = false }).Pad(Theme.Gap, 0)
        .Height(BadgeHeight).FitWidth();

    /// <summary>A large icon on a disc, to lead a popup or a hint.</summary>
    public static Node Emblem(string icon, Color? tint = null) =>
        new Node("Emblem", Icon(icon, EmblemSize * 0.55f).Tint(tint ?? Color.White))
            .On(Plates.Pill with { Edge = Theme.Line, EdgeWidth = 3 }).Size(EmblemSize);

    /// <summary>What an empty list is for, and where to go next.</summary>
    public static Node EmptyHint(string icon, string titleKey, string textKey, Node? button = null)
    {
        button?.FitWidth().MinWidth(HintButtonWidth);
        var hint = Column(Emblem(icon, Theme.Quiet), Paragraph(titleKey).Heading(), Paragraph(textKey).Quiet(), button);
        return Column(hint.Gap(Theme.Roomy).FitWidth().With(new LayoutItem { PreferredWidth = HintWidth })).Centred()
            .Pad(Theme.Gap).Named("Empty hint");
    }

    /// <summary>Covers and blocks its parent, shows what is in store there, and says what unlocks it.</summary>
    public static Node LockOverlay(string picture, Node title, string textKey)
    {
        var heading = Row(Icon("lock", Theme.TitleText).Tint(Theme.Amber), title.Heading()).Centred();
        var content = Column(Picture(picture).Height(TeaserHeight), heading, Paragraph(textKey).Quiet());
        return Panel(Column(content.Gap(Theme.Roomy).Width(TeaserWidth)).Centred()).Named("Lock");
    }
}
