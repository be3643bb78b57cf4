/*
 * Shows a popup for as long as the AdScreen reports a break. Present listens to Source.Showing and
 * fetches the popup by name, which leads to Build through the factory that AddTo registers. The
 * buttons and the back key only call Source.Close; hiding is left to Present, when Showing next
 * changes. AddTo must therefore have run on the catalog before the first break.
 */
namespace Rivetmoor.Content.Shell;

/// <summary>Puts each break of the ad screen before the player: a poster from the moor, a countdown and a way out.</summary>
internal sealed class AdBreakPopup : Component
{
    private const string PopupName = "Ad break";
    private const float PosterWidth = 1408;
    private const float PosterHeight = 792;
    private const float PosterFrame = 48;

    private static readonly Advert[] _adverts =
    [
        new("ads/tea-room", "Ads.TeaRoom.NAME", "Ads.TeaRoom.SLOGAN"),
        new("ads/oil", "Ads.Oil.NAME", "Ads.Oil.SLOGAN"),
        new("ads/railway", "Ads.Railway.NAME", "Ads.Railway.SLOGAN"),
    ];

    private Popup? _popup;

    private static AdScreen Source => Host.Current.Get<AdScreen>();

    /// <summary>
    /// The break is read when the factory runs, not at registration. It throws if nothing is
    /// showing, which Present avoids by asking for the popup only when it has a break.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog.AddPopup(
        PopupName, () => Build(Source.Showing.CurrentValue ?? throw new InvalidOperationException("No ad is playing.")));

    protected override void OnStart() => Source.Showing.Subscribe(Present).AddTo(this);

    private static Node Build(AdBreak ad)
    {
        // The remainder wraps the advert number round the list: with three adverts, number 4 shows
        // the second.
        var body = Panel(Column(Poster(_adverts[ad.Advert % _adverts.Length]), Footer(ad)).Gap(Theme.Roomy)).At(Anchor.Centre);
        return new Node(PopupName, Block(Theme.Backdrop.WithAlpha(0.94f)), body)
            .With(new Popup { Body = body.Rect, OnBackKey = Source.Close })
            .With(new Canvas { SortingOrder = LayerOrder.AdBreak });
    }

    private static Node Poster(Advert advert) => Stack(
            Picture(advert.Sprite, PictureFit.Cover),
            Glass(Column(
                    Paragraph(advert.Name).FontSize(44).Bold().Tint(Theme.Amber),
                    Rule(),
                    Paragraph(advert.Slogan)))
                .Pad(Theme.Roomy, 32).Width(424).At(Anchor.Right, -PosterFrame),
            Badge(Text("Ads.ADVERTISEMENT"), Theme.Text).At(Anchor.TopRight, -PosterFrame, -PosterFrame))
        .Named("Poster").Size(PosterWidth, PosterHeight);

    private static Node Footer(AdBreak ad)
    {
        var ring = Ring(Theme.Target).Into(out RingFill fill).AddChildren(Value().Bold().Centred().Into(out Label seconds));
        var waiting = Row(
            ring,
            Text(ad.IsRewarded ? "Ads.WATCH_TO_EARN" : "Ads.SHORT_BREAK").Flex(),
            Button("Close", ad.IsRewarded ? "Ads.CLOSE_UNREWARDED" : "Ads.SKIP", Source.Close, "close").MinWidth(280));
        var over = Row(
            Icon("check", 56).Tint(Theme.Cash),
            Text(ad.IsRewarded ? "Ads.EARNED" : "Ads.BREAK_OVER").Bold().Flex(),
            MainButton("Continue", "Common.CONTINUE", Source.Close).MinWidth(280));

        // Both rows lie on the same spot, and the binding below keeps just one of them active, so
        // the footer holds its size when the countdown ends.
        var footer = Stack(waiting.Centred(), over.Centred()).Height(Theme.Target);
        // Rounding up keeps the figure at 1 until the time is really over: with 4.2 of 5 seconds
        // left, the ring stands at 0.84 and the figure at 5. At 0 or below, the way on replaces
        // the way out.
        return footer.Bind(ad, nameof(ad.SecondsLeft), (float left) =>
        {
            (fill.Amount, seconds.Text) = (left / ad.Seconds, $"{MathF.Ceiling(left)}");
            (waiting.Active, over.Active) = (left > 0, left <= 0);
        });
    }

    private void Present(AdBreak? ad)
    {
        // The old popup goes at once, without its closing animation, so that two breaks in a row
        // don't overlap. A null break stops here and leaves none.
        _popup?.Hide(instantly: true);
        _popup = ad is null ? null : Popups.Get(PopupName);
        _popup?.Show();
    }

    private sealed record Advert(string Sprite, string Name, string Slogan);
}
