/*
 * Lays out four job buttons, for rust, parts, paint and shipping, all bound to the workshop's
 * state view. Step makes a button with its title and status lines, and Ticked sets a tick beside
 * it. Clicks go to the manager, except that shipping opens the garage. Nothing is refreshed by
 * hand: the bindings change the lines, ticks and colours as the view changes. The view itself is
 * attached to the scene by WorkshopInterface.
 */
using Rivetmoor.UI.Garage;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Content.Workshop;

/// <summary>The row of jobs on a tank. Each says how it stands, and the one to do next is amber.</summary>
public static class StepButtons
{
    private const float Width = 1760;
    /// <summary>
    /// Sets both the row and each button in it, so the buttons fill the row exactly.
    /// </summary>
    private const float Height = 112;
    private const float StepIcon = 56;
    /// <summary>
    /// The icon inside is 14 smaller, 30 across, which leaves a rim of 7 on each side.
    /// </summary>
    private const float TickSize = 44;

    public static Node Build(WorkshopManager manager)
    {
        var view = manager.stateView;
        // A status line that shows while the named flag of the view is true.
        Node Line(string key, string shownWhen) => Text(key).Small().ShownWhen(view, shownWhen);

        // Rust and paint hang on the same flag with opposite sense: once the rust is gone, the
        // first button is disabled and ticked, and painting opens up. EnabledWhen must come before
        // Ticked, because Ticked returns the stack around the button and not the button. Shipping
        // has neither tick nor lock, and its lambda reads the current tank at the click, passing
        // null if there is none.
        return EvenRow(
                Step(view, RestorationStep.Rust, "grinder", "Workshop.RUST", manager.ToggleRustRemoval,
                        Text("Workshop.PATCHES_LEFT").Small().Bind(view, nameof(view.splashesLeft))
                            .HiddenWhen(view, nameof(view.viewRustRemoved)),
                        Line("Workshop.RUST_DONE", nameof(view.viewRustRemoved)))
                    .EnabledWhen(view, nameof(view.viewRustRemoved), opposite: true)
                    .Ticked(view, nameof(view.viewRustRemoved)),
                Step(view, RestorationStep.Parts, "wrench", "Workshop.PARTS", manager.GoToRenovation,
                        Text("Workshop.PARTS_LEFT").Small().Bind(view, nameof(view.partsToReplace))
                            .ShownWhen(view, nameof(view.partsToReplace), (int count) => count > 0),
                        Line("Workshop.PARTS_NEED_TOOLS", nameof(view.needsBetterTools)),
                        Line("Workshop.PARTS_DONE", nameof(view.viewAllPartsFine)))
                    .Ticked(view, nameof(view.viewAllPartsFine)),
                Step(view, RestorationStep.Paint, "spray-gun", "Workshop.PAINT", manager.TogglePaintingMode,
                        Text("Workshop.PAINT_AFTER_RUST").Small().HiddenWhen(view, nameof(view.viewRustRemoved)),
                        Line("Workshop.PAINT_WANTED", nameof(view.awaitsPaint)),
                        Line("Workshop.PAINT_DONE", nameof(view.isFreshlyPainted)))
                    .EnabledWhen(view, nameof(view.viewRustRemoved))
                    .Ticked(view, nameof(view.isFreshlyPainted)),
                Step(view, RestorationStep.Ship, "truck", "Workshop.SHIP", () => GarageOpener.ShowTank(manager.CurrentTank?.data),
                    Text("Workshop.SHIP_HINT").Small()))
            .Named("Steps").Gap(Theme.Roomy).Size(Width, Height).At(Anchor.Bottom, 0, Theme.Roomy);
    }

    /// <summary>
    /// Takes any number of status lines, each already bound to its own condition, so several can
    /// show at once if their flags overlap.
    /// </summary>
    private static Node Step(
        WorkshopStateView view, RestorationStep step, string icon, string titleKey, Action onClick, params Node[] lines)
    {
        var words = Column([Text(titleKey).Heading(), .. lines]).Gap(0).Align(Anchor.Left).Flex();
        // Compares the view's next step with this button's own, so at most one button in the row
        // is highlighted. When nextStep is Parts, only the wrench button is.
        return Button($"Step {step}", Plates.PlainKey, onClick, Icon(icon, StepIcon), words).Height(Height)
            .MainWhen(view, nameof(view.nextStep), (RestorationStep next) => next == step);
    }

    /// <summary>The tick lies beside the button, not in it, so that it stays bright on one that is disabled.</summary>
    private static Node Ticked(this Node button, WorkshopStateView view, string done) => Stack(
        button,
        new Node("Tick", Icon("check", TickSize - 14).Tint(Theme.Ink))
            .With(new Plate(Plates.Enamel) { Color = Theme.Cash, CatchesPointer = false })
            .Size(TickSize).At(Anchor.TopRight, 10, 12).ShownWhen(view, done));
}
