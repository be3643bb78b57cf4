/*
 * Builds the cards of an opened chest, each a stack of one back and four faces. Every face carries
 * its own view, which is entered in the card's Views under its reward type, so that the view of a
 * given reward can be looked up. A click on the back goes to the chest view with the card's
 * position. ChestPopup places the card and its halo in separate layers.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>The cards that come out of a chest: one back, and a face for each kind of reward.</summary>
internal static class ChestCards
{
    private const float Width = 380;
    private const float Height = 532;
    private const float HaloSize = 900;
    private const float NameHeight = 92;
    private const float MarkRise = 52;

    /// <summary>
    /// Both heap tables must rise and begin at 0, because MoneyFace takes the last entry whose From
    /// does not exceed the amount.
    /// </summary>
    private static readonly (int From, string Picture)[] _goldHeaps =
        [(0, "store/gold-1"), (25, "store/gold-2"), (60, "store/gold-3")];

    private static readonly (int From, string Picture)[] _cashHeaps =
        [(0, "store/cash-2"), (3000, "store/cash-3"), (10_000, "store/cash-5")];

    /// <summary>A card, and apart from it the halo that it gets when won, which must lie behind its neighbours too.</summary>
    public static (Node Card, Node Halo) Card(ChestView chest, int position)
    {
        // The halo belongs to the card's view as its won mark although it is placed elsewhere in
        // the tree. It has the card's size, so the same offset lines the two up.
        var card = new ChestRewardView { cardFlip = new(), wonMark = Halo().Size(Width, Height).Hidden() };
        chest.chestRewardViews.Add(card);
        var body = Stack(
            Back(card).Into(out card.cardFlip.mBack).OnClick(() => chest.ViewReward(position))
                .ButtonSlot(position, closes: false),
            Face(card, ChestRewardType.Part, PartFace()),
            Face(card, ChestRewardType.Card, BlueprintFace()),
            Face(card, ChestRewardType.Gold, MoneyFace(new GoldChestRewardView(), MoneyType.Gold, "Chest.GOLD", _goldHeaps)),
            Face(card, ChestRewardType.Cash, MoneyFace(new CashChestRewardView(), MoneyType.Cash, "Chest.CASH", _cashHeaps)));
        // The flip sits on the inner stack and the reward view on the outer one. ChestBurst moves,
        // scales and turns the outer node, which leaves the inner one to the flip.
        return (Stack(body.With(card.cardFlip)).Named($"Card {position + 1}").Size(Width, Height).With(card), card.wonMark);
    }

    private static Node Back(ChestRewardView card) => Stack(
        Picture("store/card-back"),
        Amount(MoneyType.Gold, iconSize: 52).Heading().Into(out card.goldPricePerOpening)
            .On(Plates.PriceTag with { Edge = Theme.Gold, EdgeWidth = 3 }).Pad(Theme.Roomy, Theme.Tight)
            .At(Anchor.Bottom, 0, Theme.Margin)).Named("Turn");

    /// <summary>
    /// Fanfare starts from OnEnable, so it plays when this node becomes active and not when it is
    /// built. The negative insets let the plate reach past the card's edges.
    /// </summary>
    private static Node Halo() => Stack(
        ChestArt.Rays(HaloSize, Theme.Gold.WithAlpha(0.75f)),
        Stack().On(Plates.Halo).Inset(-Theme.Tight, -Theme.Tight),
        Badge(Text("Chest.YOURS"), Theme.Cash).At(Anchor.Top, 0, MarkRise)).Named("Won").PassThrough().With(new Fanfare());

    /// <summary>
    /// Finds the view that the other Face overload attached, so the node passed in must have been
    /// built through that one.
    /// </summary>
    private static Node Face(ChestRewardView card, ChestRewardType type, Node face)
    {
        card.Views[type] = face.Get<IChestRewardView>();
        return face.Named($"{type} face");
    }

    private static Node Face(View view, Node showcase, Node name, Node note) =>
        Widgets.Card("Face", Column(showcase.Flex(), name.Centred().Height(NameHeight), note.Centred()).Gap(0)).With(view);

    private static Node PartFace()
    {
        var view = new PartChestRewardView();
        var showcase = PartShowcase(view, PremiumBadge().ShownWhen(view, nameof(view.IsPremium)));
        // Index 0 puts the glow behind what the showcase already holds; simply added, it would lie
        // over the part.
        showcase.AddChild(Picture("trim/glow-premium").ShownWhen(view, nameof(view.IsPremium))).SiblingIndex = 0;
        return Face(view, showcase, PartName(view).Heading().Wrapped(), PartKindLine(view, nameof(Part.category)));
    }

    private static Node BlueprintFace()
    {
        var view = new CardChestRewardView { normalBg = new("trim/glow-blue"), canBeClaimedBg = new("trim/glow-amber") };
        var full = Badge(Text("Chest.SET_COMPLETE"), Theme.Amber).At(Anchor.Bottom).ShownWhen(view, nameof(view.CanBeClaimed));
        return Face(
            view,
            BlueprintShowcase(view, nameof(Part.icon), full).Glowing(view, nameof(view.CardBackground)),
            PartName(view).Heading().Wrapped(),
            Text("Chest.BLUEPRINT").Small().Tint(Theme.Fame).Bind(view, nameof(view.CountString)));
    }

    private static Node MoneyFace(MoneyChestRewardView view, MoneyType money, string key, (int From, string Picture)[] heaps)
    {
        var heap = Picture();
        // The picture depends on a range of amounts, so it is set by a callback. For cash, 1000
        // gives cash-2, 5000 gives cash-3 and 20,000 gives cash-5. A negative amount would match
        // no entry and make Last throw.
        heap.Bind(view, nameof(view.Amount), (int amount) =>
            heap.Get<Picture>().Sprite = new(heaps.Last(size => size.From <= amount).Picture));
        return Face(
            view,
            Showcase(Picture(money == MoneyType.Gold ? "trim/glow-amber" : "trim/glow-green"), heap),
            Value().Title().Tint(Theme.ColorOf(money)).Bind(view, nameof(view.Amount), "+{0:N0}"),
            Text(key).Small().Quiet());
    }
}
