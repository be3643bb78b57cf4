using Rivetmoor.Interface;

namespace Rivetmoor.UI;

/// <summary>The template of one kind of row, and how many views of it are made in advance.</summary>
public sealed record PoolableView(Template? prefab, int initialSize = 0);

/// <summary>A screen's pools of row views, one for each kind of row.</summary>
public class MultiViewPoolProvider<T> : Component, IObjectPoolProvider<AnchoredRect, T>
    where T : struct, Enum
{
    public Dictionary<T, PoolableView> poolableViews = [];

    private Dictionary<T, InternalPool>? _pools;

    public virtual ObjectPool<AnchoredRect> Provide(T key) => EnsureInitialized()[key];

    protected override void OnCreate() => EnsureInitialized();

    private Dictionary<T, InternalPool> EnsureInitialized()
    {
        if (_pools is null)
        {
            var holder = Node.AddChild(new Node("[MultiView Pool]") { Active = false });
            _pools = poolableViews.ToDictionary(
                entry => entry.Key,
                entry => new InternalPool(entry.Value.prefab ?? Placeholder(entry.Key), entry.Value.initialSize, holder));
        }

        return _pools;
    }

    private Template Placeholder(T key)
    {
        Log.Error(
            $"MultiViewPoolProvider: Null prefab for {key} in {Name} config!\n"
            + "Replacing prefab with empty game object template...");
        return new Template(() => new Node("Placeholder Prefab"));
    }

    /// <summary>Parks its views under a holder that is switched off, so that their own switches are left alone.</summary>
    private sealed class InternalPool : ObjectPool<AnchoredRect>
    {
        private readonly Template _prefab;
        private readonly Node _poolParent;

        public InternalPool(Template prefab, int initialSize, Node poolParent)
        {
            (_prefab, _poolParent) = (prefab, poolParent);
            for (int made = 0; made < initialSize; made++)
            {
                Return(CreateInstance());
            }
        }

        protected override AnchoredRect CreateInstance() => _prefab.Instantiate().Rect;

        protected override void OnBeforeRent(AnchoredRect instance) { }

        protected override void OnBeforeReturn(AnchoredRect instance) => instance.Node.SetParent(_poolParent);
    }
}
