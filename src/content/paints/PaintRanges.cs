/*
 * Lists the paints on sale as fixed data, grouped into ranges, with each look made by one of the
 * pattern families. Building the list paints no camouflage: a pattern makes its one-pixel base
 * coat at once and holds back the full texture until that is first asked for.
 */
using static Rivetmoor.Content.Paints.Patterns;

namespace Rivetmoor.Content.Paints;

/// <summary>
/// The paint catalogue. Saves hold ids that follow the order of the ranges and their paints, so add only at the ends.
/// Every paint earns more than it costs on the cheapest tank, and each range earns more than the one before.
/// </summary>
public static class PaintRanges
{
    /// <summary>
    /// The first argument of a seeded family picks its noise, and no two paints here share a seed;
    /// changing one redraws a paint that players may own. Layered families add 13 for each colour
    /// after the first, so Heath, with seed 3, draws its layers from 16 and 29. Dazzle takes its
    /// stripes from the colours after the first and would divide by zero if given one colour. Gold
    /// prices are a scale of their own, which is why 15 can follow 3600.
    /// </summary>
    public static IReadOnlyList<PaintRange> All { get; } =
    [
        new("Works", "Paints.WORKS", GoldPrice: 0, Dullness: 0f,
            new("Olive drab", Plain(0x65753F), 600, 1.05f),
            new("Slate grey", Plain(0x62707E), 600, 1.05f),
            new("Desert sand", Plain(0xC4A468), 800, 1.06f),
            new("Pine green", Plain(0x3C6A4C), 800, 1.06f),
            new("Harbour blue", Plain(0x46709A), 1000, 1.07f),
            new("Hedgerow", Blotches(1, 0x6E7E48, 0x414E34), 1400, 1.09f)),
        new("Woodland", "Paints.WOODLAND", GoldPrice: 60, Dullness: 0.08f,
            new("Oakwood", Blotches(2, 0x667A44, 0x7C5A38, 0x2C302A), 1800, 1.12f),
            new("Heath", Blotches(3, 0x8A8E5C, 0x66545A, 0x3C5038), 1800, 1.12f),
            new("Bracken", Brushed(4, 0x7A8648, 0x36422E, 0xB89A58), 2000, 1.13f),
            new("Copse", Dappled(5, 0xC0A866, 0x54703E, 0x7E4A32), 2200, 1.14f),
            new("Flint", Splinters(6, 0x6E8850, 0x3A5438, 0xA8A070, 0x2E3430), 2400, 1.15f),
            new("Moss", Tiles(7, 0x7C8C54, 0x465A38, 0xB4A878, 0x2A3028), 2600, 1.16f)),
        new("Far shores", "Paints.FAR_SHORES", GoldPrice: 120, Dullness: 0.05f,
            new("Dune", Blotches(8, 0xD2B680, 0xA87C4C, 0x6E5238), 2800, 1.18f),
            new("Snowfield", Blotches(9, 0xDCE0E2, 0x9AA6AE, 0x4E5A62), 2800, 1.18f),
            new("Tabby", Brushed(10, 0xD49A48, 0x3A2E28), 3200, 1.2f),
            new("Pack ice", Splinters(11, 0xD4DEE4, 0x8CAAC2, 0x4C6C8C, 0xB4C4D0), 3400, 1.21f),
            new("Cobbles", Tiles(12, 0x9CA2A8, 0x5C646E, 0xD4D6D6, 0x30363E), 3600, 1.22f),
            new("Canyon", Dappled(13, 0xD8AC78, 0xB05C38, 0x603C34), 15, 1.24f, MoneyType.Gold)),
        new("Parade", "Paints.PARADE", GoldPrice: 200, Dullness: -0.22f,
            new("Crimson", Plain(0xAC2428), 4200, 1.26f),
            new("Racing green", CoachLines(0x1E5E3E, 0xEADFC0, 0xDCAE48), 4600, 1.28f),
            new("Regatta", CoachLines(0x7CB4D8, 0xEE7E2C, 0x1E2C48), 20, 1.3f, MoneyType.Gold),
            new("Dazzle", Dazzle(14, 0xE2E4E2, 0x24282E, 0x3C7CA4), 20, 1.3f, MoneyType.Gold),
            new("Hornet", Dazzle(15, 0xEEB428, 0x26262A), 25, 1.33f, MoneyType.Gold),
            new("Midnight", CoachLines(0x262A38, 0xDCAE48, 0xDCAE48), 30, 1.36f, MoneyType.Gold)),
    ];
}
