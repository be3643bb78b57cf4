namespace Rivetmoor.Engine.UI;

/// <summary>Places the children of its node. Without one, each child lies where its anchors say.</summary>
public abstract class Layout : Element
{
    private readonly List<AnchoredRect> _items = [];

    /// <summary>Where the children gather when they do not fill the room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Anchor.TopLeft;

    /// <summary>The length that the children need, padding aside.</summary>
    internal abstract float Measure(Axis axis, float width);

    internal abstract void Arrange(Area room);

    private protected List<AnchoredRect> CollectItems()
    {
        _items.Clear();
        foreach (var child in Rect.Children)
        {
            if (!child.IgnoresLayout)
            {
                _items.Add(child);
            }
        }

        return _items;
    }
}
