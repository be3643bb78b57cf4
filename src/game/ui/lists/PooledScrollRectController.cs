namespace Rivetmoor.UI.Lists;

/// <summary>
/// A list that holds cells only for the items in view and one line more, however many items there are. Cells that scroll
/// out at one end come back at the other, and a spacer stands in for the items scrolled past. It sits on the node of a
/// <see cref="ScrollView"/>.
/// </summary>
public abstract class PooledScrollRectController<TData, TElement> : Component
    where TElement : PooledElement<TData>
{
    public Template<TElement> Template = null!;
    public int ElementsPoolCapacity;

    /// <summary>Measured in place of the scroll view's own viewport.</summary>
    public AnchoredRect? ExternalViewPort;
    public int MinContainerSize;

    private Pool<TElement> _elementsPool = null!;

    protected enum ReorientMethod
    {
        /// <summary>Cells move from the start to the end: the player scrolled on.</summary>
        TopToBottom,
        BottomToTop,
    }

    public ScrollView ScrollRect => field ??= Node.Get<ScrollView>();

    /// <summary>The cells in the order they are shown.</summary>
    public List<TElement> ActiveElements { get; } = [];

    public List<TData> Data { get; private set; } = [];

    public int TotalElementsCount => Data.Count;

    protected float LayoutSpacing { get; set; }

    protected Insets Padding => ScrollRect.Content.Padding;

    /// <summary>From one line to the next: a cell and the spacing after it.</summary>
    protected float ElementSize { get; set; }

    /// <summary>How many items came before the first cell at the last update; -1 before the first.</summary>
    protected int LastElementsCulledAbove { get; private set; } = -1;

    protected Node Content => ScrollRect.Content.Node;

    /// <summary>Shows these items from the start. The list is kept, not copied.</summary>
    public virtual void Initialize(List<TData> data)
    {
        Data = data;
        ResetPosition();
        DataChanged();
    }

    public void Add(TData item) => Insert(Data.Count, item);

    public void Insert(int index, TData item)
    {
        Data.Insert(index, item);
        DataChanged();
    }

    public void Remove(TData item)
    {
        Data.Remove(item);
        DataChanged();
    }

    public void RemoveAt(int index)
    {
        Data.RemoveAt(index);
        DataChanged();
    }

    public void Clear()
    {
        Data.Clear();
        DataChanged();
    }

    public virtual void ResetPosition() => ScrollRect.Offset = 0f;

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float GetScrollRectNormalizedPosition() => ScrollRect.Progress;

    protected override void OnCreate()
    {
        _elementsPool = new Pool<TElement>(Template, Node, ElementsPoolCapacity).AddTo(this);
        ScrollRect.Changed += ScrollMoved;
        ElementSize = Template.Instantiate().Node.Rect.Size[(int)ScrollRect.Axis];
    }

    protected override void OnStart() => Initialize(Data);

    protected override void OnDestroy() => ScrollRect.Changed -= ScrollMoved;

    /// <summary>Brings the content's length and the window of cells in line with the scroll position.</summary>
    protected abstract void UpdateContent();

    /// <summary>Makes the spacing at the start stand in for that many items.</summary>
    protected abstract void AdjustSpaceElement(int elementsCulledAbove);

    protected void DataChanged()
    {
        UpdateContent();
        UpdateActiveElements();
    }

    /// <summary>The whole update, for items in lines of <paramref name="perLine"/>.</summary>
    protected void UpdateLines(int perLine)
    {
        int total = TotalElementsCount;
        AdjustContentSize(ElementSize * ((total + perLine - 1) / perLine));

        int linesInView = (int)MathF.Ceiling(GetScrollAreaSize(ExternalViewPort ?? ScrollRect.Viewport) / ElementSize);
        int required = Math.Min((linesInView + 1) * perLine, total);
        float scrolled = MathF.Max(ScrollRect.Offset - GetPaddingAbove(), 0f);
        int culled = Math.Min((int)(scrolled / ElementSize) * perLine, total - required);

        AdjustSpaceElement(culled);
        if (ActiveElements.Count != required)
        {
            InitializeElements(required, culled);
        }
        else if (culled != LastElementsCulledAbove)
        {
            ReorientElement(culled < LastElementsCulledAbove ? ReorientMethod.BottomToTop : ReorientMethod.TopToBottom, culled);
        }

        LastElementsCulledAbove = culled;
    }

    protected LayoutItem CreateSpaceElement(float size)
    {
        var spacer = new Node("[Template] SpaceElement").Add<LayoutItem>();
        SetMinLength(spacer, size);
        return spacer;
    }

    protected void SetMinLength(LayoutItem spacer, float length) =>
        (spacer.MinWidth, spacer.MinHeight) = ScrollRect.IsVertical ? (0f, length) : (length, 0f);

    /// <summary>Moves the cells that left one end to the other, and binds them to the items coming into view.</summary>
    protected virtual void ReorientElement(ReorientMethod method, int elementsCulledAbove)
    {
        int cells = ActiveElements.Count;
        int firstSibling = Content.Children.Count - cells;

        // A jump of any length moves each cell at most once.
        int count = Math.Min(Math.Abs(elementsCulledAbove - LastElementsCulledAbove), cells);
        var (from, to) = method == ReorientMethod.TopToBottom ? (0, cells - 1) : (cells - 1, 0);
        for (int moved = 0; moved < count; moved++)
        {
            var cell = ActiveElements[from];
            ActiveElements.RemoveAt(from);
            ActiveElements.Insert(to, cell);
            cell.Node.SiblingIndex = firstSibling + to;
        }

        LastElementsCulledAbove = elementsCulledAbove;
        UpdateActiveElements();
    }

    /// <summary>Rebinds the cells whose item has changed.</summary>
    protected virtual void UpdateActiveElements()
    {
        for (int index = 0; index < ActiveElements.Count; index++)
        {
            var item = Data[LastElementsCulledAbove + index];
            if (!EqualityComparer<TData>.Default.Equals(ActiveElements[index].Data, item))
            {
                ActiveElements[index].Data = item;
            }
        }
    }

    protected virtual TElement CreateElement(int index)
    {
        var cell = _elementsPool.GetNext();
        cell.Node.SetParent(Content);
        cell.Data = Data[index];
        return cell;
    }

    private void ScrollMoved() => UpdateContent();

    private float GetPaddingAbove() => ScrollRect.IsVertical ? Padding.Top : Padding.Left;

    private float GetScrollAreaSize(AnchoredRect viewport) => viewport.Size[(int)ScrollRect.Axis];

    private void AdjustContentSize(float size)
    {
        var axis = ScrollRect.Axis;
        ScrollRect.Content.SetLength(axis, MathF.Max(size - LayoutSpacing + Padding.Total[(int)axis], MinContainerSize));
        if (ScrollRect.Offset > ScrollRect.Range)
        {
            ScrollRect.Offset = ScrollRect.Range;
        }
    }

    private void InitializeElements(int required, int culled)
    {
        ActiveElements.ForEach(_elementsPool.Return);
        ActiveElements.Clear();
        for (int index = 0; index < required; index++)
        {
            ActiveElements.Add(CreateElement(culled + index));
        }
    }
}
