namespace Rivetmoor.Content;

/// <summary>Every drawing in this folder, as the sprite named by its path: "art/icons/cash.svg" is "icons/cash".</summary>
public static class ArtContent
{
    private const string Folder = "art";

    /// <summary>Parsed at most once in a process, however many games it runs.</summary>
    private static readonly Dictionary<string, Lazy<Artwork>> _drawings = GameContent.Files.In(Folder).ToDictionary(
        path => Path.ChangeExtension(path[(Folder.Length + 1)..], null),
        path => new Lazy<Artwork>(() => Artwork.FromSvg(GameContent.Files.ReadText(path))));

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, drawing) in _drawings)
        {
            catalog.Add(name, () => drawing.Value);
        }
    }
}
