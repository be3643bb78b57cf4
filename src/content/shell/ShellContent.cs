using Rivetmoor.DataStorage;

namespace Rivetmoor.Content.Shell;

/// <summary>What the game needs before any feature: the main scene, the shell's popups and the translation tables.</summary>
public static class ShellContent
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(MainScene.Name, () => MainScene.Definition);
        ShellPopups.AddTo(catalog);
        AdBreakPopup.AddTo(catalog);
        foreach (string table in GameContent.Files.In("translations"))
        {
            string language = Path.GetFileNameWithoutExtension(table);
            catalog.Add(TranslationManager.TableFolder + language, () => GameContent.Files.ReadText(table));
        }
    }

    /// <summary>The shell's part of the interface scene.</summary>
    public static Node Overlays() => new Node("Shell", DebugPanel.Build()).With<AdBreakPopup>().With<DamagedRecordReport>();
}
