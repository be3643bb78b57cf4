namespace Rivetmoor.UI.Lists;

/// <summary>A cell of a virtualised list. Writing its data binds it to an item.</summary>
public abstract class PooledElement<TData> : Component
{
    public abstract TData? Data { get; set; }
}
