/*
 * Builds the column with the exit button, two counters and a fixed set of rows for worn parts. The
 * rows start hidden, each with its own RenovationPartView, and WornPartList receives those views
 * in row order together with the manager. A press on a row sends its view's slot back to
 * manager.PointOut. The rest follows the manager's state views through bindings.
 */
namespace Rivetmoor.Content.Workshop;

/// <summary>The renovation bay's left column: the way out, what is left to do, and the worn parts by name.</summary>
internal static class JobSheet
{
    public const float SheetWidth = 400;

    private const int ListedParts = 4;
    private const float CountIcon = 32;

    public static Node Build(RenovationManager manager)
    {
        // The manager's stateView and its renovationDetailView must be set before this runs.
        var view = manager.stateView.renovationDetailView;
        // The rows are put into an array because they are used twice, as children of the sheet and
        // as the source of the views. A lazy sequence would build a second set of nodes for
        // WornPartList, unconnected to those on screen.
        Node[] rows = [.. Enumerable.Range(0, ListedParts).Select(_ => WornPart(manager))];
        var sheet = Glass(Column(
        [
            Count("Renovation.MISSING", "slot", Theme.Fame, view, nameof(view.viewMissingParts), nameof(view.areNoMissingParts)),
            Count("Renovation.WORN", "rust", Theme.Danger, view, nameof(view.viewBrokenParts), nameof(view.areNoBrokenParts)),
            .. rows,
        ]).Gap(Theme.Tight)).Pad(Theme.Gap);

        return Column(Exit(manager.stateView), sheet).Named("Job sheet").Width(SheetWidth).At(Anchor.TopLeft)
            .With(new WornPartList(manager, [.. rows.Select(row => row.Get<RenovationPartView>())]));
    }

    /// <summary>It turns amber once there is nothing left to do here.</summary>
    private static Node Exit(RenovationStateView view)
    {
        var exit = new RenovationGarageButton();
        return Button("Exit", "Renovation.EXIT", exit.OnClick_BackToWorkshop, "back").With(exit)
            .MainWhen(view, nameof(view.IsDone), (bool done) => done);
    }

    /// <summary>
    /// The badge and the tick hang on the same flag with opposite sense, so one takes the other's
    /// place: three missing parts show the badge with 3, none shows the tick.
    /// </summary>
    private static Node Count(string key, string icon, Color color, RenovationDetailsView view, string count, string isZero) =>
        Row(
                Icon(icon, CountIcon).Tint(color),
                Text(key).Small().Flex(),
                Badge(Value().Bind(view, count), color).HiddenWhen(view, isZero),
                Icon("check", CountIcon).Tint(Theme.Cash).ShownWhen(view, isZero))
            .Named("Count").Gap(12).Height(Theme.IconSize);

    private static Node WornPart(RenovationManager manager)
    {
        var view = new RenovationPartView();
        return Button(
                "Worn part",
                Plates.Card,
                PointOut,
                Showcase(Picture().Bind(view, nameof(Part.CurrentIcon))).Pad(0).Size(Theme.Target + Theme.Tight, Theme.Target - 12),
                PartName(view).Small().Wrapped().Flex(),
                Icon("search", CountIcon).Quiet().HiddenWhen(view, nameof(view.NeedsBetterTools)),
                Icon("lock", CountIcon).Tint(Theme.Danger).ShownWhen(view, nameof(view.NeedsBetterTools)))
            .Pad(6, 0, Theme.Gap, 0).With(view).Hidden();

        void PointOut()
        {
            // A row whose view has no slot ignores the press.
            if (view.Slot is { } slot)
            {
                manager.PointOut(slot);
            }
        }
    }
}
