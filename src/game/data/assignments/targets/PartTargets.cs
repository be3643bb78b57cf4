namespace Rivetmoor.Missions;

/// <summary>A target whose subject is a part, optionally of one category.</summary>
public abstract class PartTarget : MissionTarget
{
    public bool specifyCategory;
    public PartCategory category;

    protected override bool Accepts(object? subject) => !specifyCategory || (subject as Part)?.category.Value == category;
}

/// <summary>Counts premium parts mounted.</summary>
public sealed class PutPremiumPart : PartTarget
{
    protected override ProgressType Counted => ProgressType.PutPremiumParts;
}

/// <summary>Counts black-market offers bought.</summary>
public sealed class BuyBlackMarketCard : PartTarget
{
    protected override ProgressType Counted => ProgressType.BuughtBlackMarketCards;
}

/// <summary>Counts parts made from blueprint cards.</summary>
public sealed class CombineCards : PartTarget
{
    protected override ProgressType Counted => ProgressType.ClaimedPremiumdPartsFromCards;
}
