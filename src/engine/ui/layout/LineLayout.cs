/*
 * Lines children up along one axis and sizes them across it. Measure reports the length the line
 * would like, and Arrange places the items in the room it really gets. Both rely on Share, which
 * fills _lengths with one entry per item in the order of CollectItems, so the two lists must be
 * read with the same index and before Share runs again.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>
/// A row, from the left, or a column, from the top. Each child gets the length it prefers and flexible ones share the
/// rest; when room is short, those without a fixed length give way.
/// </summary>
public sealed class LineLayout(Axis axis) : Layout
{
    private readonly List<float> _lengths = [];

    public float Spacing { get; set => Relayout(ref field, value); }

    internal override float Measure(Axis measured, float width)
    {
        var items = CollectItems();
        if (measured == axis)
        {
            return MeasureAlong(items, width);
        }

        if (axis == Axis.Horizontal)
        {
            // A row's height depends on how its items wrap, so their widths must be shared out
            // before their heights are measured.
            Share(items, width, width);
        }

        float largest = 0;
        for (int index = 0; index < items.Count; index++)
        {
            largest = Math.Max(largest, items[index].Preferred(measured, axis == Axis.Horizontal ? _lengths[index] : 0));
        }

        return largest;
    }

    internal override void Arrange(Area room)
    {
        var items = CollectItems();
        float spare = Math.Max(0, Share(items, room.Size[(int)axis], room.Size.X));
        float offset = spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        for (int index = 0; index < items.Count; index++)
        {
            var (item, length) = (items[index], _lengths[index]);
            var size = axis == Axis.Horizontal
                ? new Vector2(length, Across(item, Axis.Vertical, room.Size.Y, length))
                : new Vector2(Across(item, Axis.Horizontal, room.Size.X), length);
            var aligned = (room.Size - size) * Alignment;
            // Offset counts from the top while Y points up: in a room 100 high, a first item 30
            // high at offset 0 starts at 70.
            var corner = axis == Axis.Horizontal
                ? aligned with { X = offset }
                : aligned with { Y = room.Size.Y - offset - length };
            item.Place(new Area(room.Min + corner, size));
            offset += length + Spacing;
        }
    }

    private static float Across(AnchoredRect item, Axis across, float room, float width = 0)
    {
        float length = item.LengthIn(across, room, width);
        // A fixed length may overhang the room; others are cut to it.
        return item.IsFixed(across) ? length : Math.Min(length, room);
    }

    private static float FlexOf(AnchoredRect item) => item.Item?.Flex ?? 0;

    private float Gaps(List<AnchoredRect> items) => Spacing * Math.Max(0, items.Count - 1);

    private float Preferred(AnchoredRect item, float width) =>
        item.Preferred(axis, axis == Axis.Vertical ? Across(item, Axis.Horizontal, width) : 0);

    /// <summary>
    /// The length below which an item is not squeezed. For a fixed item that is its whole length,
    /// so it gives nothing.
    /// </summary>
    private float Least(AnchoredRect item) => item.IsFixed(axis) ? item.Preferred(axis) : item.Item?.Min(axis) ?? 0;

    private float MeasureAlong(List<AnchoredRect> items, float width)
    {
        float total = Gaps(items), flex = 0, perShare = 0;
        foreach (var item in items)
        {
            if (FlexOf(item) > 0)
            {
                flex += FlexOf(item);
                // The neediest item sets the size of a share: lengths of 60 with flex 1 and 80
                // with flex 2 need 60 per share, 180 in all, so that neither falls below its
                // preference.
                perShare = Math.Max(perShare, Preferred(item, width) / FlexOf(item));
            }
            else
            {
                total += Preferred(item, width);
            }
        }

        return total + (flex * perShare);
    }

    /// <summary>Works out each item's length and returns the room left over.</summary>
    private float Share(List<AnchoredRect> items, float room, float width)
    {
        _lengths.Clear();
        float spare = room - Gaps(items), flex = 0, give = 0;
        foreach (var item in items)
        {
            // Flexible items start from their least and grow, so their preference counts in
            // MeasureAlong but not here.
            float length = FlexOf(item) > 0 ? Least(item) : Preferred(item, width);
            _lengths.Add(length);
            spare -= length;
            flex += FlexOf(item);
            give += length - Least(item);
        }

        for (int index = 0; index < items.Count; index++)
        {
            if (spare > 0 && flex > 0)
            {
                // With 60 to spare, flexes of 1 and 2 add 20 and 40; an item without flex adds 0.
                _lengths[index] += spare * FlexOf(items[index]) / flex;
            }
            else if (spare < 0 && give > 0)
            {
                // Each item gives in proportion to what it can: 60 and 40 without minimums in a
                // room of 80 lack 20 of 100, so they become 48 and 32. The cap of 1 stops at the
                // least length, even if the line then overflows.
                _lengths[index] -= (_lengths[index] - Least(items[index])) * Math.Min(1, -spare / give);
            }
        }

        // Flexible items have taken up any spare room. Otherwise this can be negative, which
        // Arrange treats as 0.
        return flex > 0 ? 0 : spare;
    }
}
