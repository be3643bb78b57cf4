namespace Rivetmoor.UI;

/// <summary>A short list of mixed rows, each with a view of its own. It sits on the node of a <see cref="ScrollView"/>.</summary>
public class MultiViewLinearLayoutController<T> : Component
{
    public Node container = null!;

    private readonly List<ViewElement> _viewData = [];
    private float _scrollPositionToSet;

    public ScrollView? ScrollRect { get; private set; }

    public void SetData(List<MultiView<T>> rows)
    {
        float position = GetScrollPosition();
        _viewData.ForEach(static element => element.view.ReturnView(element.transform));
        _viewData.Clear();
        foreach (var row in rows)
        {
            var view = row.RentView(container);
            ViewChanged(row.Key, row.Subject, view.Node);
            _viewData.Add(new ViewElement(row, view));
        }

        SetScrollPosition(position);
    }

    public float GetScrollPosition() => ScrollRect?.Progress ?? 0f;

    public void SetScrollPosition(float pos)
    {
        _scrollPositionToSet = pos;
        ScrollRect?.Progress = pos;
    }

    protected override void OnCreate()
    {
        ScrollRect = Node.Find<ScrollView>();
        SetScrollPosition(_scrollPositionToSet);
    }

    /// <summary>Binds the subject to the view.</summary>
    protected virtual void ViewChanged(T key, object? subject, Node view) { }

    private readonly record struct ViewElement(MultiView<T> view, AnchoredRect transform);
}
