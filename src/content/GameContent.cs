using Rivetmoor.Content.Battle;
using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Paints;
using Rivetmoor.Content.Places;
using Rivetmoor.Content.Shell;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Content.UI;
using Rivetmoor.Content.Workshop;

namespace Rivetmoor.Content;

/// <summary>The index of everything authored: each feature adds its assets here, under the names the game asks for.</summary>
public static class GameContent
{
    public static EmbeddedFiles Files { get; } = new(typeof(GameContent).Assembly);

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        GameTemplates.AddTo(catalog);
        ArtContent.AddTo(catalog);
        ShellContent.AddTo(catalog);
        InterfaceScene.AddTo(catalog);
        WorkshopScene.AddTo(catalog);
        RenovationScene.AddTo(catalog);
        WorkshopTank.AddTo(catalog);
        BattleScene.AddTo(catalog);
        SoundContent.AddTo(catalog);
        TankMaterials.AddTo(catalog);
        PaintContent.AddTo(catalog);
        PlaceContent.AddTo(catalog);
        TankPictures.AddTo(catalog);
        return catalog;
    }
}
