/*
 * Registers the connection and saved-game popups in the asset catalog and builds the toast layer
 * for notices. Popup names come from OfflinePopup and DamagedRecordReport, so those classes and
 * the catalog share one key. The two damaged-save popups come from one builder and differ in
 * title, text and tint.
 */
using Rivetmoor.DataStorage;
using Rivetmoor.UI;

namespace Rivetmoor.Content.Shell;

/// <summary>The ways in which the shell speaks to the player: of the connection, of the saved game, and of notices.</summary>
internal static class ShellPopups
{
    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup(OfflinePopup.PopupName, Offline)
        .AddPopup(DamagedRecordReport.RestoredPopup, () => DamagedSave("Save.RESTORED_TITLE", "Save.RESTORED", Theme.Amber))
        .AddPopup(DamagedRecordReport.LostPopup, () => DamagedSave("Save.LOST_TITLE", "Save.LOST", Theme.Danger));

    /// <summary>
    /// Text and visibility are bound by member name to the NoticeToast on this node, so the card
    /// follows its state without being rebuilt. The negative offset hangs it one gap below the top
    /// bar.
    /// </summary>
    public static Node Toast() => new Node(nameof(NoticeToast)).With<NoticeToast>(toast => Layer(
        "Toasts",
        LayerOrder.Toast,
        Card("Toast", Row(
                Picture("branding/icon").Size(Theme.Target),
                Value().Wrapped().Flex().Bind(toast, nameof(toast.text))).Centred())
            .On(Plates.Selected).Width(760).At(Anchor.Top, 0, -(Theme.TopBarHeight + Theme.Gap))
            .OnClick(toast.Dismiss).ShownWhen(toast, nameof(toast.isShown))));

    private static Node Offline() => Dialog<OfflinePopup>("Offline.TITLE", popup => Column(
            Emblem("offline", Theme.Danger),
            Paragraph("Offline.TEXT"),
            Button("Exit", "Offline.EXIT", popup.Exit, "exit")).Gap(Theme.Roomy).Centred())
        .MustBeAnswered().With(new Canvas { SortingOrder = LayerOrder.Offline });

    private static Node DamagedSave(string titleKey, string textKey, Color tint) => Dialog(
        titleKey,
        Emblem("warning", tint),
        Paragraph(textKey),
        Paragraph("Save.KEPT").Small().Quiet(),
        MainButton("Continue", "Common.CONTINUE").Dismisses());
}
