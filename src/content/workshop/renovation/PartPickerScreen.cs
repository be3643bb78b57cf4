/*
 * Builds the picker around one PartInventoryPanel, which is created first so that the header, the
 * grid and the cards can bind to it or to the view of the wanted part it holds. The grid takes its
 * layout from the panel, and the panel's pool provider is given a builder for each kind of row:
 * loose parts and the shop card. The panel's flags then decide which shop link shows and whether
 * its button stands out.
 */
using Rivetmoor.Content.Trade;
using Rivetmoor.UI;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Workshop;

/// <summary>The screen on which a loose part is chosen for an empty seat.</summary>
internal static class PartPickerScreen
{
    private const int Columns = 4;
    private const float CardHeight = 560;

    public static Node Build()
    {
        var panel = new PartInventoryPanel { layoutController = new(), viewPoolProvider = new(), wantedPartView = new() };
        var wanted = Well(Row(
            Text("Picker.WANTED").Quiet(),
            Picture().Size(Theme.Target).Bind(panel.wantedPartView, nameof(Part.icon)),
            PartName(panel.wantedPartView).Heading())).Named("Wanted").Pad(Theme.Roomy, Theme.Tight).FitHeight();
        // The hint shares a stack and a height with the grid, and the panel keeps hold of its node
        // through emptyHint.
        var empty = Stack(EmptyHint("search", "Picker.EMPTY_TITLE", "Picker.EMPTY_TEXT"))
            .DockTop(CardHeight).Into(out panel.emptyHint);

        var body = Stack(Header(wanted), empty, PooledGrid(panel.layoutController, Columns, CardHeight));
        return Screen("PartInventory", "Picker.TITLE", body)
            .WithRows(
                panel.viewPoolProvider,
                (PartInventoryViewItem.Part, PartCard),
                (PartInventoryViewItem.PartsShop, () => ShopCard(panel)))
            .With(panel.wantedPartView)
            .With(panel)
            .With(new ScreenReport(nameof(PartInventoryPanel)))
            .With(new UIViewTriggerByEvent { eventName = "Goto PartInventory", onHide = panel.OnHidden });
    }

    // The amber button is on what repairs the tank: a new part, or the shop while there is none.
    private static Node PartCard() => Card("Loose part").With<InventoryPartView>(view => LoosePart(
        view, Button("Fit", "Picker.FIT", view.Select, "wrench").MainWhen(view, nameof(view.isNew), (bool isNew) => isNew)));

    private static Node ShopCard(PartInventoryPanel panel)
    {
        // Both links are built, but isStocked shows only one at a time: the way to the shop when
        // true, the order for all parts when false.
        var toShop = Button("To shop", "Picker.TO_SHOP", icon: "cart").OpensShop(PartsShopPanelTab.Parts);
        var order = Button("Buy all", "Shop.BUY_ALL", BuyAllPartsPopup.ShowPopup, "cart");
        return Stack(
                Link("Picker.SHOP", "Picker.SHOP_TEXT", toShop).ShownWhen(panel, nameof(panel.isStocked)),
                Link("Shop.Turret.TITLE", "Picker.ORDER_TEXT", order).HiddenWhen(panel, nameof(panel.isStocked)))
            .Named("Shop row");

        // The flag is inverted here: with a new part at hand the shop's button is plain, and
        // without one it becomes the main button.
        Node Link(string titleKey, string textKey, Node button) => LinkCard(
            "Shop link", "map/shop", titleKey, textKey, button.MainWhen(panel, nameof(panel.hasNewPart), (bool has) => !has));
    }
}
