namespace Rivetmoor.Engine;

/// <summary>
/// Says how each named asset is made. A recipe may run on any thread, so it must not touch the host: an asset that needs
/// nodes does its heavy work in the recipe and returns a <see cref="Template"/> that builds them.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> _recipes = [];

    public IEnumerable<string> Names => _recipes.Keys;

    /// <summary>Adds a recipe, or replaces the one of that name.</summary>
    public AssetCatalog Add(string name, Func<object> recipe)
    {
        _recipes[name] = recipe;
        return this;
    }

    /// <summary>Adds a <see cref="Template"/>.</summary>
    public AssetCatalog AddTemplate(string name, Func<Node> build) => Add(name, () => new Template(build));

    /// <summary>
    /// Runs recipes in the background before there is a host, for those that keep their work for the whole process. One that
    /// fails will fail again, and be logged, when it is loaded.
    /// </summary>
    public void WarmUp(params string[] names) => Array.ForEach(names, name => Task.Run(_recipes[name]));

    internal Func<object>? Find(string name) => _recipes.GetValueOrDefault(name);
}
