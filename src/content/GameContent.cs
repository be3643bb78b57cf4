/*
 * Fills the catalog through which the game finds its assets by name. CreateCatalog makes a new
 * catalog on each call and hands it to one AddTo after another, and each of those registers its
 * own entries. Files is shared by the whole process, and the templates, drawings and remote values
 * are read from it.
 */
using Rivetmoor.Content.Battle;
using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Paints;
using Rivetmoor.Content.Places;
using Rivetmoor.Content.Shell;
using Rivetmoor.Content.Sounds;
using Rivetmoor.Content.Store;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Content.Trade;
using Rivetmoor.Content.UI;
using Rivetmoor.Content.Workshop;

namespace Rivetmoor.Content;

/// <summary>The index of everything authored: each feature adds its assets here, under the names the game asks for.</summary>
public static class GameContent
{
    public static EmbeddedFiles Files { get; } = new(typeof(GameContent).Assembly);

    /// <summary>
    /// An asset can be found only if its AddTo is called here. Templates, drawings and the battle
    /// scene go in as factories, so this call does not build them.
    /// </summary>
    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        GameTemplates.AddTo(catalog);
        ArtContent.AddTo(catalog);
        SoundContent.AddTo(catalog);
        PlaceContent.AddTo(catalog);
        TankMaterials.AddTo(catalog);
        TankPictures.AddTo(catalog);
        PaintContent.AddTo(catalog);

        ShellContent.AddTo(catalog);
        InterfaceScene.AddTo(catalog);
        SettingsPopups.AddTo(catalog);
        ShortagePopups.AddTo(catalog);
        RewardPopups.AddTo(catalog);

        WorkshopScene.AddTo(catalog);
        WorkshopTank.AddTo(catalog);
        RenovationScene.AddTo(catalog);

        OrderPopups.AddTo(catalog);
        GaragePopups.AddTo(catalog);
        ShippingPopups.AddTo(catalog);
        ShopPopups.AddTo(catalog);
        ToolsPopups.AddTo(catalog);

        ChestPopup.AddTo(catalog);
        ExchangePopup.AddTo(catalog);

        BattleScene.AddTo(catalog);
        return catalog;
    }
}
