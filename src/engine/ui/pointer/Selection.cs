namespace Rivetmoor.Engine.UI;

/// <summary>Holds the selected node and tells its <see cref="ISelectable"/> when that changes.</summary>
internal sealed class Selection
{
    public Node? Node
    {
        get => field is { IsLive: true } ? field : null;
        set
        {
            var before = Node;
            field = value;
            if (before != value)
            {
                before?.Find<ISelectable>()?.OnDeselected();
                value?.Find<ISelectable>()?.OnSelected();
            }
        }
    }
}
