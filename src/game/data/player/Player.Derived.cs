/*
 * Gives the rest of the game short ways into the current player record and the values worked out
 * from it. The constructor builds the observable ones, such as level and tools tier, on streams
 * that move to the new record when it is replaced. The other members read the record at the moment
 * of the call, and only some of them check first that there is one.
 */
namespace Rivetmoor;

public sealed partial class Player
{
    public const int ExtraSlotLevel = 7;
    public const int EpicToolsLevel = 10;
    public const int LegendaryToolsLevel = 15;
    private const int BaseTankSlots = 2;
    private const int PremiumTankSlots = 2;

    public Player()
    {
        var curve = FameLevelCalculator.Instance;
        var fame = Follow(record => record.fame);
        // Set before the lines below, which build on it.
        Level = fame.Select(curve.GetCurrentLevel).ToProperty();
        CurrentLevelFame = fame.Select(curve.GetFameOfCurrentLevel).ToProperty();
        CurrentLevelFameRequired = Level.Select(curve.GetRequiredFame).ToProperty();
        // The next tier counts once the level allows it: with Rare owned, level 9 gives Rare and
        // level 10 gives Epic.
        HighestAvailableTools = Follow(record => record.tools)
            .CombineLatest(Level, (owned, level) => level >= GetRequiredLevelForTools(owned + 1) ? owned + 1 : owned)
            .ToProperty();
    }

    /// <summary>
    /// The record's own list, so changes go straight into the record; after a reset, a list kept
    /// from before belongs to the old one.
    /// </summary>
    public List<Tank> Tanks => Model.tanks;

    public List<Part> Parts => Model.parts;

    public List<ScoutingItem> AllScoutings => Model.scoutings;

    public List<Chest> chests => Model.chests;

    public List<BlackMarketOffer> BlackMarketOffers => Model.blackMarketOffers;

    public List<Card> Cards => Model.cards;

    public List<DailyMission> DailyMissions => Model.dailyMissions;

    public List<Mission> Achievements => Model.achievements;

    public List<MonthlyCardData> MonthlyCards => Model.monthlyCards;

    public Property<Tools> OwnedTools => Model.tools;

    public Property<bool> HasPremiumTools => Model.hasPremiumTools;

    /// <summary>
    /// Filtered anew at each pass, so copy it before adding or removing orders in a loop over it.
    /// </summary>
    public IEnumerable<ScoutingItem> VisibleScoutings => AllScoutings.Where(static order => order.IsVisible);

    /// <summary>
    /// Null without a record, and also when the index lies outside the list, as NoTank does.
    /// </summary>
    public Tank? SelectedTank => HasModel ? Tanks.ElementAtOrDefault(Model.selectedTankIndex.Value) : null;

    public bool InTutorialChain => HasModel && Model.tutorialStatus.Value
        is TutorialStatus.InitialChainStarted or TutorialStatus.PremiumChainStarted or TutorialStatus.AchievementChainStarted;

    public bool HasNoAdsOrVipOrStarterPack => Model.isPremium.Value || Model.isNoAds.Value || Model.starterPackBought.Value;

    /// <summary>Like the other observable values here, it follows whichever record is in place.</summary>
    public ReadOnlyProperty<int> Level { get; }

    public ReadOnlyProperty<int> CurrentLevelFame { get; }

    public ReadOnlyProperty<int> CurrentLevelFameRequired { get; }

    /// <summary>The best tier that the player owns or may buy next.</summary>
    public ReadOnlyProperty<Tools> HighestAvailableTools { get; }

    /// <summary>
    /// With one slot bought, level 7 and premium, this gives 2 + 1 + 1 + 2 = 6.
    /// </summary>
    public int TotalTankSlots =>
        BaseTankSlots + Model.boughtTankSlots.Value
        + (Level.Value >= ExtraSlotLevel ? 1 : 0)
        + (Model.isPremium.Value ? PremiumTankSlots : 0);

    public bool HasLeftSpaceForTank() => Tanks.Count < TotalTankSlots;

    public int GetRequiredLevelForTools(Tools tier) => tier switch
    {
        Tools.Epic => EpicToolsLevel,
        Tools.Legendary => LegendaryToolsLevel,
        _ => 1,
    };

    /// <summary>
    /// Premium tools stand outside the ladder of levels, so they pass at any level.
    /// </summary>
    public bool AreToolsAvailable(Tools tier) => tier == Tools.Premium || HighestAvailableTools.Value >= tier;
}
