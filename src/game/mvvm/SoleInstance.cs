namespace Rivetmoor;

/// <summary>Keeps the one <typeparamref name="T"/> of the running game, which survives every scene load.</summary>
internal static class SoleInstance<T>
    where T : Component
{
    private static readonly PerHost<T?> _instance = new();

    /// <summary>The stored instance, else one in the loaded scenes, else a copy of the template of that name.</summary>
    public static T Get(string templateName) => Get(templateName, Make);

    /// <summary>The stored instance, else one in the loaded scenes, else the one made under that name.</summary>
    public static T Get(string name, Func<string, T> make)
    {
        // While the game is taken apart at its end, the last instance serves whoever still asks.
        if (_instance.Value is { } stored && (!stored.IsDestroyed || Scenes.Persistent.Root.IsDestroyed))
        {
            return stored;
        }

        return _instance.Value = Scenes.Find<T>() ?? make(name);
    }

    /// <summary>Makes the component the instance. When there is one already, destroys its object and returns false.</summary>
    public static bool Claim(T component)
    {
        if (_instance.Value is { IsDestroyed: false } stored && stored != component)
        {
            component.Node.Destroy();
            return false;
        }

        _instance.Value = component;
        Scenes.KeepAcrossLoads(component.Node);
        return true;
    }

    private static T Make(string templateName) =>
        Assets.Find<Template>(templateName)?.Instantiate(Scenes.Persistent.Root).Get<T>()
        ?? throw new InvalidOperationException($"{templateName} not found prefab.");
}
