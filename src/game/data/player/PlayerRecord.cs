/*
 * Keeps the player's whole state: money, fame, tanks, parts, orders, missions, purchases and
 * timers. CreateNew makes a record for a first start or a reset, takes the starting balances from
 * the remote configuration and then fills the ad counters. A loaded record skips the balances but
 * has its counters padded too, so that placements added since it was saved get an entry.
 */
namespace Rivetmoor.Data;

/// <summary>The player record, root of all that is saved. The game reaches it through <see cref="Rivetmoor.Player"/>.</summary>
public sealed class Player : Model
{
    public const int UnlimitedAds = 999999;
    /// <summary>
    /// Lies outside any list, so the selected tank then reads as null.
    /// </summary>
    public const int NoTank = -1;

    [Dynamic] public Property<TutorialStatus> tutorialStatus = new();
    [Dynamic] public Property<bool> preRegistered = new();
    [Dynamic] public Property<bool> firstTankSold = new();
    [Dynamic] public Property<int> tanksSold = new();
    [Dynamic] public Property<bool> starterPackBought = new();
    [Dynamic] public Property<DateTime> starterPackSaleStart = new();
    [Dynamic] public Property<bool> gameRated = new();
    [Dynamic] public Property<bool> isPremium = new();
    [Dynamic] public Property<bool> isNoAds = new();
    [Dynamic] public Property<int> fame = new();
    /// <summary>
    /// This and the gold below are handed to the remote configuration as the defaults for a new
    /// player.
    /// </summary>
    [Dynamic] public Property<int> cash = new(40000);
    [Dynamic] public Property<int> gold = new(300);
    [Dynamic] public Property<int> watchedGoldAds = new();
    [Dynamic] public Property<int> watchedMoneyAds = new();
    [Dynamic] public Property<bool> needToClaimLevelReward = new();
    /// <summary>
    /// Comes on top of the slots that each player has and those given by level and premium.
    /// </summary>
    [Dynamic] public Property<int> boughtTankSlots = new();
    [Dynamic] public Property<VipStatus> vip = new();
    [Dynamic] public Property<Tools> tools = new();
    [Dynamic] public Property<bool> hasPremiumTools = new();
    [Dynamic] public List<Tank> tanks = [];
    [Dynamic] public List<Part> parts = [];
    [Dynamic] public List<Chest> chests = [];
    [Dynamic] public List<BlackMarketOffer> blackMarketOffers = [];
    [Dynamic] public List<Card> cards = [];
    [Dynamic] public List<ScoutingItem> scoutings = [];
    [Dynamic] public List<DailyMission> dailyMissions = [];
    [Dynamic] public List<Mission> achievements = [];
    [Dynamic] public Property<DateTime> nextDay = new();
    [Dynamic] public List<MonthlyCardData> monthlyCards = [];
    /// <summary>
    /// Ids of PaintingGroupMetadata, not of single paints, so one entry opens that family for every
    /// tank.
    /// </summary>
    [Dynamic] public List<int> unlockedPaintings = [];
    /// <summary>
    /// A position in tanks, not an id: removing a tank before it makes it point at another one.
    /// </summary>
    [Dynamic] public Property<int> selectedTankIndex = new();
    [Dynamic] public Property<DateTime> lastBlackMarketUpdateTime = new();
    [Dynamic] public List<string> activeNavBarAlerts = [];
    [Dynamic] public Property<DateTime> lastPremiumCrateObtained = new();
    [Dynamic] public List<int> watchedAds = [];
    [Dynamic] public Property<int> battlesWon = new();
    [Dynamic] public Property<int> battlesLost = new();
    [Dynamic] public List<RankingCacheItem> rankingCache = [];

    public Property<TimeSpan> timeLeftStarterPackSale = new();
    public Property<TimeSpan> timeLeftToNextBlackMarketUpdate = new();
    public Property<TimeSpan> timeLeftToNextCrateAvailable = new();

    /// <summary>A registered record as a new player has it.</summary>
    public static Player CreateNew()
    {
        var record = ModelManager.CreateInstance<Player>();
        record.name = "Player Data (Runtime)";
        record.SetRemoteDefaults();
        record.PadAdCounters();
        return record;
    }

    /// <summary>
    /// Hands out the property itself, so the caller can watch the balance or change it.
    /// </summary>
    public Property<int> Balance(MoneyType currency) => currency == MoneyType.Gold ? gold : cash;

    /// <summary>
    /// Overwrites both balances, so it is only for a record that has not been played yet.
    /// </summary>
    public void SetRemoteDefaults()
    {
        cash.Value = RemoteConfigHelper.GetInt("initial_cash", cash.Value);
        gold.Value = RemoteConfigHelper.GetInt("initial_gold", gold.Value);
    }

    /// <summary>Sees to it that every ad placement has its counter.</summary>
    public void PadAdCounters()
    {
        // Adds at the end only, so existing counters keep their place and value: with 5 counters
        // and a Max of 8, three are added.
        while (watchedAds.Count < (int)AdKeys.Max)
        {
            watchedAds.Add(UnlimitedAds);
        }
    }
}
