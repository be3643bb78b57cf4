namespace Rivetmoor.Content.Shell;

/// <summary>What the game needs before any feature: the main scene, the player's view and the translation tables.</summary>
public static class ShellContent
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(MainScene.Name, () => MainScene.Definition);
        catalog.AddTemplate(Player.PrefabPath, () => new Node(nameof(Player)).With(new Player()));
        foreach (string table in GameContent.Files.In("translations"))
        {
            catalog.Add(TranslationManager.TableFolder + Path.GetFileNameWithoutExtension(table), () => GameContent.Files.ReadText(table));
        }
    }
}
