namespace Rivetmoor.Missions;

/// <summary>Counts tanks shipped with an ad.</summary>
public sealed class ShipViaAd : MissionTarget
{
    protected override ProgressType Counted => ProgressType.ShipTankViaAd;
}

/// <summary>Counts tanks shipped for gold.</summary>
public sealed class ShipViaGold : MissionTarget
{
    protected override ProgressType Counted => ProgressType.ShipTankViaPremium;
}

/// <summary>Counts uses of the offer to buy all missing parts.</summary>
public sealed class UseBuyAll : MissionTarget
{
    protected override ProgressType Counted => ProgressType.UsedBuyAllParts;
}
