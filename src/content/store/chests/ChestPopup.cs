/*
 * Registers the store's chest and crate popups and builds the one in which a chest is opened.
 * Build creates the popup, its ChestView and the ChestBurst first, then fills their fields while
 * it puts the nodes together. All three end up on the root node, so the opening plays when that
 * root is enabled.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>The stage on which a chest is opened, with its three cards above it.</summary>
internal static class ChestPopup
{
    private const float StageWidth = 1400;
    private const float StageHeight = 1080;
    private const float ChestWidth = 384;
    private const float ChestHeight = 320;
    private const float RaysSize = 1500;
    private const float CardPitch = 470;
    private const float CardsY = 60;
    private const float ChestY = -380;
    private const float HeadlineHeight = 120;
    private const float SideWidth = 380;

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Cards From Chest", Build)
        .AddPopup("Confirm Premium Purchase", ChestTiles.Confirmation)
        .AddPopup(Crate.PopupName, CratePopup.Build);

    private static Node Build()
    {
        var popup = new Popup();
        var view = new ChestView { mainPopup = popup };
        var show = new ChestBurst { view = view };
        var (halos, hand) = (Stack(), Stack().Into(out show.hand));
        for (int position = 0; position < ChestView.MaxRewardsFromChest; position++)
        {
            var (card, halo) = ChestCards.Card(view, position);
            // Gives -470, 0 and 470, which is centred for three cards only.
            float x = (position - 1) * CardPitch;
            halos.AddChild(halo.Offset(x, CardsY));
            show.cards.Add(hand.AddChild(card.Offset(x, CardsY)).Rect);
        }

        // The rays start out clear and both pictures without a sprite, since ChestBurst sets them
        // when it is enabled. The offset given here is the resting place to which it returns the
        // chest.
        var chest = Stack(
                ChestArt.Rays(RaysSize, Color.Clear).Into(out show.rays),
                Picture().Into(out show.closed),
                Picture().Into(out show.open))
            .Named("Chest").Size(ChestWidth, ChestHeight).Offset(0, ChestY).Into(out show.chest);
        // Later children lie in front: the halos cover the chest, the cards cover the halos.
        var stage = Stack(chest, halos, hand, Captions(view).Into(out show.captions))
            .Named("Stage").Size(StageWidth, StageHeight);
        popup.Body = stage.Rect;
        var root = new Node("Chest opening", Backdrop(), Block(Theme.Shade), stage)
            .With(popup).With(view).With(show).With(new ScreenReport("ChestView"));
        return PopupSlot.Fill(popup, root);
    }

    private static Node Captions(ChestView view)
    {
        var gold = Amount(MoneyType.Gold).Heading().Bind(Player.Instance, nameof(Data.Player.gold))
            .On(Plates.Pill).Pad(Theme.Roomy, Theme.Gap);
        // The cards take button slots 0 to 2, so this one comes next; with more cards the slot
        // would have to move up. It does not close the popup by itself but leaves that to
        // CloseChest.
        var close = MainButton("Collect", "Chest.COLLECT", view.CloseChest, "check").ButtonSlot(3, closes: false);
        return Stack(
            Keyed<int>(view, nameof(view.leftChests), HeadlineOf).Title().Shadowed().Centred()
                .DockTop(HeadlineHeight).Offset(0, -Theme.Roomy),
            Row(gold).Centred().Size(SideWidth, Theme.Target).Offset(-CardPitch, ChestY),
            close.Width(SideWidth).Offset(CardPitch, ChestY).Into(out view.closeButton));
    }

    /// <summary>
    /// With three cards, 3 left asks for a first pick, 2 or 1 offers another, and 0 says that the
    /// chest is done.
    /// </summary>
    private static string HeadlineOf(int cardsLeft) => cardsLeft switch
    {
        ChestView.MaxRewardsFromChest => "Chest.PICK",
        0 => "Chest.DONE",
        _ => "Chest.ANOTHER",
    };
}
