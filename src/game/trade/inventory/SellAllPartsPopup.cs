/*
 * Keeps the chosen group of parts as a query, from which the count and the total price are worked
 * out. Opening the popup selects the worn parts, and SellParts sells whichever group was chosen
 * last, then saves.
 */
namespace Rivetmoor.UI.Garage;

/// <summary>Sells every ordinary loose part at once, or only the worn ones. Premium parts are always kept.</summary>
public sealed class SellAllPartsPopup : Component
{
    public Label? priceText;

    private readonly Property<int> _count = new();
    private IEnumerable<Part> _partsToSell = [];

    public ReadOnlyProperty<int> count => _count;

    private static IEnumerable<Part> sellableAllParts => Player.Instance.Parts.Where(static part => !part.IsPremium);

    private static IEnumerable<Part> sellableWornParts => Player.Instance.Parts.Where(PartSale.IsScrap);

    public static void OpenPopup() => Popups.Queue("Sell All Parts");

    public void SetAllToSell() => Choose(sellableAllParts);

    public void SetWornToSell() => Choose(sellableWornParts);

    public void SellParts()
    {
        // The query is lazy and runs again here. Its result is copied in full before Sell starts
        // taking parts away.
        PartSale.Sell([.. _partsToSell]);
        Player.Instance.Save();
        GameEvents.Send("Refresh Garage");
    }

    protected override void OnEnable() => SetWornToSell();

    private void Choose(IEnumerable<Part> parts)
    {
        _partsToSell = parts;
        _count.Value = _partsToSell.Count();
        priceText?.Text = $"{PartSale.PriceOf(_partsToSell):N0}";
    }
}
