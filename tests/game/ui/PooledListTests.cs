/*
 * Checks that scrolling lists reuse a small pool of cells while each cell still lies where its row
 * belongs. Build() puts a list controller, its layout and a scroll view into a canvas, and
 * CellTemplate() supplies the cells. The first test scrolls a column and a grid of plain text
 * rows; the second replaces the data of a grid whose cells borrow their views from a pool by kind.
 */
using Rivetmoor.Engine.UI;
using Rivetmoor.UI;
using Rivetmoor.UI.Lists;

namespace Rivetmoor.Tests;

public sealed class PooledListTests
{
    private const float CellHeight = 100;
    private const float ViewportHeight = 450;

    private enum Kind
    {
        Even,
        Odd,
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Ten_thousand_rows_need_only_the_cells_in_view_and_each_lies_where_its_row_belongs(int columns)
    {
        using var host = new TestHost();
        PooledScrollRectController<string, Cell> list = columns == 1
            ? Build(host, new PooledLayoutController<string, Cell>(), new LineLayout(Axis.Vertical) { Spacing = 10 })
            : Build(host, new PooledGridController<string, Cell>(), Grid(columns, spacing: 10));
        list.Initialize([.. Enumerable.Range(0, 10_000).Select(row => $"{row}")]);

        // Mixes short moves, moves back, a far jump and an offset past the end, so cells are both
        // shifted and reassigned.
        foreach (float offset in new[] { 0, 130, 350, 120, 50_000, 49_700, float.MaxValue })
        {
            list.ScrollRect.Offset = offset;
            host.Step();

            // Rows repeat every 110, so a viewport of 450 touches at most five lines; the pool
            // holds one line more. Inactive cells count too, or a pool that kept growing would go
            // unnoticed.
            Assert.Equal(6 * columns, list.Node.AllBelow<Cell>(includeInactive: true).Count());
            Assert.All(list.ActiveElements, cell =>
            {
                // Local Y grows upwards from the bottom of the viewport, so this turns it into the
                // distance from the top edge.
                float top = ViewportHeight - list.ScrollRect.Viewport.ToLocal(cell.Node.Rect.ScreenArea.Max).Y;
                Assert.Equal((int.Parse(cell.Data!) / columns * (CellHeight + 10)) - list.ScrollRect.Offset, top, 1.0);
            });
        }

        Assert.Equal("9999", list.ActiveElements[^1].Data);
        list.Remove("9999");
        Assert.Equal("9998", list.ActiveElements[^1].Data);
        list.Clear();
        Assert.Empty(list.Node.AllBelow<Cell>());
    }

    [Fact]
    public void A_grid_takes_rows_before_it_starts_keeps_its_place_and_swaps_views_only_when_the_kind_changes()
    {
        using var host = new TestHost();
        var pool = host.Add(new MultiViewPoolProvider<Kind>
        {
            poolableViews = Enum.GetValues<Kind>().ToDictionary(kind => kind, kind => new PoolableView(new(() => new Node($"{kind}")))),
        });
        List<MultiView<Kind>> Rows(int shift) => [.. Enumerable.Range(shift, 31).Select(row => new MultiView<Kind>((Kind)(row % 2), row, pool))];
        var grid = Build(host, new PooledGridControllerEx<MultiView<Kind>, PooledMultiViewElement<Kind>>(), Grid(3, spacing: 0));
        Node FirstView() => Assert.Single(grid.ActiveElements[0].Node.Children);

        // The data is set before the first step, so the grid has to keep it until it starts.
        grid.SetData(Rows(0));
        host.Step();
        var view = FirstView();
        // Row 2 is even like row 0, so the first cell keeps its view; row 1 below is odd and needs
        // the other one.
        grid.SetData(Rows(2));
        Assert.Same(view, FirstView());
        grid.SetData(Rows(1));
        Assert.Equal("Odd", FirstView().Name);

        grid.ScrollToElement(grid.Data[15]);
        grid.SetData(Rows(0));
        Assert.Equal(0.5f, grid.GetScrollPosition(), 1e-4);
    }

    private static GridLayout Grid(int columns, float spacing) =>
        new() { CellsPerLine = columns, CellSize = new(0, CellHeight), Spacing = new(spacing) };

    private static TList Build<TList>(TestHost host, TList list, Layout layout)
        where TList : Component
    {
        var content = new Node("Content").With(layout);
        var viewport = new Node("Viewport", content);
        var root = new Node("List", viewport).With(new ScrollView(Axis.Vertical, viewport, content)).With(list);
        root.Rect.Height = ViewportHeight;
        (list as PooledScrollRectController<string, Cell>)?.Template = CellTemplate<Cell>();
        (list as PooledScrollRectController<MultiView<Kind>, PooledMultiViewElement<Kind>>)?.Template =
            CellTemplate<PooledMultiViewElement<Kind>>();
        // The list enters the host last, when its template and height are already set.
        host.Add(new Node("Canvas", root).With(new Canvas()));
        return list;
    }

    private static Template<T> CellTemplate<T>()
        where T : Component, new() => new(() =>
        {
            var node = new Node("Cell").With(new T());
            node.Rect.Height = CellHeight;
            return node;
        });

    private sealed class Cell : PooledElement<string>
    {
        public override string? Data { get; set; }
    }
}
