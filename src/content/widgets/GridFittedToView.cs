namespace Rivetmoor.Content;

/// <summary>Sizes a scrolling grid's cells so that whole lines of them fill the view, whatever the window's shape.</summary>
/// <param name="leastHeight">Another line is shown as soon as each can have this much.</param>
/// <param name="cellCount">If given, the columns are chosen so that this many cells are all in view.</param>
internal sealed class GridFittedToView(float leastHeight, int? cellCount = null) : Component
{
    private ScrollView Scroll => Node.Get<ScrollView>();

    protected override void OnCreate() => Scroll.Changed += Fit;

    private void Fit()
    {
        var grid = Scroll.Content.Node.Get<GridLayout>();
        float gap = grid.Spacing.Y, room = MathF.Floor(Scroll.ViewportLength - Scroll.Content.Padding.Total.Y) + gap;
        int lines = Math.Max(1, (int)(room / (leastHeight + gap)));
        grid.CellSize = grid.CellSize with { Y = MathF.Floor(room / lines) - gap };
        grid.CellsPerLine = (cellCount + lines - 1) / lines ?? grid.CellsPerLine;
    }
}
