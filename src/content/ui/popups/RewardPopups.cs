/*
 * Registers four reward popups as templates with numbered slots for the values that vary.
 * PopupSlot.Fill sorts the slots by number and appends each to the popup's label, image or button
 * list, so a list position equals its slot number only while the numbers of that kind run from 0
 * without gaps. Labels, images and buttons are counted separately, and the numbers need not follow
 * the layout.
 */
namespace Rivetmoor.Content.UI;

/// <summary>The popups that hand out a reward, most of them with the offer to double it for an ad.</summary>
internal static class RewardPopups
{
    private const float TileHeight = 168;

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Level Up", LevelUp)
        .AddPopup("Claim Reward For Daily Mission Normal", DailyClaim)
        .AddPopup("Claim Reward For Mission", AchievementClaim)
        .AddPopup("Collect Monthly Card Reward", MonthlyCard);

    /// <summary>
    /// Labels 0 to 4 are cash, gold, chest, tools detail and ad notice; images 0 to 3 are the
    /// chest, toolbox and garage tiles and the notice. An ImageSlot here marks a whole tile, so the
    /// tile can be switched as one branch.
    /// </summary>
    private static Node LevelUp() => Dialog(
            Text("Popup.LevelUp.TITLE", Player.Instance.Level.Value),
            Picture("scenes/level-up").Height(260),
            EvenRow(
                Reward("cash", 0),
                Reward("gold", 1),
                Reward("chest", 2).ImageSlot(0),
                Unlock("toolbox", "Popup.LevelUp.NEW_TOOLS", Value().Small().Bold().Centred().LabelSlot(3)).ImageSlot(1),
                Unlock("garage", "Popup.LevelUp.NEW_SLOT", null).ImageSlot(2)),
            ClaimButtons(),
            AdNotice().LabelSlot(4).ImageSlot(3))
        .MustBeAnswered().With(new SoundWhenShown(Sound.LevelUp));

    private static Node DailyClaim() => Dialog(
        "Popup.DailyClaim.TITLE",
        Emblem("assignments", Theme.Amber),
        EvenRow(Reward("cash", 0).ImageSlot(1), Reward("gold", 1).ImageSlot(2)),
        ClaimButtons(),
        AdNotice().LabelSlot(2).ImageSlot(0));

    /// <summary>
    /// The two numberings differ here: fame, cash and gold are labels 0, 1 and 2 but images 2, 0
    /// and 1.
    /// </summary>
    private static Node AchievementClaim() => Dialog(
        "Popup.AchievementClaim.TITLE",
        Emblem("trophy", Theme.Gold),
        EvenRow(Reward("fame", 0).ImageSlot(2), Reward("cash", 1).ImageSlot(0), Reward("gold", 2).ImageSlot(1)),
        ClaimButtons(),
        AdNotice().LabelSlot(3).ImageSlot(3));

    private static Node MonthlyCard() => Dialog(
        "Popup.GoldenDay.TITLE",
        Picture("store/gold-3").Height(200),
        Reward("gold", 0),
        Value().Wrapped().Centred().LabelSlot(1),
        MainButton("Claim", "Popup.CLAIM").ButtonSlot(0)).MustBeAnswered();

    private static Node Reward(string icon, int label) =>
        Tile(Icon(icon, Theme.Target), Value().Heading().Centred().LabelSlot(label));

    /// <summary>
    /// A null detail leaves the tile with just its icon and text, as for the garage slot.
    /// </summary>
    private static Node Unlock(string icon, string key, Node? detail) =>
        Tile(Icon(icon, 56).Tint(Theme.Amber), Text(key).Small().Wrapped().Centred(), detail);

    private static Node Tile(params Node?[] content) => Showcase(Column(content).Gap(4).Align(Anchor.Centre)).Height(TileHeight);

    /// <summary>
    /// Slot 0 is the plain claim and slot 1 the doubled one; both close the popup, since ButtonSlot
    /// closes by default.
    /// </summary>
    private static Node ClaimButtons() =>
        EvenRow(MainButton("Claim", "Popup.CLAIM").ButtonSlot(0), AdButton("Double", "Popup.CLAIM_DOUBLE").ButtonSlot(1));
}
