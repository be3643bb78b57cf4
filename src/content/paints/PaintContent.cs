/*
 * Registers paints twice over: as templates that hold prices and asset paths, and as catalogue
 * entries that make the textures and pictures behind those paths. The two AddTo methods meet only
 * through the path helpers at the end, so a path must be built by the same helper on both sides.
 * Tank templates must be loaded before the paint templates, which look them up by name.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Paints;

/// <summary>
/// Turns the paint catalogue into templates for every tank, and into the textures and pictures that those name.
/// </summary>
public static class PaintContent
{
    /// <summary>
    /// A tank's block has room for ten ranges, and a range for nine paints beside its group; a
    /// tenth paint would take the id of the next group.
    /// </summary>
    private const int FirstId = 3000;
    private const int IdsPerTank = 100;
    private const int IdsPerRange = 10;
    private const string NormalMap = "paints/normal";

    /// <summary>The unlockable ranges take the first hundred ids; then each tank has a hundred, ten to a group.</summary>
    public static void AddTo(TemplateLoader templates)
    {
        // A range's position sets its id, its display order and the ids of its groups and paints,
        // so reordering the list renumbers them.
        foreach (var (order, range) in PaintRanges.All.Index())
        {
            var metadata = templates.Add(FirstId + order, range.Name, new PaintingGroupMetadata
            {
                paintingGroupName = new(range.TitleKey),
                price = new(range.GoldPrice),
                displayOrder = new(order),
                unlockedByDefault = new(range.GoldPrice == 0),
                uiImage = new(new Sprite(PictureOf(range, locked: false))),
                uiLockedImage = new(new Sprite(PictureOf(range, locked: true))),
            });
            foreach (var tank in TankDesigns.All)
            {
                // Only the last two digits of the tank's id count, so they must differ between
                // tanks. A tank ending in 04 and the range at position 2 give 3000 + 500 + 20 =
                // 3520 for the group, and its paints follow from 3521.
                int id = FirstId + (IdsPerTank * (1 + (tank.Id % IdsPerTank))) + (IdsPerRange * order);
                // The paints are added while the group is being filled in, so they are registered
                // before the group that lists them.
                templates.Add(id, $"{tank.Name} {range.Name}", new PaintingGroup
                {
                    metadata = new(metadata),
                    targetTank = new(templates.Get<Tank>(tank.Name)),
                    normalMapsSAR = Maps(NormalMap, NormalMap),
                    mixMapsSAR = Maps(MixOf(range), MixOf(range)),
                    paintings = [.. range.Paints.Select((paint, i) =>
                        templates.Add(id + 1 + i, $"{tank.Name} {paint.Name}", Paint(tank, paint)))],
                });
            }
        }
    }

    /// <summary>
    /// Textures and pictures are wrapped in lambdas, so none is made while registering. That
    /// matters most for the pictures, of which there is one for every pairing of tank and paint.
    /// </summary>
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(NormalMap, () => PlateTextures.Normal);
        foreach (var range in PaintRanges.All)
        {
            catalog.Add(MixOf(range), () => range.MixMap)
                .Add(PictureOf(range, locked: false), () => PaintPictures.Of(range, locked: false))
                .Add(PictureOf(range, locked: true), () => PaintPictures.Of(range, locked: true));
            foreach (var paint in range.Paints)
            {
                catalog.Add(PatternOf(paint), () => paint.Pattern.Texture).Add(BaseCoatOf(paint), () => paint.Pattern.BaseCoat);
                foreach (var tank in TankDesigns.All)
                {
                    catalog.Add(PictureOf(tank, paint), () => PaintPictures.Of(tank, range, paint));
                }
            }
        }
    }

    private static BasicPaint Paint(TankDesign tank, PaintDesign paint) => new()
    {
        moneyType = new(paint.Money),
        price = new(paint.Price),
        multiplier = new(paint.Multiplier),
        uiImage = new(new Sprite(PictureOf(tank, paint))),
        tankIcon = new(TankPictures.Painted(tank, paint)),
        albedoMapsSAR = Maps(PatternOf(paint), BaseCoatOf(paint)),
    };

    /// <summary>
    /// Wheels take a separate path so that albedo can give them the plain base coat; normal and mix
    /// maps pass the same path twice.
    /// </summary>
    private static Dictionary<PaintingTarget, SmartAssetReference> Maps(string body, string wheels) => new()
    {
        [TankMaterials.HullTarget] = new(body),
        [TankMaterials.TurretTarget] = new(body),
        [TankMaterials.WheelTarget] = new(wheels),
    };

    /// <summary>
    /// Paths carry the paint's name without its range, so paint names must be unique across all
    /// ranges.
    /// </summary>
    private static string PatternOf(PaintDesign paint) => $"paints/{paint.Name}/pattern";

    private static string BaseCoatOf(PaintDesign paint) => $"paints/{paint.Name}/base coat";

    private static string MixOf(PaintRange range) => $"paints/{range.Name}/mix";

    private static string PictureOf(TankDesign tank, PaintDesign paint) => $"paints/{paint.Name}/on {tank.Name}";

    private static string PictureOf(PaintRange range, bool locked) => $"paints/{range.Name}/{(locked ? "locked" : "open")}";
}
