using Rivetmoor.Content.Paints;
using Rivetmoor.Content.Store;
using Rivetmoor.Content.Tanks;

namespace Rivetmoor.Content;

/// <summary>The game's templates: every file in the templates folder, and those that features make or complete in code.</summary>
public static class GameTemplates
{
    private static readonly Lazy<TemplateFile[]> _files = new(() =>
        [.. GameContent.Files.In("templates").Select(path => new TemplateFile(path, GameContent.Files.ReadText(path)))]);

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddTemplate(ModelManager.PrefabPath, () => new Node(nameof(ModelManager)).With(Load()))
        .AddTemplate(Player.PrefabPath, () => new Node(nameof(Player)).With(new Player()));

    private static ModelManager Load()
    {
        var templates = new TemplateLoader(_files.Value);
        TankTemplates.AddTo(templates);
        PaintContent.AddTo(templates);
        StoreTemplates.AddTo(templates);
        return templates.Load();
    }
}
