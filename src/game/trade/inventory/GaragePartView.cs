/*
 * Lets the player sell one loose part after confirming, or jump to the blueprints that make the
 * same part.
 */
namespace Rivetmoor.UI.Garage;

/// <summary>A loose part in the garage, or in the popup that sells it.</summary>
public sealed class GaragePartView : LoosePartView
{
    public Observable<bool> isUnseen => Model.isNew;

    public void ClickSell() => Confirmation.Ask("Sell Part", Model, static (GaragePartView seller) => seller.SellPart());

    public void SellPart()
    {
        PartSale.Sell([Model]);
        GameEvents.Send("Refresh Garage");
    }

    /// <summary>
    /// Among stacks of 3 and 7 matching blueprints, the one with 3 is highlighted; without a match
    /// only the tab opens.
    /// </summary>
    public void OpenRecentCardForThisPart() => GarageOpener.DoOpen(new GaragePanel.LoadState
    {
        tabToOpen = GaragePanelTab.Cards,
        cardToHighlight = Player.Instance.Cards
            .Where(stack => stack.count.Value > 0 && stack.part.Get()?.ModelId == Model.ModelId)
            .MinBy(static stack => stack.count.Value),
    });
}
