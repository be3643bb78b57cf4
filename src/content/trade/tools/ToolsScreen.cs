/*
 * Builds the tools screen, along with the tier name and price helpers that the tools popups share.
 * The panel's pool fills the grid with tier cards and empty gap nodes, chosen by the kind of row.
 * A card binds to its own ToolsDataView by member name, so its name, picture, badge, sample parts
 * and purchase state follow the tier the view is given.
 */
using Rivetmoor.UI;

namespace Rivetmoor.Content.Trade;

/// <summary>The four tiers of tools, side by side.</summary>
internal static class ToolsScreen
{
    private const int Tiers = 4;
    private const int SamplesShown = 3;
    private const float CardHeight = 712;

    public static Node Build()
    {
        var panel = new ToolsPanel { layoutController = new(), viewPoolProvider = new() };
        // Four tiers take eight columns, two cells each. A card is as wide as two cells without
        // the spacing between them, so both spacings of a pair end up beside the card: at half of
        // Theme.Roomy each, neighbouring cards stand a full Theme.Roomy apart.
        var grid = PooledGrid(panel.layoutController, columns: Tiers * 2, CardHeight, new GridFittedToView(CardHeight))
            .Setup<GridLayout>(cells => cells.Spacing = new Vector2(Theme.Roomy / 2));
        return Screen("Tools", "Tools.TITLE", Stack(Header(Text("Tools.HINT").Quiet()), grid))
            .WithRows(panel.viewPoolProvider, (ToolsViewItem.Tools, TierCard), (ToolsViewItem.Empty, () => new Node("Gap")))
            .With(panel).With(new ScreenReport("ToolsPanel"));
    }

    /// <summary>
    /// GetOrAdd reuses the translation already on the node, so a change of tier replaces its key
    /// instead of adding a second component. The last case covers Premium and also any value not
    /// listed, so a new tier needs a case of its own.
    /// </summary>
    public static Node NamesTier(this Node text, ToolsDataView view) =>
        text.Bind(view, nameof(ToolsData.Level), (Tools tier) => text.GetOrAdd<TextTranslation>().Set(tier switch
        {
            Tools.Common => "Tools.Common.NAME",
            Tools.Rare => "Tools.Rare.NAME",
            Tools.Epic => "Tools.Epic.NAME",
            Tools.Legendary => "Tools.Legendary.NAME",
            _ => "Tools.Premium.NAME",
        }));

    /// <summary>
    /// Two bindings feed one node: the currency comes from PriceType, which is why no icon is fixed
    /// here, and the figure from FormattedPrice.
    /// </summary>
    public static Node Price(ToolsDataView view) =>
        Amount(icon: null).Bind(view, nameof(ToolsData.PriceType)).Bind(view, nameof(view.FormattedPrice));

    /// <summary>Each tier is followed by an empty cell, and its card spreads over both.</summary>
    private static Node TierCard() => Stack().Named("Tier").With<ToolsDataView>(view => Card("Card", Column(
            Showcase(Spotlight(), Picture().Bind(view, nameof(ToolsData.BackgroundImage)), TierBadge(view), LevelLock(view))
                .Flex(),
            Value().Heading().Centred().NamesTier(view),
            Value().Small().Quiet().Wrapped().Centred().Height(96).Bind(view, nameof(ToolsData.PartsDescription)),
            EvenRow([.. Enumerable.Range(0, SamplesShown).Select(index => Sample(view, index))]).Gap(Theme.Tight).Height(104),
            Stack(
                PriceButton("Buy", "Tools.BUY", Price(view), view.Buy).ShownWhen(view, nameof(view.CanBeBought)),
                Note("check", "Tools.OWNED", Theme.Cash).ShownWhen(view, nameof(view.IsThisToolCurrentlyOwned)),
                Note("lock", "Tools.OUT_OF_TURN", Theme.Quiet).ShownWhen(view, nameof(view.IsOutOfTurn))).Height(Theme.Target)))
        .Setup<AnchoredRect>(card => card.AnchorMax = new Vector2(2, 1)));

    private static Node TierBadge(ToolsDataView view)
    {
        var badge = Badge(Text("TopBar.TOOLS_LEVEL", 1).Bind(view, nameof(view.ToolLevelString)), Theme.Quiet).At(Anchor.TopLeft);
        // The cast takes the tier's number as a rarity, so Tools and Rarity must keep matching
        // values for the colours to be right.
        return badge.Bind(view, nameof(ToolsData.Level), (Tools tier) => badge.Tint(Theme.ColorOf((Rarity)tier)));
    }

    /// <summary>
    /// Shows the level a tier needs, and disappears once the player has reached it.
    /// </summary>
    private static Node LevelLock(ToolsDataView view) =>
        Badge(Text("Tools.FROM_LEVEL", 1).Bind(view, nameof(view.RequiredLevelString)), Theme.Danger.Lighter(0.25f))
            .At(Anchor.BottomRight).HiddenWhen(view, nameof(view.HasRequiredLevel));

    /// <summary>
    /// The tile shows the part at its index in the ranking. With fewer parts than tiles,
    /// ElementAtOrDefault gives null and the sprite is cleared, so no picture of a previous tier
    /// remains.
    /// </summary>
    private static Node Sample(ToolsDataView view, int index) => Showcase(Picture().Into(out Picture picture)).Pad(0).Bind(
        view,
        nameof(view.PartsFitted),
        (List<Part> parts) => picture.Sprite = DearestOfEachCategoryFirst(parts).ElementAtOrDefault(index)?.icon.Value);

    /// <summary>
    /// Ranks parts by price within their category, then takes all the firsts, all the seconds and
    /// so on. Guns at 90 and 80, tracks at 50 and an engine at 30 come out as 90, 50, 30, 80, so
    /// three samples show three categories. This relies on GroupBy keeping the order of first
    /// appearance and on OrderBy being stable: within a rank, categories stay ordered by their
    /// dearest part.
    /// </summary>
    private static IEnumerable<Part> DearestOfEachCategoryFirst(List<Part> parts) => parts
        .OrderByDescending(part => part.price.Value)
        .GroupBy(part => part.category.Value)
        .SelectMany(category => category.Index())
        .OrderBy(ranked => ranked.Index)
        .Select(ranked => ranked.Item);

    /// <summary>
    /// Stands in the same spot as the buy button on the card. The button and the notes follow
    /// separate flags, so the view has to keep those from being true together.
    /// </summary>
    private static Node Note(string icon, string key, Color color) =>
        Well(Row(Icon(icon, 32).Tint(color), Text(key).Small().Bold().Tint(color)).Gap(12).Centred());
}
