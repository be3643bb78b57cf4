/*
 * Registers four dialogs in the catalog by name and builds their contents. Two send the player
 * towards better tools, one states the limit on premium parts, and one presents the blueprint card
 * that came from a premium part. Only the last is built around a View<Part>, to which its picture
 * and name are bound.
 */
using Rivetmoor.Content.Trade;

namespace Rivetmoor.Content.Workshop;

/// <summary>Why a part cannot come off or go on, and what a worn premium part has turned into.</summary>
internal static class RenovationPopups
{
    private const float PictureHeight = 260;
    private const float BlueprintWidth = 400;
    private const float BlueprintHeight = 300;

    /// <summary>
    /// These names are the catalog keys, so renaming one means changing the code that opens that
    /// popup too.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Need Better Tools", NeedBetterTools)
        .AddPopup("Need Premium Tools", NeedPremiumTools)
        .AddPopup("Too Many Premium Parts", TooManyPremiumParts)
        .AddPopup("Card From Premium Part", CardFromPremiumPart);

    private static Node NeedBetterTools() => Dialog(
        "Popup.NeedBetterTools.TITLE",
        Picture("tools/rare").Height(PictureHeight),
        Paragraph("Popup.NeedBetterTools.TEXT"),
        OrNotNow(MainButton("To tools", "Popup.NeedBetterTools.GO", () => GameEvents.Send("Goto Tools"), "toolbox")));

    private static Node NeedPremiumTools() => Dialog(
        "Popup.NeedPremiumTools.TITLE",
        Picture("tools/premium").Height(PictureHeight),
        Paragraph("Popup.NeedPremiumTools.TEXT"),
        EvenRow(DismissButton("Dismiss", "Popup.NOT_NOW"), ToolsPopups.PremiumOffer()));

    /// <summary>
    /// The limit comes from TankController, so the text follows when that constant changes.
    /// </summary>
    private static Node TooManyPremiumParts() => Dialog(
        "Popup.TooManyPremium.TITLE",
        Emblem("premium"),
        Text("Popup.TooManyPremium.TEXT", TankController.MaxPremiumParts).Wrapped().Centred(),
        MainButton("Dismiss", "Popup.GOT_IT").ButtonSlot(0));

    /// <summary>
    /// The picture and the name follow the part in the view. The value in the corner is not bound
    /// to it: it is label slot 0 of the dialog.
    /// </summary>
    private static Node CardFromPremiumPart() => Dialog<View<Part>>("Popup.CardFromPremium.TITLE", view => Column(
        BlueprintShowcase(
                view, nameof(Part.icon), Value().Title().Shadowed().At(Anchor.TopRight, -Theme.Gap, -Theme.Tight).LabelSlot(0))
            .Size(BlueprintWidth, BlueprintHeight),
        PartName(view).Heading().Centred(),
        Text("Popup.CardFromPremium.TEXT", CardManager.RequiredPrints).Wrapped().Centred(),
        MainButton("Dismiss", "Popup.GOT_IT").ButtonSlot(0)).Gap(Theme.Roomy));
}
