namespace Rivetmoor;

/// <summary>For debugging: lists the textures that a paint is made of.</summary>
internal static class PaintTextureList
{
    /// <param name="paint">Its own maps and those of its group are shown.</param>
    /// <param name="container">Loses the entries it had.</param>
    /// <param name="entry">Has the children "image", "name" and "guid sar".</param>
    public static void Show(BasicPaint paint, Node container, Template entry)
    {
        foreach (var old in container.Children.ToList())
        {
            old.Destroy();
        }

        var group = paint.FindPaintingGroup();
        foreach (var map in paint.albedoMapsSAR.Values.Concat(group.mixMapsSAR.Values).Concat(group.normalMapsSAR.Values))
        {
            var row = entry.Instantiate(container);
            row.FindChild("image")?.Get<Picture>().Sprite = new Sprite(map.AssetId);
            row.FindChild("name")?.Get<Label>().Text = Path.GetFileName(map.AssetId);
            row.FindChild("guid sar")?.Get<Label>().Text = map.AssetId;
        }
    }
}
