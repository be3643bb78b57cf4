namespace Rivetmoor;

/// <summary>A component of which a running game has one, kept across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly PerHost<T?> _instance = new();

    /// <summary>The one that exists, or else a new one.</summary>
    public static T Instance => _instance.Value is { IsDestroyed: false } live ? live : FindOrCreate();

    protected sealed override void OnCreate()
    {
        if (_instance.Value is { IsDestroyed: false } other && other != this)
        {
            Node.Destroy();
            return;
        }

        _instance.Value = (T)this;
        Scenes.KeepAcrossLoads(Node);
        OnAwake();
    }

    /// <summary>Runs when the singleton is created, and never for a duplicate.</summary>
    protected virtual void OnAwake() { }

    private static T FindOrCreate()
    {
        var home = Scenes.Persistent.Root;
        if (home.IsDestroyed)
        {
            // The game is quitting: whoever tidies up still reaches the old instance, and nothing new comes to life.
            return _instance.Value ??= new Node(typeof(T).Name).Add<T>();
        }

        return _instance.Value = Scenes.Find<T>() ?? home.AddChild(new Node(typeof(T).Name)).Add<T>();
    }
}
