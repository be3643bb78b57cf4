namespace Rivetmoor.Services;

/// <summary>The kinds of things a player does that assignments and achievements count.</summary>
public enum ProgressType
{
    GainedMoney = 0,
    GainedFame = 1,
    SpentGold = 2,
    ReplacedParts = 3,
    BoughtAuctions = 4,
    ClaimedPremiumdPartsFromCards = 5,
    RisenScoutingChance = 6,
    ShipTank = 7,
    ShipTankViaAd = 8,
    ShipTankViaPremium = 9,
    BuughtParts = 10,
    PutPremiumParts = 11,
    BuughtBlackMarketCards = 12,
    UnrustedTanks = 13,
    RepairedTanks = 14,
    PaintedTanks = 15,
    UsedBuyAllParts = 16,
    FinishedDailyMissions = 17,
    SoldDamagedParts = 18,
    FREE_GIFT = 99999,
}
