/*
 * Assembles the bay's interface and wires it to the RenovationManager in both directions. Build
 * first gives the manager a new state view, since the job sheet, the modes, the slot card and the
 * tips all bind to it. While they are built, some hand objects back: the tips store their toasts
 * in the state view, and the hold ring sets the manager's progressController. The finished layer
 * carries the state view and the detail view as components.
 */
using Rivetmoor.Content.Trade;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Workshop;

/// <summary>What floats over the renovation bay: the job sheet, the modes, the part card, the tips and the hold ring.</summary>
internal static class RenovationInterface
{
    private const float TipWidth = 820;
    private const float ModesWidth = 860;
    private const float RingSize = 168;

    public static Node Build(RenovationManager manager)
    {
        // This assignment must come before the next line, where JobSheet and SlotCard read
        // manager.stateView and would otherwise find it unset.
        var view = manager.stateView = new RenovationStateView { renovationDetailView = new RenovationDetailsView() };
        var controls = Stack(JobSheet.Build(manager), Modes(manager), SlotCard.Build(manager), Tips(view), Extras(manager));
        var betweenBars = Stack(controls.Pad(Theme.Roomy), ValuePanel.Build(view.renovationDetailView))
            .Inset(0, Theme.TopBarHeight, 0, Theme.NavBarHeight);
        // The ring is a direct child of the layer, outside the inset for the two bars, so it
        // centres on the whole layer and not on the space between them.
        return Layer("Renovation interface", LayerOrder.SceneInterface, betweenBars, HoldRing(manager))
            .With(view).With(view.renovationDetailView);
    }

    private static Node Modes(RenovationManager manager)
    {
        var view = manager.stateView;
        var hint = Value().Named("Next step").Small().Centred().Wrapped().BindKey(view, nameof(view.NextStepKey));
        // A press on either tab does two things: Mode gives it LeavePreview, and OnClick adds the
        // change of mode. A new mode needs both, or it would leave the preview standing.
        var tabs = Tabs(
                Mode("Disassembly", "Renovation.DISASSEMBLY", "disassemble", nameof(view.isRepairDisassembly))
                    .OnClick(manager.GotoDisassembly),
                Mode("Assembly", "Renovation.ASSEMBLY", "assemble", nameof(view.isRepairAssembly)).OnClick(manager.GotoAssembly))
            .BindOpacity(view, nameof(view.viewOpacityInPreviewMode));
        // Preview has a Tabs node of its own so that the opacity bound above fades just the two
        // modes and leaves this tab as it is.
        var preview = Tabs(
            Lit(Tab("Preview", "Renovation.PREVIEW", "explode", manager.OnPartsPreview), nameof(view.viewIsInPreviewMode)));
        return Glass(Column(hint, Row(tabs, preview).Align(Anchor.Centre)).Gap(Theme.Tight))
            .Named("Modes").Pad(Theme.Gap, 12).Width(ModesWidth).At(Anchor.Bottom)
            .ShownWhen(view, nameof(view.isPartsFixingState));

        Node Mode(string name, string key, string icon, string member) =>
            Lit(Tab(name, key, icon, () => manager.LeavePreview()), member);

        // The lit state comes from the view's member and not from the press, so a tab also follows
        // changes of mode that start elsewhere.
        Node Lit(Node tab, string member) => tab.Bind(view, member, tab.Get<TabLook>(), nameof(TabLook.IsSelected));
    }

    private static Node Tips(RenovationStateView view)
    {
        // The advice has two conditions: its node shows when IsDone is true, and its canvas,
        // disabled at first, is handed to EnableIfAllPartsReplaced below.
        var nothingToRepair = new Canvas { SortingOrder = LayerOrder.SceneInterface, Enabled = false };
        var advice = Tip("Nothing to repair", "premium", "Renovation.Tip.NOTHING_TO_REPAIR", Color.White).With(nothingToRepair);
        // Into stores both toasts in the state view, through which other code can reach them.
        var toasts = Stack(
            Tip("Blocked tip", "warning", "Renovation.Tip.BLOCKED", Theme.Danger).Into(out view.umountConntectedFirstToast),
            Tip("Mode tip", "disassemble", "Renovation.Tip.CHANGE_MODE", Theme.Amber).Into(out view.changeModeTipToUmount));
        return Stack(advice.ShownWhen(view, nameof(view.IsDone)), toasts.Inset(0, Theme.HeaderHeight, 0, 0))
            .Named("Tips").PassThrough().With(new EnableIfAllPartsReplaced(nothingToRepair));
    }

    private static Node Tip(string name, string icon, string key, Color tint) =>
        Glass(Row(Icon(icon).Tint(tint), Text(key).Small().Wrapped().Flex())).Named(name).Width(TipWidth).At(Anchor.Top);

    /// <summary>The bottom left corner, for the ways to get parts and money without leaving the bay.</summary>
    private static Node Extras(RenovationManager manager) => Column(
            AdRewardButtons.Cash(),
            Button("Buy all", "Shop.BUY_ALL", BuyAllPartsPopup.ShowPopup, "cart"),
            Host.Current.Options.Debug ? Button("Fix tank", "Renovation.FIX_TANK", manager.FixTank, "bug") : null)
        .Named("Extras").Gap(Theme.Tight).Width(JobSheet.SheetWidth).At(Anchor.BottomLeft);

    private static Node HoldRing(RenovationManager manager)
    {
        // The track is 8 thicker than the fill, and the fill is inset by 4, which leaves a rim of
        // 4 on either side of it.
        var fill = new RingFill { Thickness = 16 };
        var track = new RingFill { Thickness = 24, Amount = 1, Color = Theme.Backdrop.WithAlpha(0.7f) };
        var ring = new Node("Hold ring", new Node("Track").With(track), new Node("Fill").With(fill).Inset(4, 4))
            .Size(RingSize).At(Anchor.Centre).PassThrough();
        // The progress bar and progressImage share one RingFill, so the amount and the picture
        // belong to the same ring.
        manager.progressController = ring.Add(new RenovationProgressController
        {
            progressor = ring.Add(new ProgressBar(fill)),
            progressImage = fill,
            assemblyModeColor = Theme.Fame,
            disassemblyModeColor = Theme.Amber,
        });
        return ring;
    }
}
