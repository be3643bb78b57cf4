/*
 * Assembles the workshop's overlay once, with the pieces for all states present, and lets flags on
 * the manager's state view show or hide them. Build stacks the pieces between the bars, taking the
 * job buttons, paint shelf and value breakdown from their own classes. The private methods supply
 * the smaller plates. Clicks go back to the manager or out as game events, so no state is kept
 * here.
 */
using Rivetmoor.UI.Garage;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Content.Workshop;

/// <summary>What lies over the workshop between the two bars, for each of its states.</summary>
public static class WorkshopInterface
{
    private const float InvitationWidth = 880;
    private const float RustBarWidth = 1240;
    private const float ViewfinderSize = 570;

    public static Node Build(WorkshopManager manager)
    {
        // Both views belong to the manager, and renovationDetailView must be set by now, since
        // ValuePanel writes to it while the layout is built.
        var (view, details) = (manager.stateView, manager.stateView.renovationDetailView);
        // The viewfinder stays outside the inset stack, so it centres on the whole layer and not
        // on the area between the bars. The value panel comes last so that it opens over
        // everything else. Without the debug option, null takes the place of the texture list. The
        // closing Bind tells the manager whenever the breakdown folds in or out, so that it can
        // hide the banner.
        return Layer("Workshop interface", LayerOrder.SceneInterface,
                Viewfinder().ShownWhen(view, nameof(view.isRustRemovalState)),
                Stack(
                    Invitation().ShownWhen(view, nameof(view.hasNoTank)),
                    Arrival().ShownWhen(view, nameof(view.isTankOnItsWay)),
                    Stack(CameraHints().HiddenWhen(view, nameof(view.isGuided)), StepButtons.Build(manager))
                    .ShownWhen(view, nameof(view.isPreviewState)),
                    RustBar(manager).ShownWhen(view, nameof(view.isRustRemovalState)),
                    PaintingPanel.Build(manager).ShownWhen(view, nameof(view.isPaintingState)),
                    Host.Current.Options.Debug
                        ? PaintingPanel.TextureList(manager.paintingController).ShownWhen(view, nameof(view.isPaintingState))
                        : null,
                    Stack(NamePlate(view), ValuePanel.Build(details)).HiddenWhen(view, nameof(view.isEmptyState)))
                .Inset(0, Theme.TopBarHeight, 0, Theme.NavBarHeight))
            .With(view)
            .With(details)
            .Bind<bool>(details, nameof(details.viewIsPanelExpanded), manager.SetForceHideBanner);
    }

    /// <summary>
    /// With has to add the GarageButton before Setup looks for it, or Setup would throw. Setup then
    /// wires the component's own Click to the button it sits on.
    /// </summary>
    private static Node Invitation() => Glass(Column(
            Emblem("tank", Theme.Amber),
            Text("Workshop.EMPTY_TITLE").Heading().Wrapped().Centred(),
            Paragraph("Workshop.EMPTY_TEXT").Quiet(),
            EvenRow(
                Button("Fetch tank", "Workshop.FETCH_TANK", icon: "garage").With<GarageButton>()
                    .Setup<GarageButton>(fetch => fetch.Node.OnClick(fetch.Click)),
                MainButton("To map", "Workshop.TO_MAP", () => GameEvents.Send("Goto Map"), "map"))).Gap(Theme.Roomy))
        .Named("Empty bay").Pad(Theme.Margin).Width(InvitationWidth).At(Anchor.Centre);

    private static Node Arrival() => Glass(Row(Icon("truck").Tint(Theme.Amber), Text("Workshop.ARRIVING"))).At(Anchor.Centre);

    private static Node NamePlate(WorkshopStateView view) =>
        Glass(Row(Icon("tank").Tint(Theme.Amber), Value().Heading().Bind(view, nameof(view.tankName))))
            .Named("Name plate").Height(Theme.Target).At(Anchor.TopLeft, Theme.Roomy, -Theme.Roomy);

    /// <summary>
    /// The pointer passes through, so a drag that starts on the hints still reaches what is under
    /// them.
    /// </summary>
    private static Node CameraHints() =>
        Glass(Row(Gesture("mouse-drag", "Workshop.DRAG"), Gesture("mouse-wheel", "Workshop.WHEEL")).Gap(Theme.Roomy))
            .Named("Camera hints").Pad(Theme.Roomy, Theme.Tight).PassThrough().At(Anchor.Top, 0, -Theme.Roomy - 12);

    private static Node Gesture(string icon, string key) => Row(Icon(icon, 32), Text(key).Small()).Gap(Theme.Tight);

    /// <summary>The camera centres on the splash to grind; this tells it from its neighbours.</summary>
    private static Node Viewfinder() =>
        Picture("trim/viewfinder").Named("Viewfinder").Tint(Theme.Amber).Size(ViewfinderSize).At(Anchor.Centre);

    /// <summary>The meter's amber runs with the grinder, and turns green behind it as each splash comes clean.</summary>
    private static Node RustBar(WorkshopManager manager)
    {
        var view = manager.stateView;
        // A second fill for the same track, bound to finished progress, while the meter's own fill
        // follows the current stroke.
        var cleaned = new Node("Cleaned").With(new BarFill(Plates.Enamel) { Color = Theme.Cash })
            .Bind(view, nameof(view.viewProgress));
        // Cleaned is added after the meter's own fill, so green lies over amber: with green at 40%
        // of the track and amber at 50%, only the last tenth shows amber. The glass plate lets the
        // pointer through, while the stop button inside keeps its own handling.
        return Glass(Row(
                Icon("grinder", 64).Tint(Theme.Amber),
                Column(
                    Row(Text("Workshop.SCRUB").Bold().Flex(),
                        Text("Workshop.PATCHES_LEFT").Small().Quiet().Bind(view, nameof(view.splashesLeft))),
                    Meter().Bind(view, nameof(view.strokeProgress)).AddChildren(cleaned)).Gap(12).Flex(),
                Button("Stop grinding", "Workshop.STOP", manager.ToggleRustRemoval, "close")).Gap(Theme.Roomy))
            .Named("Rust bar").Setup<Plate>(glass => glass.CatchesPointer = false)
            .Width(RustBarWidth).At(Anchor.Bottom, 0, Theme.Roomy);
    }
}
