/*
 * Measures and places rectangles lazily, only when a size or position is asked for. A change marks
 * the rectangle and its ancestors through InvalidateLayout; Settle later starts at the root and
 * works down, and Place arranges the children of a rectangle that is marked or has changed size.
 * Lengths come from Preferred, which falls back on the content's measure, cached until the next
 * invalidation. Areas are relative to the parent's bottom left corner, so moving a parent leaves
 * its children's areas valid.
 */
namespace Rivetmoor.Engine.UI;

public sealed partial class AnchoredRect
{
    private readonly List<AnchoredRect> _children = [];
    private bool _childrenAreStale = true;
    private bool _needsArranging = true;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;

    /// <summary>Its place in the parent as last laid out, before <see cref="Position"/>.</summary>
    internal Area Placed { get; private set; }

    /// <summary>The rectangles of the active children.</summary>
    internal List<AnchoredRect> Children
    {
        get
        {
            // The same list is refilled in place and handed to each caller, so nobody should keep
            // or change it.
            if (_childrenAreStale)
            {
                _childrenAreStale = false;
                _children.Clear();
                for (int index = 0; index < Node.Children.Count; index++)
                {
                    if (Node.Children[index] is { Active: true } child)
                    {
                        _children.Add(child.Rect);
                    }
                }
            }

            return _children;
        }
    }

    internal LayoutItem? Item => Node.Find<LayoutItem>() is { Enabled: true } item ? item : null;

    internal bool IgnoresLayout => Item is { IgnoresLayout: true };

    private Layout? Layout => Node.Find<Layout>() is { Enabled: true } layout ? layout : null;

    /// <summary>Marks this rectangle and those above it; branches beside that path keep their layout.</summary>
    internal void InvalidateLayout()
    {
        Repaint();
        // Place stops at an unmarked rectangle of unchanged size, so one unmarked ancestor would
        // keep Settle from reaching this change.
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Find<AnchoredRect>() is { } rect)
            {
                (rect._needsArranging, rect._contentWidth, rect._contentHeight) = (true, null, null);
            }
        }
    }

    internal bool IsFixed(Axis axis) => !Stretches(axis) && !Fits(axis);

    /// <summary>The length it asks for. A height depends on the width it is given, because text wraps.</summary>
    internal float Preferred(Axis axis, float width = 0)
    {
        // A fixed length wins over the LayoutItem's preference, and that over the content. The
        // minimum applies even to a fixed length: 80 with a minimum of 100 gives 100.
        float length = IsFixed(axis) ? SizeDelta[(int)axis] : Item?.Preferred(axis) ?? Content(axis, width);
        return Math.Max(length, Item?.Min(axis) ?? 0);
    }

    /// <summary>The length it takes in that much room when nothing else decides.</summary>
    internal float LengthIn(Axis axis, float room, float width = 0) => Stretches(axis) && !Fits(axis)
        ? Math.Max(0, (room * (AnchorMax - AnchorMin)[(int)axis]) + SizeDelta[(int)axis])
        : Preferred(axis, width);

    internal void Settle()
    {
        var parent = Parent;
        parent?.Settle();
        if (parent is null)
        {
            PlaceByAnchors(new Area(default, Node.Find<Canvas>() is null ? UserInterface.ReferenceSize : UserInterface.Size));
        }
        else if (!Node.Active)
        {
            // An inactive node is missing from its parent's Children, so ArrangeChildren skips it;
            // it is placed here by its anchors, ignoring padding and layout.
            PlaceByAnchors(new Area(default, parent.Placed.Size));
        }
    }

    internal void Place(Area area)
    {
        // This must compare with the old area before it is replaced. A move without a change of
        // size does not rearrange the children.
        _needsArranging |= area.Size != Placed.Size;
        Placed = area;
        if (_needsArranging)
        {
            // Cleared before arranging, so that a mark set meanwhile survives for the next pass.
            _needsArranging = false;
            ArrangeChildren();
        }
    }

    protected override void OnChildrenChanged()
    {
        _childrenAreStale = true;
        InvalidateLayout();
    }

    private bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    private void ArrangeChildren()
    {
        var whole = new Area(default, Placed.Size);
        var inner = whole.Inside(Padding);
        var layout = Layout;
        layout?.Arrange(inner);
        foreach (var child in Children)
        {
            if (child.IgnoresLayout || layout is null)
            {
                child.PlaceByAnchors(child.IgnoresLayout ? whole : inner);
            }
        }
    }

    private void PlaceByAnchors(Area room)
    {
        // Width comes first because height may depend on it. In a room 200 wide, anchors 0 and 1
        // with a SizeDelta of −20 give 180; with the pivot at 0.5 the anchor point is 100, so the
        // left side lies at 10.
        float width = LengthIn(Axis.Horizontal, room.Size.X);
        var size = new Vector2(width, LengthIn(Axis.Vertical, room.Size.Y, width));
        var anchor = room.Min + (room.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        Place(new Area(anchor - (size * Pivot), size));
    }

    private float Content(Axis axis, float width)
    {
        if (axis == Axis.Horizontal)
        {
            return _contentWidth ??= MeasureContent(axis, 0);
        }

        // Only the latest width is remembered, so asking for two widths in turn measures again
        // each time.
        if (_contentHeight is not { } known || known.Width != width)
        {
            _contentHeight = known = (width, MeasureContent(axis, width));
        }

        return known.Height;
    }

    private float MeasureContent(Axis axis, float width)
    {
        float innerWidth = width - Padding.Total.X;
        float children = (Layout?.Measure(axis, innerWidth) ?? LargestChild(axis, innerWidth)) + Padding.Total[(int)axis];
        // The label is measured against the full width and gets no padding added; the larger of
        // the two lengths wins.
        return Math.Max(children, Node.Find<Label>()?.Measure(axis, width) ?? 0);
    }

    private float LargestChild(Axis axis, float width)
    {
        float largest = 0;
        foreach (var child in Children)
        {
            if (!child.IgnoresLayout)
            {
                // A stretched child's negative SizeDelta is its margin, so it is added back:
                // content of 100 with −20 asks for 120, which leaves the child 100 when stretched
                // over the full length.
                float margins = child.Stretches(axis) ? -child.SizeDelta[(int)axis] : 0;
                largest = Math.Max(largest, child.Preferred(axis, child.LengthIn(Axis.Horizontal, width)) + margins);
            }
        }

        return largest;
    }
}
