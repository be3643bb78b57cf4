namespace Rivetmoor.UI.Garage;

/// <summary>Turns loose parts into cash.</summary>
internal static class PartSale
{
    private const float WornBelow = 0.99f;

    /// <summary>Worn and ordinary: what counts as a damaged part sold.</summary>
    public static bool IsScrap(Part part) => !part.IsPremium && part.durability.Value < WornBelow;

    public static int PriceOf(IEnumerable<Part> parts) => parts.Sum(static part => part.sellPrice.Value);

    /// <summary>Pays only for those that the player still has.</summary>
    public static void Sell(List<Part> parts)
    {
        var sold = parts.FindAll(InventoryManager.Instance.TakePart);
        if (sold.Count == 0)
        {
            return;
        }

        Player.Instance.Model.cash.Value += PriceOf(sold);
        Sound.Till.Play();
        foreach (var part in sold.Where(IsScrap))
        {
            ProgressService.Notify(ProgressType.SoldDamagedParts, 1, part);
        }
    }
}
