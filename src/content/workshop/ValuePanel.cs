namespace Rivetmoor.Content.Workshop;

/// <summary>The button in the top right corner of both halls, and the breakdown of the tank's value that it folds out.</summary>
public static class ValuePanel
{
    private const float PanelWidth = 640;

    /// <summary>Fills the area between the bars. Put it last, so that the open panel lies over the rest.</summary>
    public static Node Build(RenovationDetailsView view)
    {
        (view.normalWhiteColor, view.normalGreenColor) = (Theme.Text, Theme.Cash);
        view.normalRedColor = Theme.Danger.Lighter(0.2f);
        (view.vipOnColor, view.vipOffColor) = (Theme.Premium, Theme.Quiet);
        return new Node(
            "Tank value",
            Block(Theme.Shade.WithAlpha(0.35f)).Named("Overlay").Inset(0, -Theme.TopBarHeight, 0, -Theme.NavBarHeight)
                .With(new ClickCatcher(view.ToggleDetailsOff)).Into(out view.overlay),
            Button("Details", "Value.BUTTON", view.ToggleDetails, "sell").At(Anchor.TopRight, -Theme.Roomy, -Theme.Roomy),
            Breakdown(view).Width(PanelWidth).At(Anchor.TopRight, -Theme.Roomy, -(Theme.Roomy + Theme.Target + Theme.Gap)));
    }

    private static Node Breakdown(RenovationDetailsView view) => Panel(Column(
            Text("Value.TITLE").Heading(),
            Fact("Value.BASE_VALUE", Amount(MoneyType.Cash).Into(out view.baseValueText)),
            Fact("Value.BASE_FAME", Amount("fame").Into(out view.baseFameText)),
            Rule(),
            Fact("Value.REPAIRS", Value().Bold().Into(out view.missingRepairsText)),
            Fact("Value.PAINT", Value().Bold().Into(out view.paintingBonusText)),
            Fact("Value.PREMIUM_PARTS", Value().Bold().Into(out view.premiumPartsBonusText)),
            Fact("Value.PREMIUM_STATUS", Value().Bold().Into(out view.vipAccountBonusText)).Into(out view.vipAccountBonusLabel),
            Well(Column(
                Text("Value.REWARD").Small().Quiet().Wrapped(),
                Row(Amount(MoneyType.Cash).Heading().Tint(Theme.Cash).Into(out view.totalValueText),
                    Spacer(),
                    Amount("fame").Heading().Tint(Theme.Fame).Into(out view.totalFameText)))).Pad(Theme.Gap)))
        .Named("Breakdown").BindOpacity(view, nameof(view.viewPanelOpacity))
        .ShownWhen(view, nameof(view.viewPanelIsVisible));

    /// <summary>Hears a click without looking like a button under the pointer.</summary>
    private sealed class ClickCatcher(Action onClick) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointerEvent) => onClick();
    }
}
