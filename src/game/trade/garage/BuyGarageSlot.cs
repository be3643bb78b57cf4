namespace Rivetmoor.UI.Garage;

/// <summary>The card that sells one more garage slot, each dearer than the last.</summary>
public sealed class BuyGarageSlot : Component
{
    public const int PRICE_BASE = 250;
    public const int PRICE_NEXT = 250;

    public Label priceText = null!;
    public CardHighlight highlight = null!;

    public int GetNextSlotPrice() => PRICE_BASE + (PRICE_NEXT * Player.Instance.Model.boughtTankSlots.Value);

    public void UpdatePriceText() => priceText.Text = $"{GetNextSlotPrice():N0}";

    /// <summary>The card may stay on the screen through the refresh that raises its price.</summary>
    public void Show(bool highlighted)
    {
        UpdatePriceText();
        if (highlighted)
        {
            highlight.Soon(Highlight);
        }
    }

    public void ShowPopup() => Popups.Get("Buy Garage Slot")
        .SetLabels($"{GetNextSlotPrice()}")
        .SetButtonCallbacks(Confirmation.IfUnchanged(GetNextSlotPrice, Buy))
        .Queue();

    public void Buy()
    {
        if (Wallet.TrySpendGold("BuyGarageSlot", GetNextSlotPrice()))
        {
            Player.Instance.Model.boughtTankSlots.Value++;
            GameEvents.Send("Refresh Garage");
        }
    }

    public void Highlight() => highlight.Play();

    protected override void OnEnable() => UpdatePriceText();
}
