namespace Rivetmoor.Managers;

/// <summary>The gate through which loose parts leave and enter the player's inventory.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    private Action<Part?>? _partSelectedCallback;

    /// <summary>Opens the part picker. The callback gets the chosen part, or null when the player leaves without one.</summary>
    public void RequestPart(int partModelId, Action<Part?> onSelected)
    {
        _partSelectedCallback = onSelected;
        PartInventoryPanel.PartPrototypeToDisplay = partModelId;
        GameEvents.Send("Goto PartInventory");
    }

    /// <summary>Whether the part picker is shown.</summary>
    public bool IsActive() => PartInventoryPanel.CurrentInstance?.Node.IsLive == true;

    public void ProcessPartInventorySelect()
    {
        // Forgotten first, so that the callback may ask for another part.
        var callback = _partSelectedCallback;
        _partSelectedCallback = null;
        callback?.Invoke(PartInventoryPanel.SelectedPart);
    }

    /// <summary>False when that very part is not in the inventory.</summary>
    public bool TakePart(Part part) => Player.Instance.Parts.Remove(part);

    /// <summary>False when that very part is in the inventory already.</summary>
    public bool ReturnPart(Part part)
    {
        if (Player.Instance.Parts.Contains(part))
        {
            return false;
        }

        Player.Instance.Parts.Add(part);
        return true;
    }
}
