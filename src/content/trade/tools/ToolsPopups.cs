/*
 * Builds two popups about tools, and an offer button that buys the premium tier from inside
 * another popup. The purchase popup binds to a ToolsDataView and gives it a template for the lines
 * of its parts list. The offer makes its own view and binds it to the premium model itself. Prices
 * and tier names come from ToolsScreen, so they are shown the same way in both places.
 */
using Rivetmoor.UI;

namespace Rivetmoor.Content.Trade;

/// <summary>The popups around a purchase of tools.</summary>
internal static class ToolsPopups
{
    private const float OfferWidth = 1320;
    private const int ListColumns = 3;
    private const float LineHeight = 36;

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Buy Tools", BuyTools)
        .AddPopup("Not Enough Fame For Tools", NotEnoughFame);

    /// <summary>The way to the premium tools, which no screen lists. It is the first button of the popup it is in.</summary>
    public static Node PremiumOffer()
    {
        var view = new ToolsDataView();
        // First throws when there is no premium tier, so the tools models must be loaded before
        // this is called.
        var premium = ModelManager.Instance.GetModels<ToolsData>().First(tier => tier.Level.Value == Tools.Premium);
        // No list hands this view a model, so the binder supplies the premium tier on awake.
        return PriceButton("Buy", "Tools.BUY", ToolsScreen.Price(view), view.Buy).ButtonSlot(0)
            .With(view).With(new ViewAutoModelBinder { model = new(premium), bindOnAwake = true });
    }

    private static Node BuyTools() => Dialog<ToolsDataView>("Popup.BuyTools.TITLE", view =>
    {
        // The view needs the template to make the lines; PartList adds just the caption and the
        // grid they are laid out in.
        view.ListPartPrefab = new Template(Line);
        return Column(
            Row(
                Showcase(Picture().Bind(view, nameof(ToolsData.BackgroundImage))).Size(320, 220),
                Column(Value().Title().NamesTier(view), Value().Wrapped().Quiet().Bind(view, nameof(ToolsData.PartsDescription)))
                    .Gap(Theme.Tight).Align(Anchor.Left).Flex()).Gap(32),
            Well(PartList()).Pad(Theme.Roomy, Theme.Gap),
            EvenRow(
                DismissButton("Cancel", "Popup.CANCEL"),
                PriceButton("Confirm", "Tools.BUY", ToolsScreen.Price(view)).ButtonSlot(0))).Gap(Theme.Roomy);
    }).DialogWidth(OfferWidth);

    /// <summary>A caption that lays the lines out below itself.</summary>
    private static Node PartList() =>
        Text("Popup.BuyTools.LIST").Bold().Tint(Theme.Amber).Align(Anchor.TopLeft).Pad(0, 48, 0, 0).LabelSlot(0)
            .With(new GridLayout { CellsPerLine = ListColumns, CellSize = new Vector2(0, LineHeight) });

    /// <summary>
    /// The height of a line comes from the grid in PartList, not from here.
    /// </summary>
    private static Node Line() =>
        Row(Icon("check", Theme.SmallText).Tint(Theme.Cash), Text("Tools.PREMIUM_PARTS").Small().Flex()).Gap(Theme.Tight);

    private static Node NotEnoughFame() => Dialog(
        "Popup.ToolsLevel.TITLE",
        Emblem("fame"),
        Row(Text("Popup.ToolsLevel.NEEDED").Heading(), Value().Heading().Tint(Theme.Fame).LabelSlot(0)).Gap(12).Centred(),
        Paragraph("Popup.ToolsLevel.TEXT"),
        MainButton("Dismiss", "Popup.OK").ButtonSlot(0));
}
