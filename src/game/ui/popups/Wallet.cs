namespace Rivetmoor.UI;

/// <summary>Paying from the player's balances. A shortage queues "No Money" or "No Gold" and changes nothing.</summary>
public static class Wallet
{
    public static Property<int> Balance(MoneyType currency) => Player.Instance.Model.Balance(currency);

    /// <summary>Whether the balance covers the price; the player is told when it does not.</summary>
    public static bool Covers(MoneyType currency, int price)
    {
        if (Balance(currency).Value >= price)
        {
            return true;
        }

        Popups.Queue(currency == MoneyType.Gold ? "No Gold" : "No Money");
        return false;
    }

    public static bool TryPay(MoneyType currency, int price)
    {
        if (!Covers(currency, price))
        {
            return false;
        }

        Balance(currency).Value -= price;
        return true;
    }

    public static bool TrySpendGold(string action, int price)
    {
        if (!Covers(MoneyType.Gold, price))
        {
            return false;
        }

        SpendGold(action, price);
        return true;
    }

    /// <summary>Pays gold that the player is known to have, and tells analytics what it was spent on.</summary>
    public static void SpendGold(string action, int price)
    {
        Balance(MoneyType.Gold).Value -= price;
        Analytics.Main.GoldSpend(action, price);
    }
}
