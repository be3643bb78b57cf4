namespace Rivetmoor.Content.Workshop;

/// <summary>The bay in which parts are swapped.</summary>
public static class RenovationScene
{
    public const string Name = "Renovation";

    public static void AddTo(AssetCatalog catalog) => catalog.Add(Name, () => new SceneDefinition(Build));

    private static Node Build() => new Node(Name).With(new LoadSignal());
}
