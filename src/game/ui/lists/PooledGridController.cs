/*
 * Scrolling and data changes reach UpdateContent, which takes the line size from the grid and
 * passes the column count to UpdateLines. That calls back AdjustSpaceElement before it makes or
 * moves cells. One empty cell per skipped item keeps the real cells in their proper columns and
 * lines.
 */
namespace Rivetmoor.UI.Lists;

/// <summary>The virtualised list with several items to a line. Empty cells stand in for the items scrolled past.</summary>
public class PooledGridController<TData, TElement> : PooledScrollRectController<TData, TElement>
    where TElement : PooledElement<TData>
{
    public int SpaceElementsPoolCapacity;

    private readonly Stack<LayoutItem> _activeSpaceElements = new();
    private Pool<LayoutItem> _spaceElenemtsPool = null!;
    private GridLayout? _grid;

    /// <summary>Read at each update, since a grid may change its columns with the window.</summary>
    protected int ConstraintCount => _grid?.CellsPerLine ?? 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        var spacer = new Template<LayoutItem>(() => CreateSpaceElement(0f).Node);
        _spaceElenemtsPool = new Pool<LayoutItem>(spacer, Node, SpaceElementsPoolCapacity).AddTo(this);

        _grid = Content.Find<GridLayout>();
        if (_grid is null)
        {
            Log.Warning(
                "Failed to get GridLayoutGroup assigned to ScrollRect's content. PooledGridController won't work as expected.");
        }
    }

    protected override void UpdateContent()
    {
        // Without a grid UpdateLines never runs, so no cells are made.
        if (_grid is not null)
        {
            int axis = (int)ScrollRect.Axis;
            LayoutSpacing = _grid.Spacing[axis];
            // Read again each time, as the grid may change: cells of 100 with spacing 10 give 110
            // per line.
            ElementSize = _grid.CellSize[axis] + LayoutSpacing;
            UpdateLines(ConstraintCount);
        }
    }

    /// <summary>
    /// The count need not fill whole lines: with 3 columns, 10 items and 9 cells, the end of the
    /// list skips 1 item, and one spacer keeps the next in the second column.
    /// </summary>
    protected override void AdjustSpaceElement(int elementsCulledAbove)
    {
        while (_activeSpaceElements.Count < elementsCulledAbove)
        {
            var spacer = _spaceElenemtsPool.GetNext();
            spacer.Node.SetParent(Content);
            // Spacers must come before the cells, because ReorientElement takes the last children
            // of the content to be the cells.
            spacer.Node.SiblingIndex = 0;
            _activeSpaceElements.Push(spacer);
        }

        while (_activeSpaceElements.Count > elementsCulledAbove)
        {
            _spaceElenemtsPool.Return(_activeSpaceElements.Pop());
        }
    }
}
