using Rivetmoor.UI.Lists;

namespace Rivetmoor.UI;

/// <summary>The grid that the screens use: it takes rows before it has started, and keeps its place across refreshes.</summary>
public class PooledGridControllerEx<TData, TElement> : PooledGridController<TData, TElement>
    where TElement : PooledElement<TData>
{
    private bool _started;
    private List<TData>? _dataToIinitialize;
    private Action? _scrollOnStart;

    /// <summary>Replaces the rows. The list becomes the grid's own: pass a new one each time.</summary>
    public void SetData(List<TData> data)
    {
        if (!_started)
        {
            _dataToIinitialize = data;
            return;
        }

        float position = TotalElementsCount > 0 ? GetScrollPosition() : 0f;
        Initialize(data);
        SetScrollPosition(position);
    }

    public void ClearSafe()
    {
        (_dataToIinitialize, _scrollOnStart) = (null, null);

        // A screen clears its grid when it is disabled, which includes being destroyed.
        if (TotalElementsCount > 0 && !Node.IsDestroyed)
        {
            Clear();
        }
    }

    public float GetScrollPosition() => GetScrollRectNormalizedPosition();

    public void SetScrollPosition(float pos)
    {
        if (_started)
        {
            ScrollRect.Progress = pos;
            UpdateContent();
        }
    }

    public void ScrollToElement(TData element)
    {
        if (!_started)
        {
            _scrollOnStart = () => ScrollToElement(element);
            return;
        }

        int lines = (TotalElementsCount + ConstraintCount - 1) / ConstraintCount;
        int line = Data.IndexOf(element) / ConstraintCount;
        SetScrollPosition(lines <= 1 ? 0f : line / (lines - 1f));
    }

    protected override void OnStart()
    {
        _started = true;
        if (_dataToIinitialize is { } data)
        {
            _dataToIinitialize = null;
            SetData(data);
            _scrollOnStart?.Invoke();
        }
    }
}
