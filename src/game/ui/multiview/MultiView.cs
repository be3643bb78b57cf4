using Rivetmoor.Interface;

namespace Rivetmoor.UI;

/// <summary>One row of a list that mixes kinds of row. Compared by identity, so a new row always rebinds its cell.</summary>
public sealed class MultiView<T>(T key, object? subject, IObjectPoolProvider<AnchoredRect, T> pool)
{
    /// <summary>The kind of row, which picks its template.</summary>
    public T Key => key;

    /// <summary>What the row shows, if anything.</summary>
    public object? Subject => subject;

    public IObjectPoolProvider<AnchoredRect, T> Pool => pool;

    internal AnchoredRect RentView(Node parent)
    {
        var view = Pool.Provide(Key).Rent();
        view.Node.SetParent(parent);
        return view;
    }

    internal void ReturnView(AnchoredRect view) => Pool.Provide(Key).Return(view);
}
