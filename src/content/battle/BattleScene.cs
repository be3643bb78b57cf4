namespace Rivetmoor.Content.Battle;

/// <summary>The proving ground on which the duel is fought.</summary>
public static class BattleScene
{
    public const string Name = "Battle";

    public static void AddTo(AssetCatalog catalog) => catalog.Add(Name, () => new SceneDefinition(Build));

    private static Node Build() => new Node(Name).With(new LoadSignal());
}
