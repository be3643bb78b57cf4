/*
 * Builds the screen on which the player picks a tank for a duel. Build makes the panel and its
 * level gate first, then the nodes, and hands the nodes back to them. The panel's pool provider
 * gets one tile builder for each kind of row, a tank or the link to the map, and the grid lays out
 * the tiles.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.BattleSelect;

namespace Rivetmoor.Content.Battle;

/// <summary>The terms of a duel, beside the tanks that can be sent into one.</summary>
internal static class BattleScreen
{
    private const int Columns = 3;
    private const float CellHeight = 700;
    private const float BriefingWidth = 560;

    public static Node Build()
    {
        var panel = new BattleSelectPanel { layoutController = new(), viewPoolProvider = new() };
        var gate = new BattleSelectCheckLevel();
        var tanks = PooledGrid(panel.layoutController, Columns, CellHeight, new GridFittedToView(CellHeight));
        var content = Row(Briefing(panel), tanks.Named("Tank list").Flex());
        var locked = LockOverlay("scenes/battle", Text("Battle.LOCKED", gate._requiredLevel), "Battle.EXPLAINED");
        (gate._contentObject, gate._lockObject) = (content, locked.Hidden());
        return Screen("Battle", "NavBar.BATTLE", content, locked)
            .WithRows(panel.viewPoolProvider, (BattleSelectViewItem.Tank, TankTile), (BattleSelectViewItem.Explore, ExploreTile))
            .With(gate).With(panel)
            .With(new ScreenReport("BattleSelectPanel"));
    }

    private static Node Briefing(BattleSelectPanel panel)
    {
        var (prize, won, lost) = (Amount(MoneyType.Gold), Amount("trophy"), Amount("flag"));
        // The figures are copied at each refresh and not bound, so a battle won in between shows
        // only after the next one. Player.Instance is not touched while the screen is being built.
        panel.onRefreshed = () =>
        {
            prize.Part<Label>().Text = $"{BattleManager.BATTLE_REWARD:N0}";
            won.Part<Label>().Text = $"{Player.Instance.Model.battlesWon.Value:N0}";
            lost.Part<Label>().Text = $"{Player.Instance.Model.battlesLost.Value:N0}";
        };
        var terms = Column(
            Picture("scenes/battle", PictureFit.Cover).Flex(),
            Paragraph("Battle.EXPLAINED"),
            Paragraph("Battle.RISK").Small().Quiet(),
            Well(Column(Fact("Battle.PRIZE", prize), Fact("Battle.WON", won), Fact("Battle.LOST", lost)).Gap(Theme.Tight)));
        return Stack(Panel(terms)).Named("Briefing").Pad(0, Theme.Tight, 0, Theme.Gap).Width(BriefingWidth);
    }

    /// <summary>
    /// Tiles come from a pool, so the name, condition and price are bound to the view and not
    /// written in when the tile is made.
    /// </summary>
    private static Node TankTile() => Card("Battle tank").With<BattleSelectTankView>(view => Column(
        TankShowcase(view).Flex(),
        Value().Named("Name").Heading().Bind(view, nameof(Tank.tankName)),
        Text("Battle.STARTING_HEALTH").Small().Quiet(),
        Condition(view, nameof(view.condition)),
        PriceButton("Fight", "Battle.FIGHT", Amount(MoneyType.Gold).Bind(view, nameof(view.battlePrice)), view.OnBattleSelect)));

    private static Node ExploreTile() => LinkCard(
        "Explore",
        "scenes/empty-slot",
        "Battle.Explore.TITLE",
        "Battle.Explore.TEXT",
        Button("Find order", "Garage.Slot.FIND_ORDER", () => GameEvents.Send("Goto Map"), "map"));
}
