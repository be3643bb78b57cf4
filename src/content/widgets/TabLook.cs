namespace Rivetmoor.Content;

/// <summary>The pieces of a tab button.</summary>
public sealed class TabLook(Node active, Node inactive, Node alert) : Component
{
    public Button Button => Node.Get<Button>();

    public Node Active => active;

    public Node Inactive => inactive;

    public Node Alert => alert;

    /// <summary>For tabs that no tab changer looks after.</summary>
    public bool IsSelected
    {
        get => active.Active;
        set => (active.Active, inactive.Active) = (value, !value);
    }
}
