namespace Rivetmoor.Data;

/// <summary>What a tank's card offers to do with it.</summary>
public enum TankState
{
    Repair = 0,
    RepairOrSell = 1,
    Sell = 2,
    Delivering = 3,
    Claim = 4,
}
