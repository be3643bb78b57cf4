/*
 * Builds the screen that lists a chest's possible rewards, with a legend that explains the
 * colours. Build only lays out an empty grid and hands it to the store panel as chestPreview. The
 * lines come from Line, which ChestTiles gives to the shelf tile's view as the prefab for a
 * preview item.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>What a chest may hold, coloured by how rare it is, beside the chest's own tile.</summary>
internal static class ChestPreviewScreen
{
    private const float TileWidth = 560;
    private const float LineHeight = 80;
    private const float LineIcon = 48;
    private const float SwatchSize = 20;

    /// <summary>
    /// Serves both the legend and the lines, so their colours cannot drift apart. A ChestOdds value
    /// without an entry makes the lookup in Line throw.
    /// </summary>
    private static readonly Dictionary<ChestOdds, (Color Color, string Key)> _odds = new()
    {
        [ChestOdds.Often] = (Color.Hex(0x5FFF53), "Chest.Odds.OFTEN"),
        [ChestOdds.Sometimes] = (Color.Hex(0x5FCFEC), "Chest.Odds.SOMETIMES"),
        [ChestOdds.Seldom] = (Color.Hex(0xFF4FCE), "Chest.Odds.SELDOM"),
        [ChestOdds.HardlyEver] = (Color.Hex(0xFDF238), "Chest.Odds.HARDLY_EVER"),
    };

    public static Node Build(PremiumStorePanel store) =>
        Screen("Chest Preview", "Store.CONTENTS").With<PremiumStoreCrateItemView>(view => Row(
            ChestTiles.Tile(view).Width(TileWidth),
            Panel(Column(
                Row([.. _odds.Values.Select(Legend)]).Gap(Theme.Margin).Centred(),
                Rule(),
                Scroll(Grid(columns: 3, LineHeight).Gap(Theme.Tight).Named("Contents").Into(out store.chestPreview)).Flex(),
                Paragraph("Store.RULES").Small().Quiet())).Flex()).Gap(Theme.Roomy).Pad(Theme.Tight));

    public static Node Line()
    {
        var (view, icon, text) = (new View<ChestPreview.Row>(), Icon(size: LineIcon), Text("", 0).Small().Bold().Wrapped());
        // A line is built blank and filled whenever its model changes. Tint, sprite, colour and
        // text are each set anew, so nothing of an earlier row stays behind; that is why the icon
        // goes back to white for anything but a card.
        view.onViewChanged = () =>
        {
            var row = view.Model;
            icon.Tint(row.Reward.RewardType == ChestRewardType.Card ? Theme.Fame : Color.White);
            icon.Get<Picture>().Sprite = IconOf(row);
            var translation = text.Tint(_odds[row.Odds].Color).Get<TextTranslation>();
            (translation.localizedText, translation.paramValue) = (new LocalizedText(row.Key), $"{row.Amount:N0}");
        };
        return Well(Row(icon, text.Flex())).Named("Line").With(view);
    }

    private static Node Legend((Color Color, string Key) odds) =>
        Row(Stack().On(Plates.Enamel).Tint(odds.Color).Size(SwatchSize), Text(odds.Key).Small()).Gap(Theme.Tight);

    /// <summary>
    /// A card and a part of the same category share an icon and differ by tint. What has none of
    /// the four categories counts as money, and as cash unless the reward is gold, so a new
    /// category needs its own case.
    /// </summary>
    private static Sprite IconOf(ChestPreview.Row row) => row.Category switch
    {
        PartCategory.TRACKS => new("icons/tracks"),
        PartCategory.GEARBOX => new("icons/gearbox"),
        PartCategory.TURRET => new("icons/turret"),
        PartCategory.ENGINE => new("icons/engine"),
        _ => Theme.IconOf(row.Reward is GoldChestReward ? MoneyType.Gold : MoneyType.Cash),
    };
}
