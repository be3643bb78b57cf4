namespace Rivetmoor.Interface;

/// <summary>Narrows or orders a sequence, lazily.</summary>
public interface IFilter<T>
{
    IEnumerable<T> Filter(IEnumerable<T> items);
}
