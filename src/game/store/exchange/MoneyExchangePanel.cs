/*
 * Builds one view for each exchange offer on creation, ordered by cash amount at that moment, so a
 * later change of amount does not reorder the list.
 */
namespace Rivetmoor.UI.MoneyExchange;

/// <summary>Lists the offers of cash for gold, the smallest first.</summary>
public sealed class MoneyExchangePanel : Component
{
    public Node itemsContainer = null!;
    public Template<MoneyExchangeItemView> moneyExchangePrefab = null!;

    protected override void OnCreate()
    {
        foreach (var offer in ModelManager.Instance.GetModels<MoneyExchangeItem>().OrderBy(static item => item.cashAmount.Value))
        {
            moneyExchangePrefab.Instantiate(itemsContainer).Bind(offer);
        }
    }

    protected override void OnEnable() => AdsManager.LoadAds();
}
