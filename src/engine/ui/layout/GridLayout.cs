namespace Rivetmoor.Engine.UI;

/// <summary>Equal cells in lines of <see cref="CellsPerLine"/>, from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The way the grid grows: a vertical one has a fixed number of columns, a horizontal one of rows.</summary>
    public Axis Axis { get; set => Relayout(ref field, value); } = Axis.Vertical;

    public int CellsPerLine { get; set => Relayout(ref field, Math.Max(1, value)); } = 1;

    /// <summary>A length of 0 across the grid makes the cells of a line share the room.</summary>
    public Vector2 CellSize { get; set => Relayout(ref field, value); }

    public Vector2 Spacing { get; set => Relayout(ref field, value); }

    internal override float Measure(Axis axis, float width) => Extent(CellSize, CollectItems().Count)[(int)axis];

    internal override void Arrange(Area room)
    {
        var items = CollectItems();
        int across = 1 - (int)Axis;
        var cell = CellSize;
        if (cell[across] <= 0)
        {
            cell[across] = ((room.Size[across] + Spacing[across]) / CellsPerLine) - Spacing[across];
        }

        var spare = Vector2.Max(room.Size - Extent(cell, items.Count), Vector2.Zero);
        var first = new Vector2(room.Min.X + (spare.X * Alignment.X), room.Max.Y - (spare.Y * (1 - Alignment.Y)) - cell.Y);
        var step = (cell + Spacing) * new Vector2(1, -1);
        for (int index = 0; index < items.Count; index++)
        {
            items[index].Place(new Area(first + (step * ColumnAndRow(index / CellsPerLine, index % CellsPerLine)), cell));
        }
    }

    private Vector2 ColumnAndRow(int line, int place) => Axis == Axis.Vertical ? new(place, line) : new(line, place);

    private Vector2 Extent(Vector2 cell, int count)
    {
        var cells = ColumnAndRow((count + CellsPerLine - 1) / CellsPerLine, CellsPerLine);
        return Vector2.Max((cells * (cell + Spacing)) - Spacing, Vector2.Zero);
    }
}
