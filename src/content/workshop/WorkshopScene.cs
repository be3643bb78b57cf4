namespace Rivetmoor.Content.Workshop;

/// <summary>The hall in which the selected tank is ground clean and painted.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    public static void AddTo(AssetCatalog catalog) => catalog.Add(Name, () => new SceneDefinition(Build));

    private static Node Build() => new Node(Name).With(new LoadSignal());
}
