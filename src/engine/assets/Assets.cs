namespace Rivetmoor.Engine;

/// <summary>The current host's assets by name. Each is made once and kept.</summary>
public static class Assets
{
    private static readonly PerHost<Dictionary<string, Lazy<object>>> _made = new(() => []);

    public static bool Exists(string name) => Host.Current.Options.Assets.Find(name) is not null;

    /// <summary>Makes the asset now if need be. For what is cheap, or was preloaded with its scene.</summary>
    public static T Load<T>(string name)
        where T : class => Cast<T>(name, Entry(name).Value);

    /// <summary>Like <see cref="Load{T}"/>, but null when no asset has that name.</summary>
    public static T? Find<T>(string name)
        where T : class => Exists(name) ? Load<T>(name) : null;

    /// <summary>The asset if it has been made already, else null.</summary>
    public static T? Peek<T>(string name)
        where T : class => _made.Value.GetValueOrDefault(name) is { IsValueCreated: true } entry ? entry.Value as T : null;

    /// <summary>Makes the asset off the game's thread for a later frame. A failure is logged and gives null.</summary>
    public static void LoadAsync<T>(string name, Action<T?> done)
        where T : class
    {
        var entry = Entry(name);
        Work.Run(() => Cast<T>(name, entry.Value), done, failure =>
        {
            Log.Exception(failure);
            done(null);
        });
    }

    /// <summary>Makes an asset that will soon be wanted, unless the host is in lockstep and would only wait for it.</summary>
    public static void Prefetch(string name)
    {
        if (!Host.Current.Options.Lockstep)
        {
            LoadAsync<object>(name, static _ => { });
        }
    }

    /// <summary>Loads a template and puts a copy under the parent, unless the parent is destroyed meanwhile.</summary>
    public static void InstantiateAsync(string name, Node parent, Action<Node> done) => LoadAsync<Template>(name, template =>
    {
        if (template is not null && !parent.IsDestroyed)
        {
            done(template.Instantiate(parent));
        }
    });

    private static Lazy<object> Entry(string name)
    {
        if (!_made.Value.TryGetValue(name, out var entry))
        {
            var recipe = Host.Current.Options.Assets.Find(name);
            entry = new Lazy<object>(recipe ?? (() => throw new KeyNotFoundException($"There is no asset named '{name}'.")));
            _made.Value[name] = entry;
        }

        return entry;
    }

    private static T Cast<T>(string name, object asset)
        where T : class =>
        asset as T ?? throw new InvalidCastException($"The asset '{name}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
}
