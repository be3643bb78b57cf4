namespace Rivetmoor.Engine;

/// <summary>
/// A static field whose value belongs to the current <see cref="Host"/>, so that each new host starts clean.
/// A value that the factory made is disposed with its host.
/// </summary>
/// <example><c>private static readonly PerHost&lt;Tank?&gt; _tankToLoad = new();</c></example>
public sealed class PerHost<T>(Func<T>? create = null)
{
    private readonly int _slot = PerHostValues.NewSlot();

    public T Value
    {
        get => Cell.Content;
        set => Cell.Content = value;
    }

    private Box Cell
    {
        get
        {
            var values = Host.Current.Values;
            return values[_slot] as Box ?? MakeCell(values);
        }
    }

    private Box MakeCell(PerHostValues values)
    {
        var cell = new Box { Content = create is null ? default! : create() };
        values[_slot] = cell;
        if (cell.Content is IDisposable disposable)
        {
            values.Own(disposable);
        }

        return cell;
    }

    private sealed class Box
    {
        public T Content = default!;
    }
}
