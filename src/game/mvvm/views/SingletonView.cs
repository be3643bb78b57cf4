namespace Rivetmoor;

/// <summary>Marks a view of which the game has only one.</summary>
public interface ISingletonView;

/// <summary>A view with one instance for the whole run, made on demand from the template "Prefabs/" + its type's name.</summary>
public abstract class SingletonView<T, TModel> : View<TModel>, ISingletonView
    where T : SingletonView<T, TModel>
{
    public static string PrefabPath { get; } = "Prefabs/" + typeof(T).Name;

    public static T Instance => SoleInstance<T>.Get(PrefabPath);

    protected sealed override void OnCreate()
    {
        if (SoleInstance<T>.Claim((T)this))
        {
            OnAwake();
        }
    }

    protected virtual void OnAwake() { }
}
