/*
 * Works out what the tank in the renovation bay lacks and sells it in one purchase. PartsNeeded
 * sets the tank's slots against the player's loose parts, and both totals are computed from it
 * afresh at each read. ShowPopup queues a confirmation with the totals; its button runs Buy, which
 * works them out again, charges, adds the new parts to the player's loose ones and reports
 * progress.
 */
namespace Rivetmoor.UI.Shop;

/// <summary>Buys every part that the tank in the renovation bay still lacks, for cash and a gold fee on each.</summary>
public static class BuyAllPartsPopup
{
    public static int GoldPrice => RemoteConfigHelper.BuyAllPartsGoldPrice;

    /// <summary>A template for each empty or worn place that none of the player's new loose parts can fill.</summary>
    public static List<Part> PartsNeeded
    {
        get
        {
            if (RenovationManager.CurrentInstance?.CurrentTank is not { } tank)
            {
                return [];
            }

            // ConvertAll builds a separate list of ids, so striking spares off it below leaves the
            // player's parts alone.
            var spareIds = Player.Instance.Parts.FindAll(static part => part.IsDurable).ConvertAll(static part => part.ModelId);
            var slots = tank.groups.SelectMany(static group => group.parts);
            var needed = new List<Part>();
            foreach (var slot in slots.Where(static slot => !slot.isMounted || slot.IsWorn))
            {
                int id = tank.AssignedModelsDictionary[slot];
                // Remove strikes off one matching id, so a spare covers one slot only: three empty
                // slots of a model with one spare add two templates.
                if (!spareIds.Remove(id))
                {
                    needed.Add(ModelManager.Instance.GetModel<Part>(id)
                        ?? throw new InvalidOperationException($"unable to find Part by Id: {id}"));
                }
            }

            return needed.FindAll(static part => !part.isHull.Value);
        }
    }

    public static int MoneyNeeded => PartsNeeded.Sum(static part => part.price.Value);

    private static int GoldNeeded => GoldPrice * PartsNeeded.Count;

    public static void ShowPopup()
    {
        if (Player.Instance.SelectedTank is not null)
        {
            Popups.Get("Buy All Parts In Shop").SetLabels($"{MoneyNeeded:N0}", $"{GoldNeeded}").SetButtonCallbacks(Buy).Queue();
        }
    }

    public static void Buy()
    {
        // Taken once, before anything is added: each new part shrinks PartsNeeded, and the totals
        // with it.
        var (parts, cash, gold) = (PartsNeeded, MoneyNeeded, GoldNeeded);
        // Cash is only checked here and gold is spent last, so a shortage of either leaves both
        // balances as they were.
        if (Player.Instance.SelectedTank is null || cash == 0 || !Wallet.Covers(MoneyType.Cash, cash)
            || !Wallet.TrySpendGold("BuyAllParts", gold))
        {
            return;
        }

        Wallet.Balance(MoneyType.Cash).Value -= cash;
        foreach (var template in parts)
        {
            Player.Instance.Parts.Add(ModelManager.Instantiate(template));
            ProgressService.Notify(ProgressType.BuughtParts, 1, template);
        }

        Sound.Till.Play();
        ProgressService.Notify(ProgressType.UsedBuyAllParts, 1);
    }
}
