/*
 * Builds the paint shelf, the popup that sells a range of paints, and a debug list of textures.
 * The shelf holds two rows in one place, ranges and paints, and starts with the paints hidden. A
 * PaintingPanelController receives both rows, their containers and the functions that make tiles,
 * so the layout here stays empty of tiles. Each tile carries its own view, which feeds its
 * bindings and takes its click.
 */
using Rivetmoor.UI;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Content.Workshop;

/// <summary>The shelf of paints along the bottom of the workshop, low enough to leave the tank in view.</summary>
public static class PaintingPanel
{
    private const float Width = 1872;
    private const float Height = 272;
    /// <summary>
    /// Shared by the side column of both shelves and the floating Done button, so that they line
    /// up.
    /// </summary>
    private const float SideWidth = 264;
    private const float FootHeight = 44;

    /// <summary>
    /// Registers the function, not a finished popup, under the key the controller class defines.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog.AddPopup(PaintingPanelController.BuyGroupPopup, BuyGroupPopup);

    public static Node Build(WorkshopManager manager)
    {
        // The controller has to exist before the layout, which writes into its fields. The tile
        // builders are passed as functions, so every call yields a tile with a view of its own.
        var panel = new PaintingPanelController
        {
            paintingController = manager.paintingController,
            paintingGroupItem = new(GroupTile),
            paintingItem = new(PaintTile),
            paintingSelectedGroupView = new PaintingGroupView(),
        };
        // Handlers run in the order they are added: the sound, then the condition. The lambda
        // looks up the audio service only when paint goes on, not while the panel is built.
        panel.onPainted += () => AudioService.Instance.PlayPaintingSound();
        panel.onPainted += manager.RefreshCondition;

        // The very view the controller holds, so the heading over the paints follows whatever
        // range the controller puts in it.
        var heading = panel.paintingSelectedGroupView;
        // The whole layout is evaluated before the final With, so every Into has filled its field
        // by the time the controller joins the node. Adding the controller earlier would attach it
        // with those fields still unset.
        return Glass(
                Shelf(Column(Text("Painting.TITLE").Heading(), Text("Painting.CHOOSE_RANGE").Small().Quiet().Wrapped()).Gap(4),
                        Row().Into(out panel.groupContainer))
                    .Named("Ranges").Into(out panel.groupSubpanel),
                Shelf(Column(Value().Heading().Bind(heading, nameof(heading.localizedGroupName)),
                            Button("All ranges", "Painting.RANGES", panel.BackToGroups, "back")).Gap(12).With(heading),
                        Row().Into(out panel.paintContainer))
                    .Named("Paints").Hidden().Into(out panel.paintSubpanel),
                Button("Done painting", "Painting.DONE", manager.TogglePaintingMode, "check")
                    .MainWhen(manager.stateView, nameof(manager.stateView.isPainted), (bool painted) => painted)
                    .Width(SideWidth).At(Anchor.BottomLeft, Theme.Roomy, Theme.Gap).Floating())
            .Named("Painting panel").Size(Width, Height).At(Anchor.Bottom, 0, Theme.Gap).With(panel);
    }

    /// <summary>For debugging: the textures of the paint on the tank.</summary>
    public static Node TextureList(TankPaintingController controller)
    {
        // Hands the controller a row template and, below, the column for the rows; the list itself
        // starts empty. WorkshopInterface calls this only with the debug option on.
        controller.dbase = new Template(() => Row(
            Picture().Named("image").Size(FootHeight),
            Value().Small().Bold().Named("name"),
            Value().Small().Quiet().Named("guid sar")));
        controller.dcontainer = Column().Gap(4);
        return Glass(controller.dcontainer).Named("Paint textures").PassThrough().At(Anchor.TopLeft, Theme.Roomy, -112);
    }

    private static Node Shelf(Node side, Node tiles) => Row(side.Width(SideWidth), tiles.Flex()).Gap(Theme.Roomy);

