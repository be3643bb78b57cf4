namespace Rivetmoor.Data;

/// <summary>A chest that the store sells, and its price.</summary>
public sealed class PremiumStoreCrateItem : Model
{
    public Property<Sprite?> normalSprite = new();

    /// <summary>The picture while the player owns one.</summary>
    public Property<Sprite?> selectedSprite = new();
    public Property<MoneyType> moneyType = new();
    public Property<int> price = new();
    public ModelReference<Chest> crateData = new();
}
