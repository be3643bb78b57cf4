namespace Rivetmoor;

/// <summary>A component of which a running game has one, kept across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The one that exists, or else a new one.</summary>
    public static T Instance => SoleInstance<T>.Get(typeof(T).Name, Create);

    protected sealed override void OnCreate()
    {
        if (SoleInstance<T>.Claim((T)this))
        {
            OnAwake();
        }
    }

    /// <summary>Runs when the singleton is created, and never for a duplicate.</summary>
    protected virtual void OnAwake() { }

    private static T Create(string name)
    {
        // While the game is taken apart at its end there is no home for it, and it stays inert.
        var home = Scenes.Persistent.Root;
        var node = new Node(name);
        node.SetParent(home.IsDestroyed ? null : home);
        return node.Add<T>();
    }
}
