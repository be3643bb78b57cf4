/*
 * With one item to a line, a single spacer stretched over the skipped items is enough. OnCreate
 * adds the layout's spacing to the cell size measured by the base class and makes the spacer; each
 * update then resizes it.
 */
namespace Rivetmoor.UI.Lists;

/// <summary>The virtualised list with one item to a line.</summary>
public class PooledLayoutController<TData, TElement> : PooledScrollRectController<TData, TElement>
    where TElement : PooledElement<TData>
{
    private LayoutItem _spaceElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Content.Find<LineLayout>() is { } layout)
        {
            LayoutSpacing = layout.Spacing;
            ElementSize += LayoutSpacing;
        }
        else
        {
            Log.Warning(
                "Failed to get HorizontalOrVerticalLayoutGroup assigned to ScrollRect's content. "
                + "PooledLayoutController won't work as expected.");
        }

        _spaceElement = CreateSpaceElement(0f);
        // Added before any cell exists, so it stays the first child, ahead of the cells.
        _spaceElement.Node.SetParent(Content);
    }

    protected override void UpdateContent() => UpdateLines(perLine: 1);

    protected override void AdjustSpaceElement(int elementsCulledAbove)
    {
        // The layout puts its spacing after the spacer too.
        _spaceElement.IgnoresLayout = elementsCulledAbove == 0;
        // With lines of 110, spacing 10 and 3 items skipped, this gives 320; the layout's own
        // spacing makes up the full 330.
        SetMinLength(_spaceElement, MathF.Max(0f, (ElementSize * elementsCulledAbove) - LayoutSpacing));
    }
}