    /// <summary>
    /// The foot shows a chevron for an unlocked range and a gold price for one on sale. Both kinds
    /// send their click to the same Select, so the view has to tell them apart.
    /// </summary>
    private static Node GroupTile()
    {
        var view = new PaintingGroupView();
        return Tile(
                "Range tile",
                Showcase(Picture().Bind(view, nameof(view.uiStatedImage)), Bonus("Painting.UP_TO", view, nameof(view.bestBonus))),
                Value().Bold().Bind(view, nameof(view.localizedGroupName)).Flex(),
                Icon("chevron-right").Quiet().ShownWhen(view, nameof(view.isUnlocked)),
                Amount(MoneyType.Gold).Bind(view, nameof(view.price)).ShownWhen(view, nameof(view.isForSale)))
            .With(view).OnClick(view.Select);
    }

    private static Node PaintTile()
    {
        var view = new PaintingView();
        var price = Amount(MoneyType.Cash).Bind(view, nameof(Painting.moneyType)).Bind(view, nameof(view.formattedlPrice));
        // Bound to code because the colour depends on a flag: gold for a premium paint, the normal
        // text colour otherwise. Part takes the first label in the price, and would throw if there
        // were none.
        price.Bind(view, nameof(view.isPremium), (bool isGold) => price.Part<Label>().Color = isGold ? Theme.Gold : Theme.Text);
        // The price and the "applied" row hang on the same flag with opposite sense, so the foot
        // shows one or the other. For the paint now on the tank, that is the tick.
        var tile = Tile(
            "Paint tile",
            Showcase(Picture().Bind(view, nameof(Painting.uiImage)), Bonus("Painting.BONUS", view, nameof(view.bonus))),
            price.HiddenWhen(view, nameof(view.viewIsCurrentPaint)),
            Row(Icon("check", 32).Tint(Theme.Amber), Text("Painting.APPLIED").Bold().Tint(Theme.Amber)).Gap(Theme.Tight)
                .ShownWhen(view, nameof(view.viewIsCurrentPaint)));
        return tile.With(view).OnClick(view.Select).EnabledWhen(view, nameof(view.canBeInteracted))
            .SelectedWhen(view, nameof(view.viewIsCurrentPaint));
    }

    /// <summary>
    /// The fixed height of the foot gives pictures in a row the same room, whatever their feet
    /// contain.
    /// </summary>
    private static Node Tile(string name, Node picture, params Node[] foot) =>
        Card(name, Column(picture.Flex(), Row(foot).Centred().Pad(Theme.Tight, 0).Height(FootHeight)).Gap(Theme.Tight))
            .Pad(Theme.Tight).Flex();

    /// <summary>
    /// Here percent is the name of a property on the view, not a figure; callers pass it with
    /// nameof.
    /// </summary>
    private static Node Bonus(string key, View view, string percent) =>
        Badge(Text(key).Bind(view, percent), Theme.Cash).Pad(12, 0).At(Anchor.TopLeft);

    /// <summary>
    /// Neither button is given an action here; the unlock button is only marked with slot 0.
    /// </summary>
    private static Node BuyGroupPopup() => Dialog<PaintingGroupView>("Painting.UNLOCK_TITLE", view => Column(
        Showcase(Picture().Bind(view, nameof(view.uiImage)), Bonus("Painting.UP_TO", view, nameof(view.bestBonus))).Height(280),
        Value().Heading().Centred().Bind(view, nameof(view.localizedGroupName)),
        Paragraph("Painting.UNLOCK_TEXT").Quiet(),
        EvenRow(
            DismissButton("Cancel", "Popup.CANCEL"),
            PriceButton("Unlock", "Painting.UNLOCK", Amount(MoneyType.Gold).Bind(view, nameof(view.price)))
                .ButtonSlot(0))).Gap(Theme.Roomy));
}
