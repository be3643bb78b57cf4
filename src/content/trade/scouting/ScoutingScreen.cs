/*
 * Assembles the screen for one order, with the customer and the draw beside a row of candidate
 * cards. One ScoutingItemView feeds the bindings and one ScoutingPanel takes the Buy and Refresh
 * clicks; both are created first because the other pieces refer to them. Build then gives the
 * panel its card template, the container for the cards and the row that holds the offer. Once the
 * order has expired, the offer gives way to a notice with a button to the map.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Scouting;

namespace Rivetmoor.Content.Trade;

/// <summary>An order: the customer with the draw on the left, the three candidates beside them.</summary>
internal static class ScoutingScreen
{
    private const float CustomerWidth = 500;

    /// <summary>Leaves the winning card room to grow.</summary>
    private const float HeightShare = 0.94f;

    public static Node Build()
    {
        var order = new ScoutingItemView();
        var panel = new ScoutingPanel { scoutingView = order };
        // Set after the initialiser because the lambda needs panel itself. GoldPriceBuy is read
        // when a card is built, not here, so the panel must know its price by then.
        panel.tankItemViewPrefab = new(() => CandidateCard.Build(order, panel.GoldPriceBuy));
        var candidates = Row().Named("Candidates").Gap(Theme.Roomy).Flex().Into(out panel.tankItemViewContainer);
        // The panel gets the whole row, customer included, as payingButtons. The anchors set next
        // centre it vertically: a share of 0.94 runs from 0.03 to 0.97, leaving 3% free above and
        // below.
        var offer = Row(Customer(panel, order), candidates)
            .Gap(32).Pad(Theme.Tight, 0).Into(out panel.payingButtons);
        (offer.Rect.AnchorMin, offer.Rect.AnchorMax) = (new(0, (1 - HeightShare) / 2), new(1, (1 + HeightShare) / 2));
        var toMap = MainButton(BackKey.ButtonName, "Scouting.TO_MAP");
        var expired = EmptyHint("clock", "Scouting.EXPIRED", "Scouting.EXPIRED_TEXT", toMap);
        return Screen(
                "Scouting",
                "Scouting.TITLE",
                Stack(Deadline(panel, order)),
                Stack(offer).HiddenWhen(order, nameof(order.isExpired)),
                expired.ShownWhen(order, nameof(order.isExpired)))
            .With(order).With(panel).With(new ScreenReport("ScoutingPanel"))
            .With(new UIViewTriggerByEvent { eventName = "Goto Scouting", keepInBackStack = false });
    }

    /// <summary>
    /// The remaining time and the refresh button go together once the order is bought.
    /// </summary>
    private static Node Deadline(ScoutingPanel panel, ScoutingItemView order) => Header(
            Row(
                    Icon("clock").Tint(Theme.Amber),
                    Text("Scouting.ENDS_IN").Quiet(),
                    Value().Bold().Width(124).Bind(order, nameof(order.timeLeftString)))
                .On(Plates.Pill).Pad(Theme.Roomy, 0).Height(Theme.Target),
            Button("Refresh", "Scouting.REFRESH", panel.Refresh, "refresh"))
        .HiddenWhen(order, nameof(order.isBought));

    /// <summary>
    /// The meter takes both its length and its colour from the raw condition, while the text uses
    /// the view's percentage. The draw and the level notice share a box of fixed height and test
    /// the same flag in opposite ways, so one of them shows and the column does not shift.
    /// </summary>
    private static Node Customer(ScoutingPanel panel, ScoutingItemView order) => Panel(Column(
            Row(
                Picture().Size(168).Bind(order, nameof(order.sprite)),
                Column(
                        Value().Heading().Wrapped().Bind(order, nameof(order.personName)),
                        Value().Small().Tint(Theme.Amber).Bind(order, nameof(order.locationName)))
                    .Gap(4).Align(Anchor.Left).Flex()),
            Well(Value().Wrapped().Bind(order, nameof(order.description))).Pad(Theme.Roomy, Theme.Tight).Flex(),
            Column(
                Fact("Scouting.CONDITION", Value().Bold().Bind(order, nameof(order.conditionPercentage), "{0}%")),
                Meter().Bind(order, nameof(ScoutingItem.condition)).BindColor(order, nameof(ScoutingItem.condition)))
                .Gap(Theme.Tight),
            Stack(
                Draw(panel, order).ShownWhen(order, nameof(order.hasRequiredLevel)),
                LevelNeeded(order).HiddenWhen(order, nameof(order.hasRequiredLevel))).Height(188)))
        .Named("Customer").Width(CustomerWidth);

    /// <summary>
    /// The hint and the outcome share one stack but follow different flags: the hint goes when
    /// isBought is true, the outcome comes when isActive is true. They take turns as long as an
    /// active order is also a bought one. Within the outcome, isDecided swaps the drawing text for
    /// the decided one.
    /// </summary>
    private static Node Draw(ScoutingPanel panel, ScoutingItemView order)
    {
        var price = Amount(MoneyType.Cash).Bind(order, nameof(order.formatedPrice));
        var buy = PriceButton("Draw", "Scouting.DRAW", price, panel.Buy);
        var outcome = Stack(
            Paragraph("Scouting.DRAWING").Heading().HiddenWhen(order, nameof(order.isDecided)),
            Paragraph("Scouting.DECIDED").Bold().Tint(Theme.Amber).ShownWhen(order, nameof(order.isDecided)));
        // Whether the draw button can be pressed and how faded it looks are two separate bindings,
        // so a change to one rule has to be matched in the other.
        return Column(
            Stack(
                Paragraph("Scouting.DRAW_HINT").Small().Quiet().HiddenWhen(order, nameof(order.isBought)),
                outcome.ShownWhen(order, nameof(order.isActive))).Flex(),
            buy.Height(88).EnabledWhen(order, nameof(order.isAvailable))
                .BindOpacity(order, nameof(order.buyButtonOpacity))).Gap(Theme.Tight);
    }

    /// <summary>
    /// Counterpart of Draw for an order whose level the player has not reached; it tells them which
    /// level that is.
    /// </summary>
    private static Node LevelNeeded(ScoutingItemView order) => Well(Column(
            Row(
                Icon("lock").Tint(Theme.Danger),
                Text("Scouting.LEVEL_NEEDED", 1).Bold().Bind(order, nameof(ScoutingItem.requiredLevel))).Centred(),
            Paragraph("Scouting.LEVEL_HINT").Small().Quiet()).Gap(Theme.Tight).Centred())
        .Named("Level needed");
}
