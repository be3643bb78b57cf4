namespace Rivetmoor.Engine.UI;

/// <summary>Fades or locks a whole branch.</summary>
public sealed class Group : Element
{
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>When false, the branch still stops the pointer but nothing in it answers.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    /// <summary>When false, the pointer passes through the whole branch.</summary>
    public bool BlocksPointer { get; set => Repaint(ref field, value); } = true;

    /// <summary>Whether no group on or above the node locks it.</summary>
    public static bool Allows(Node? node) =>
        node is null || (node.Find<Group>() is not { Enabled: true, Interactable: false } && Allows(node.Parent));
}
