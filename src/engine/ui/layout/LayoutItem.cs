namespace Rivetmoor.Engine.UI;

/// <summary>What a node asks of the layout it is in, beyond what its content needs.</summary>
public sealed class LayoutItem : Element
{
    public float MinWidth { get; set => Relayout(ref field, value); }

    public float MinHeight { get; set => Relayout(ref field, value); }

    /// <summary>Stands in for the content's width. Unlike a fixed width, it gives way when room is short.</summary>
    public float? PreferredWidth { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room that the other items of a row or column leave.</summary>
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>The node is placed by its anchors, and adds nothing to its parent's size.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    internal float Min(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : null;
}
