namespace Rivetmoor.Content;

/// <summary>Marks a node of a dialog as the label, image or button that the game fills at a position.</summary>
internal sealed class PopupSlot(int index, Action<Popup> enlist) : Component
{
    private int Index => index;

    /// <summary>Lists the marked nodes below the root with the popup, each kind in the order of its positions.</summary>
    public static Node Fill(Popup popup, Node root)
    {
        foreach (var slot in root.AllBelow<PopupSlot>(includeInactive: true).OrderBy(slot => slot.Index))
        {
            slot.Enlist(popup);
        }

        return root;
    }

    private void Enlist(Popup popup) => enlist(popup);
}
