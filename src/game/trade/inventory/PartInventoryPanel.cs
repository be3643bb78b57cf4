namespace Rivetmoor;

/// <summary>The part picker: the player chooses one of the loose parts that fit a place on the tank.</summary>
public sealed class PartInventoryPanel : Component
{
    private static readonly PerHost<PartInventoryPanel?> _current = new();
    private static readonly PerHost<int> _prototype = new();
    private static readonly PerHost<Part?> _selected = new();

    public static PartInventoryPanel? CurrentInstance => _current.Value;

    /// <summary>The id of the part template to list; set before the panel opens.</summary>
    public static int PartPrototypeToDisplay
    {
        get => _prototype.Value;
        set => _prototype.Value = value;
    }

    /// <summary>Null until the player has chosen.</summary>
    public static Part? SelectedPart
    {
        get => _selected.Value;
        set => _selected.Value = value;
    }

    protected override void OnCreate() => _current.Value = this;

    protected override void OnEnable() => SelectedPart = null;
}
