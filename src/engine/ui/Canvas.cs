namespace Rivetmoor.Engine.UI;

/// <summary>
/// The root of a piece of interface, as large as the window. Inside another canvas it is a switch for its branch:
/// disabled, the branch is neither drawn nor hit, though its components run on.
/// </summary>
public sealed class Canvas : Element
{
    /// <summary>
    /// Higher orders lie in front. An inner canvas with an order other than 0 is lifted out of its parent's drawing
    /// order and clipping, as an open dropdown must be.
    /// </summary>
    public int SortingOrder { get; set => Repaint(ref field, value); }

    /// <summary>When false, the pointer passes through the whole branch.</summary>
    public bool TakesInput { get; set => Repaint(ref field, value); } = true;

    internal bool IsRoot => Node.Parent?.FindAbove<Canvas>() is null;

    protected override void OnEnable()
    {
        base.OnEnable();
        UserInterface.Register(this);
    }

    protected override void OnDisable() => UserInterface.Unregister(this);
}
