namespace Rivetmoor.Engine;

public enum LoadMode
{
    /// <summary>Replaces the loaded scenes and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A scene as an asset. The root that <paramref name="Build"/> returns gives the scene its name.</summary>
public sealed record SceneDefinition(Func<Node> Build)
{
    /// <summary>Assets loaded off the game's thread before the scene is built; they make up its loading progress.</summary>
    public IReadOnlyList<string> Preload { get; init; } = [];

    /// <summary>The scene stays when another is loaded singly.</summary>
    public bool SurvivesSwitches { get; init; }
}

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(Node root, bool survivesSwitches) => (Root, SurvivesSwitches) = (root, survivesSwitches);

    public Node Root { get; }

    public string Name => Root.Name;

    internal bool SurvivesSwitches { get; }
}
