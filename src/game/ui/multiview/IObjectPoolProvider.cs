using Rivetmoor.UI;

namespace Rivetmoor.Interface;

/// <summary>Keeps a pool of views for each key.</summary>
public interface IObjectPoolProvider<TView, in TKey>
    where TView : Component
{
    ObjectPool<TView> Provide(TKey key);
}
