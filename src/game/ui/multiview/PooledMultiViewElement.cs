using Rivetmoor.UI.Lists;

namespace Rivetmoor.UI;

/// <summary>A cell that rents the view for its row's kind, and keeps it for as long as the kind stays the same.</summary>
public class PooledMultiViewElement<T> : PooledElement<MultiView<T>>
    where T : struct, Enum
{
    private (MultiView<T> Row, AnchoredRect View)? _rented;

    public override MultiView<T>? Data
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                ViewChanged(value.Key, value.Subject, ViewFor(value).Node);
            }
        }
    }

    /// <summary>Binds the subject to the view.</summary>
    protected virtual void ViewChanged(T key, object? subject, Node view) { }

    private AnchoredRect ViewFor(MultiView<T> row)
    {
        if (_rented is var (oldRow, oldView))
        {
            if (EqualityComparer<T>.Default.Equals(oldRow.Key, row.Key))
            {
                return oldView;
            }

            oldRow.ReturnView(oldView);
        }

        var view = row.RentView(Node);
        view.Position = Vector2.Zero;
        _rented = (row, view);
        return view;
    }
}
