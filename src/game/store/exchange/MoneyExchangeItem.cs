namespace Rivetmoor.Data;

/// <summary>An amount of cash and its price in gold.</summary>
public sealed class MoneyExchangeItem : Model
{
    public Sprite? sprite;
    public Property<int> goldPrice = new();
    public Property<int> cashAmount = new();
}
