/*
 * Builds the card for one candidate of an order; ScoutingScreen hands Build to its panel as a
 * template. A card has its own ScoutingTankItemView, to which its parts bind by member name, while
 * the order view is shared and decides whether buying outright is enabled. Build also passes the
 * view its highlight, its card and its two buttons.
 */
using Rivetmoor.UI.Scouting;

namespace Rivetmoor.Content.Trade;

/// <summary>A tank that an order may yield: what it is worth, its chance in the draw, and the two ways to better that.</summary>
internal static class CandidateCard
{
    /// <summary>
    /// Being a float, it keeps the fraction in chance / Percent: a chance of 25 fills the bar to
    /// 0.25, where integer division would give 0.
    /// </summary>
    private const float Percent = 100f;

    public static Node Build(ScoutingItemView order, int goldPrice) => Stack().Named("Candidate").Flex()
        .With<ScoutingTankItemView>(view => Card(
                "Card",
                Stack().On(Plates.Spotlight).Named("Highlight").Floating().PassThrough().Into(out view.highlightImage),
                Column(
                    Portrait(view).Flex(),
                    Value().Heading().Centred().Bind(view, nameof(view.tankName)),
                    Column(
                        Fact("Scouting.VALUE_NOW", Worth(view, nameof(view.tankValueCurr))),
                        Fact("Scouting.VALUE_RESTORED", Worth(view, nameof(view.tankValueMax)).Tint(Theme.Cash))).Gap(4),
                    Chance(view),
                    Actions(view, order, goldPrice)).Gap(12))
            .Into(out view.cardTransform).Into(out view.cardGroup));

    /// <summary>
    /// The rays and the badge hang on the same flag. Clipping keeps the rays, 880 across, inside
    /// the frame.
    /// </summary>
    private static Node Portrait(ScoutingTankItemView view) => Showcase(
            Stack(Sunburst.Build(Theme.Gold, 880)).ShownWhen(view, nameof(view.isShownAsWon)),
            Spotlight(),
            Picture().Bind(view, nameof(view.tankIcon)),
            Badge(Text("Scouting.WON"), Theme.Amber).At(Anchor.Top).ShownWhen(view, nameof(view.isShownAsWon)))
        .Pad(0, Theme.Tight).Clipped();

    private static Node Worth(ScoutingTankItemView view, string member) =>
        Amount(MoneyType.Cash, iconSize: 34).Bind(view, member);

    private static Node Chance(ScoutingTankItemView view)
    {
        var meter = Meter(Theme.Fame).Into(out BarFill fill);
        return Well(Column(
                Fact("Scouting.CHANCE", Value().Heading().Tint(Theme.Fame).Bind(view, nameof(ScoutingTankItem.chance), "{0}%")),
                meter.Bind(view, nameof(ScoutingTankItem.chance), (int chance) => fill.Amount = chance / Percent)).Gap(4))
            .Pad(Theme.Gap, Theme.Tight, Theme.Gap, 12);
    }

    /// <summary>
    /// No click handler is given here; the view receives both buttons instead. Raising depends on
    /// the candidate's own view, buying on the order, and the pair stays hidden until the required
    /// level is reached.
    /// </summary>
    private static Node Actions(ScoutingTankItemView view, ScoutingItemView order, int goldPrice)
    {
        var raisePrice = Amount(MoneyType.Cash).Bind(view, nameof(ScoutingTankItem.raisePrice));
        var raise = PriceButton("Raise", "Scouting.RAISE", raisePrice, main: false).Into(out view.raiseButton);
        // The gold price is written as plain text when the card is built, so a later change does
        // not reach it, whereas the raise price is bound and follows the view.
        var buy = PriceButton("Buy now", "Scouting.BUY_NOW", Amount(MoneyType.Gold, $"{goldPrice}"), main: false);
        return Column(
                raise.EnabledWhen(view, nameof(view.raiseButtonInteractable))
                    .BindOpacity(view, nameof(view.raiseButtonOpacity)),
                buy.Into(out view.buyButton).EnabledWhen(order, nameof(order.isAvailable)))
            .Gap(Theme.Tight).ShownWhen(view, nameof(view.hasRequiredLevel));
    }
}
