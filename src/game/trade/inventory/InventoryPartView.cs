namespace Rivetmoor.UI;

/// <summary>A loose part in the part picker.</summary>
public sealed class InventoryPartView : LoosePartView
{
    public void Select() => PartInventoryPanel.CurrentInstance?.SelectPart(Model);
}
