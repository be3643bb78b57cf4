/*
 * Builds the card for the selected slot around one RenovationPartView, which it also stores in the
 * manager's state view so that other code can fill it. The part's own facts bind to that view,
 * while the choice between obstacles and hold button binds to the state view. The card starts
 * hidden.
 */
namespace Rivetmoor.Content.Workshop;

/// <summary>The card of the selected slot: what is in it, what is in its way, and the button to hold.</summary>
internal static class SlotCard
{
    private const float CardWidth = 420;
    private const float PictureHeight = 200;

    public static Node Build(RenovationManager manager)
    {
        var state = manager.stateView;
        var view = state.renovationPartView = new RenovationPartView
        {
            missingBackground = new Sprite("trim/glow-blue"),
            installedBackgroundColor = Theme.Line,
            missingBackgroundColor = Theme.Fame,
        };

        // Obstacles and the hold button read viewCanInteractSelectedPart with opposite sense, so
        // one replaces the other. The note on weak tools depends on NeedsBetterTools alone and may
        // stand beside either. An empty seat shows its badge and hides the condition.
        var card = Card("Part card", Column(
            ConditionShowcase(view).Height(PictureHeight).AddChildren(
                Badge(Text("Renovation.EMPTY_SEAT"), Theme.Fame).At(Anchor.BottomRight).ShownWhen(view, nameof(view.IsMissing))),
            Column(PartName(view).Heading().Wrapped(), PartKindLine(view, nameof(view.categoryName))).Gap(0),
            Condition(view, nameof(Part.durability)).HiddenWhen(view, nameof(view.IsMissing)),
            Fact("Renovation.SELL_PRICE", Amount(MoneyType.Cash).Bind(view, nameof(view.formattedSellPrice))),
            Obstacle("toolbox", Text("Renovation.NEEDS_TOOLS", "").Bind(view, nameof(view.ToolsLevel)))
                .Named("Weak tools").ShownWhen(view, nameof(view.NeedsBetterTools)),
            Obstacle("warning", Text("Renovation.TAKE_OFF_FIRST", "").Bind(view, nameof(view.ObstacleNames)))
                .Named("Obstacles").HiddenWhen(state, nameof(state.viewCanInteractSelectedPart)),
            HoldButton(manager, view).ShownWhen(state, nameof(state.viewCanInteractSelectedPart))).Gap(12));

        // The with expression makes a changed copy, so the shared Plates.Card keeps its own edge.
        return card.Bind(view, nameof(view.backgroundColor), (Color edge) => card.On(Plates.Card with { Edge = edge }))
            .With(view).Width(CardWidth).At(Anchor.BottomRight).Hidden();
    }

    private static Node Obstacle(string icon, Node text) =>
        Well(Row(Icon(icon).Tint(Theme.Danger), text.Small().Wrapped().Flex())).Pad(Theme.Gap);

    private static Node HoldButton(RenovationManager manager, RenovationPartView view)
    {
        // No click action is passed: the hold is left to RenovationUnmountButton. The label is a
        // first value, replaced by key as IsMissing changes.
        var button = MainButton("Hold", "Renovation.HOLD_TO_TAKE_OFF", icon: "wrench");
        return button.With(new RenovationUnmountButton { renovationManager = manager }).Bind(
            view,
            nameof(view.IsMissing),
            (bool missing) => button.Part<TextTranslation>()
                .Set(missing ? "Renovation.HOLD_TO_FIT" : "Renovation.HOLD_TO_TAKE_OFF"));
    }
}
