namespace Rivetmoor;

/// <summary>A loose part in the part picker.</summary>
public sealed class InventoryPartView : PartView
{
    public void Select() => PartInventoryPanel.CurrentInstance?.SelectPart(Model);
}
