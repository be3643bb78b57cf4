using Rivetmoor.Content.Materials;

namespace Rivetmoor.Content;

/// <summary>The index of everything authored: each feature adds its assets here, under the names the game asks for.</summary>
public static class GameContent
{
    public static EmbeddedFiles Files { get; } = new(typeof(GameContent).Assembly);

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        GameTemplates.AddTo(catalog);
        SoundContent.AddTo(catalog);
        TankMaterials.AddTo(catalog);
        return catalog;
    }
}
