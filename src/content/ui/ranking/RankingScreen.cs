/*
 * Lays out the ranking screen and hands its parts to RankingPanel, which receives containers,
 * indicators and two templates, one for a category tab and one for an entry row. Each template
 * call makes its own view object, and the nodes bind to that view's members by name, so text,
 * icons and visibility follow the view. The heading uses a further category view that the panel
 * keeps as headerCategoryView.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Ranking;

namespace Rivetmoor.Content.UI;

/// <summary>The weekly boards: their tabs on the left, the chosen one on the right.</summary>
internal static class RankingScreen
{
    private const float RowHeight = 80;
    private const float PlaceWidth = 112;

    private static readonly Sprite _glow = new("trim/row-glow");

    public static Node Build() => Screen("Ranking", "Ranking.TITLE").With<RankingPanel>(panel =>
    {
        panel.cateogryViewItemPrefab = new(CategoryTab);
        // Must be set before the layout below is built, because Entries attaches this same
        // controller to the scrolling list.
        panel.layoutController = new RankingLayoutController { Template = new(EntryRow) };
        return Stack(
            Row(
                    Column(Column().Into(out panel.categoryItemsContainer), Note().Flex()).Width(480),
                    Panel(Column(Heading(panel), Rule(), Entries(panel).Flex()).Gap(Theme.Tight)).Flex())
                .Gap(Theme.Roomy).Pad(Theme.Tight, 0, Theme.Tight, Theme.Tight).Into(out panel.lockCanvas),
            Block(Theme.Shade).Hidden().Into(out panel.fameLockOverlay));
    }).With(new ScreenReport("RankingPanel"));

    private static Node CategoryTab()
    {
        // The view is made before the nodes because they bind to it and the click calls its
        // Select; it is then attached to the tab itself. One bound name is taken from
        // RankingCategory, not from the view class.
        var view = new RankingCategoryView { selectedSprite = _glow };
        var tab = Card(
            "Category",
            Glow(view, nameof(view.statedButtonSprite)),
            Row(
                Icon(size: 56).Bind(view, nameof(RankingCategory.columnIcon3)),
                Value().Heading().Flex().Bind(view, nameof(view.translatedCategoryName))).Gap(Theme.Roomy).Pad(32, 0));
        return tab.Pad(2).Height(104).OnClick(view.Select).With(view);
    }

    private static Node Note() =>
        Well(Column(Icon("calendar", 56).Quiet(), Paragraph("Ranking.NOTE").Small().Quiet()).Align(Anchor.Centre))
        .Pad(Theme.Roomy);

    private static Node Heading(RankingPanel panel)
    {
        // One assignment gives the panel and the bindings below the same view; a second instance
        // would leave the heading unconnected to the panel.
        var view = panel.headerCategoryView = new RankingCategoryView();
        return Row(
                Icon("ranking", Theme.Target).Tint(Theme.Amber),
                Column(
                    Value().Heading().Bind(view, nameof(view.translatedCategoryName)),
                    Value().Small().Quiet().Bind(view, nameof(view.translatedDescription))).Gap(4).Flex(),
                Icon("spinner").Tint(Theme.Amber).Into(out panel.loadingIndicator),
                Value().Small().Quiet().Align(Anchor.BottomRight).Bind(view, nameof(view.translatedColumnName)))
            .Gap(Theme.Roomy).Pad(Theme.Gap, 0, 32, Theme.Tight).With(view);
    }

    private static Node Entries(RankingPanel panel) =>
        Scroll(Column().Gap(Theme.Tight)).Named("Entries").With(panel.layoutController);

    private static Node EntryRow()
    {
        var view = new RankingItemView
        {
            icon1 = new("icons/medal-gold"),
            icon2 = new("icons/medal-silver"),
            icon3 = new("icons/medal-bronze"),
            selfBackground = _glow,
        };
        // The medal and the place number share one cell, and the number is hidden when isIn3 is
        // true. In the same way isThatMe swaps the nickname for the "you" text, so one of the two
        // shows at a time.
        var line = Row(
            Stack(
                Icon(size: 60).Bind(view, nameof(view.iconSprite)),
                Value().Heading().Centred().Bind(view, nameof(view.positionDisplay)).HiddenWhen(view, nameof(view.isIn3)))
                .Width(PlaceWidth),
            Icon().Bind(view, nameof(RankingItem.columnIcon)).ShownWhen(view, nameof(view.hasColumnIcon)),
            Text("Ranking.YOU").Bold().ShownWhen(view, nameof(view.isThatMe)),
            Value().Bind(view, nameof(RankingItem.nickname)).HiddenWhen(view, nameof(view.isThatMe)),
            Spacer(),
            Value().Bold().Bind(view, nameof(RankingItem.displayScore)),
            Icon().Bind(view, nameof(RankingItem.columnIcon3)).ShownWhen(view, nameof(view.hasColumnIcon3)));
        // Padding moves from the plate to the line inside it, so that the glow can start at the
        // row's very edge.
        return Well(Glow(view, nameof(view.backgroundSprite)), line.Pad(Theme.Gap, 0, Theme.Roomy, 0))
            .Named("Entry").Pad(0).Height(RowHeight).With(view).With<RankingItemElement>();
    }

    /// <summary>
    /// The width matches a category tab: the 480 column less the tab's padding of 2 on either side
    /// gives 476. Entry rows use the same width, so their glow covers the left part of the row.
    /// </summary>
    private static Node Glow(View view, string member) => Picture(fit: PictureFit.Stretch).DockLeft(476).Bind(view, member);
}
