namespace Rivetmoor.Data;

/// <summary>What the rewards of a crate share: a weight, and the price of an additional pick.</summary>
public abstract class CrateReward : ICrateReward
{
    public int chanceValue;

    public int Chance => chanceValue;

    public abstract Sprite? Icon { get; }

    public abstract string text { get; }

    public abstract string category { get; }

    public virtual bool isCard => false;

    public int price { get; set; }

    public virtual Part? part => null;

    public bool isAdditional { get; set; }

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

    public override Sprite? Icon => partToGive.icon.Value;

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
    public Sprite? sprite;
    public bool isGold;

    public override Sprite? Icon => sprite;

    public override string text => amount.ToString();

    public override string category => Category;

    protected override void Give() =>
        Rivetmoor.Player.Instance.Model.Balance(isGold ? MoneyType.Gold : MoneyType.Cash).Value += amount;
}
