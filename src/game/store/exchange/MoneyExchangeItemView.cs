/*
 * Sells cash for gold at one click. Buy checks the balance and then ignores further clicks for a
 * short while; Exchange moves the money and reports it.
 */
namespace Rivetmoor.UI.MoneyExchange;

/// <summary>One offer of the exchange. It asks for no confirmation.</summary>
public sealed class MoneyExchangeItemView : View<MoneyExchangeItem>
{
    private bool _justBought;

    public Observable<string> formattedCashAmount => Model.cashAmount.Select(static cash => $"{cash:N0}");

    public void Buy()
    {
        if (_justBought)
        {
            return;
        }

        if (Wallet.Covers(MoneyType.Gold, Model.goldPrice.Value))
        {
            Exchange();
            // Set only after a completed exchange, so a click that failed for want of gold can be
            // repeated at once.
            _justBought = true;
            After(Confirmation.DoubleClickSeconds, () => _justBought = false);
        }
        else
        {
            // "No Gold" waits in the queue behind the exchange.
            Node.FindAbove<Popup>()?.Hide();
        }
    }

    /// <summary>
    /// Checks neither balance nor lock, so call it only once the gold is known to suffice.
    /// </summary>
    public void Exchange()
    {
        var (gold, cash) = (Model.goldPrice.Value, Model.cashAmount.Value);
        Player.Instance.Model.gold.Value -= gold;
        Player.Instance.Model.cash.Value += cash;
        Analytics.Main.GoldSpend("ExchangeGoldToMoney", gold);
        Analytics.LogEvent("ExchangeMoney", ("Cash", cash), ("Gold", gold));
        Sound.Till.Play();
    }
}
