/*
 * Registers the victory and defeat dialogs under the names by which they are opened. Both leave
 * amounts and actions to numbered slots, which the code that opens the dialog fills.
 */
namespace Rivetmoor.Content.Battle;

/// <summary>The two ends of a duel. Each must be answered, so that no result is lost.</summary>
internal static class BattlePopups
{
    private const float PictureHeight = 280;

    public static void AddTo(AssetCatalog catalog) => catalog.AddPopup("Battle Win", Win).AddPopup("Battle Defeat", Defeat);

    private static Node Win() => Dialog(
        "Battle.Win.TITLE",
        Picture("scenes/victory").Height(PictureHeight),
        Paragraph("Battle.Win.TEXT"),
        Well(Amount(MoneyType.Gold, iconSize: Theme.Target).Title().Centred().LabelSlot(0)),
        MainButton("Claim", "Popup.CLAIM").ButtonSlot(0))
        .MustBeAnswered().With(new SoundWhenShown(Sound.LevelUp));

    /// <summary>
    /// Slot 0 is Continue and slot 1 is Give up, although Give up stands first in the row. Continue
    /// does not close the dialog by itself, so the code behind slot 0 has to do that.
    /// </summary>
    private static Node Defeat() => Dialog(
        "Battle.Defeat.TITLE",
        Picture("scenes/defeat").Height(PictureHeight),
        Paragraph("Battle.Defeat.TEXT"),
        EvenRow(
            Button("Give up", "Battle.Defeat.GIVE_UP", icon: "flag").ButtonSlot(1),
            PriceButton("Continue", "Battle.Defeat.CONTINUE", Amount(MoneyType.Gold).LabelSlot(0)).ButtonSlot(0, closes: false)))
        .MustBeAnswered();
}
