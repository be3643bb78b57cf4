namespace Rivetmoor.Data;

/// <summary>A stack of blueprint cards of one kind of part.</summary>
public sealed class Card : Model
{
    /// <summary>Always a template, never a physical part.</summary>
    [Dynamic] public ModelReference<Part> part = new();
    [Dynamic] public Property<int> count = new();
    [Dynamic] public Property<bool> isNew = new();

    public bool hightlightOnNextShow;

    public bool CanBeClaimed() => count.Value >= CardManager.RequiredPrints;

    public override void OnRuntimeInitialized() => isNew.Value = true;
}
