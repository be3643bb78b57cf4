/*
 * Offers a number of cards of one part for gold or cash, and derives the price from the part and
 * the chosen currency.
 */
namespace Rivetmoor.Data;

/// <summary>Blueprint cards of one part, on sale in the black market.</summary>
public sealed class BlackMarketOffer : Model
{
    [Dynamic] public ModelReference<Part> part = new();
    [Dynamic] public Property<int> cardsCount = new();
    [Dynamic] public Property<MoneyType> moneyType = new(MoneyType.Gold);
    [Dynamic] public Property<bool> isNew = new();

    public Property<bool> isSelected = new();
    public Property<int> ownedCards = new();

    /// <summary>
    /// Built at the first read, then recomputed when moneyType changes; a change of part alone does
    /// not renew it.
    /// </summary>
    public ReadOnlyProperty<int> buyPrice => field ??= moneyType.Select(PriceIn).ToProperty();

    public override void OnRuntimeInitialized() => isNew.Value = true;

    private int PriceIn(MoneyType currency) =>
        part.Get() is { } offered ? (currency == MoneyType.Gold ? offered.bmoGoldPrice : offered.bmoCashPrice).Value : 0;
}
