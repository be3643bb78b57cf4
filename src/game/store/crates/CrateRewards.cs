namespace Rivetmoor.Data;

/// <summary>What the rewards of a crate share: a weight, and the price of an additional pick.</summary>
public abstract class CrateReward : ICrateReward
{
    public int chanceValue;
    public int priceValue;
    public bool isAdditionalValue;

    /// <summary>The picture of a reward that has no part to show.</summary>
    public Sprite? sprite;

    public int Chance => chanceValue;

    public Sprite? Icon => part is null ? sprite : part.icon.Value;

    public abstract string text { get; }

    public abstract string category { get; }

    public virtual bool isCard => false;

    public int price { get => priceValue; set => priceValue = value; }

    public virtual Part? part => null;

    public bool isAdditional { get => isAdditionalValue; set => isAdditionalValue = value; }

    public virtual PartGenuiness partGenuiness => PartGenuiness.Normal;

    public void GiveReward()
    {
        var gold = Rivetmoor.Player.Instance.Model.gold;
        int due = isAdditional ? price : 0;
        if (gold.Value >= due)
        {
            gold.Value -= due;
            Give();
        }
    }

    protected abstract void Give();
}

/// <summary>A crate's reward that is about one kind of part.</summary>
public abstract class GoodsCrateReward : CrateReward
{
    public Part partToGive = null!;

    public override string text => partToGive.partName.Value;

    public override string category => partToGive.category.Value.ToString();

    public override Part part => partToGive;
}

/// <summary>A part in a crate.</summary>
public sealed class PartCrateReward : GoodsCrateReward
{
    public PartGenuiness partGenuinessValue;

    public override PartGenuiness partGenuiness => partGenuinessValue;

    protected override void Give() => Prizes.GivePart(partToGive, partGenuiness);
}

/// <summary>A blueprint in a crate.</summary>
public sealed class CardCrateReward : GoodsCrateReward
{
    public override bool isCard => true;

    protected override void Give() => Prizes.GiveBlueprint(partToGive);
}

/// <summary>Cash or gold in a crate.</summary>
public sealed class CashCrateReward : CrateReward
{
    public const string Category = "MONEY";

    public int amount;
    public bool isGold;

    public override string text => amount.ToString();

    public override string category => Category;

    protected override void Give() =>
        Rivetmoor.Player.Instance.Model.Balance(isGold ? MoneyType.Gold : MoneyType.Cash).Value += amount;
}
