namespace Rivetmoor.Content;

/// <summary>
/// The builders that every screen is written with. Each returns a node, which the modifiers (<see cref="Placement"/>,
/// <see cref="Styling"/>, <see cref="Wiring"/>) then adjust. A node fills its parent until it is told otherwise.
/// </summary>
public static partial class Widgets
{
    private const float ScrollBarWidth = 24;

    /// <summary>Children on top of each other, each where its anchors say.</summary>
    public static Node Stack(params Node?[] children) => new("Stack", children);

    public static Node Row(params Node?[] children) =>
        new Node("Row", children).With(new LineLayout(Axis.Horizontal) { Spacing = Theme.Gap, Alignment = Anchor.Left });

    public static Node Column(params Node?[] children) =>
        new Node("Column", children).With(new LineLayout(Axis.Vertical) { Spacing = Theme.Gap, Alignment = Anchor.Top });

    /// <summary>A row whose children are equally wide.</summary>
    public static Node EvenRow(params Node?[] children) => Row([.. children.Select(child => child?.Flex())]);

    /// <summary>Cells of one height that share the width, unless given one.</summary>
    public static Node Grid(int columns, float cellHeight, params Node?[] cells) => new Node("Grid", cells).With(new GridLayout
    {
        CellsPerLine = columns,
        CellSize = new Vector2(0, cellHeight),
        Spacing = new Vector2(Theme.Roomy),
        Alignment = Anchor.Top,
    });

    /// <summary>Takes up what its row or column has left.</summary>
    public static Node Spacer() => new Node("Spacer").Flex();

    /// <summary>The root of a piece of interface.</summary>
    public static Node Layer(string name, int sortingOrder, params Node?[] children) =>
        new Node(name, children).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>
    /// Scrolls a column, a grid or (sideways) a row. It asks for no room itself: let it fill, flex or give it a size.
    /// Content without padding gets enough for the shadows of its cards.
    /// </summary>
    public static Node Scroll(Node content, Axis axis = Axis.Vertical)
    {
        if (content.Rect.Padding == default)
        {
            content.Pad(Theme.Tight, Theme.Tight, Theme.Tight, Theme.Gap);
        }

        var viewport = new Node("Viewport", content);
        var view = new ScrollView(axis, viewport, content);
        var bar = new Node("Scroll bar").With(new ScrollBar(view) { Color = Theme.Quiet.WithAlpha(0.7f) });

        // The bar hangs outside, so that the content lines up with what is above it whether or not it scrolls.
        bar = view.IsVertical
            ? bar.Inset(0, Theme.Tight).DockRight(ScrollBarWidth).Offset(ScrollBarWidth, 0)
            : bar.Inset(Theme.Tight, 0).DockBottom(ScrollBarWidth).Offset(0, -ScrollBarWidth);
        return new Node("Scroll", viewport, bar.Floating()).With(view);
    }
}
