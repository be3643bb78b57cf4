namespace Rivetmoor.Data;

/// <summary>Something a card crate may hold.</summary>
public interface ICrateReward
{
    int Chance { get; }

    Sprite? Icon { get; }

    string text { get; }

    /// <summary>The name of the part's category, or <see cref="CashCrateReward.Category"/>.</summary>
    string category { get; }

    bool isCard { get; }

    /// <summary>In gold; charged only for a pick that <see cref="isAdditional"/>.</summary>
    int price { get; set; }

    Part? part { get; }

    bool isAdditional { get; set; }

    PartGenuiness partGenuiness { get; }

    void GiveReward();
}
