/*
 * Generates 400 tanks from one template at a given player level and checks how many parts are
 * damaged, how badly and what that does to the tank's value. The singleton player gets a new model
 * for each case, since the level is read from its fame.
 */
namespace Rivetmoor.Tests;

public sealed class TankWearTests : IDisposable
{
    private readonly TestHost _bench = new(Content.GameContent.CreateCatalog());

    public TankWearTests() => Player.Instance.Model = new Data.Player();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(10, 1, 4)]
    [InlineData(99, 10, 20)]
    public void The_hull_is_always_rusty_and_the_damage_grows_with_the_level(int level, int least, int most)
    {
        var tanks = Generate(level, [Samples.Hull(), .. Parts(20, Rarity.Common)]);
        // The hull comes first and is skipped, as it is damaged in every tank.
        var damaged = tanks.ConvertAll(tank => tank.parts.Skip(1).Count(part => !part.IsDurable));

        Assert.Equal((least, most), (damaged.Min(), damaged.Max()));
        Assert.All(tanks, tank => Assert.InRange(tank.parts[0].durability.Value, 0.01f, 0.5f));
        // All 21 parts are worth 1000 each. The hull and every damaged part count for nothing, so
        // one damaged part besides the hull leaves 19000.
        Assert.Equal((21000, 20000 - (1000 * damaged[0])), (tanks[0].maximumTankValue.Value, tanks[0].initialTankValue.Value));
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(10, 70, 130)]
    public void From_level_four_one_tank_in_four_has_one_part_beyond_the_tools(int level, int least, int most)
    {
        var worn = Generate(level, [.. Parts(20, Rarity.Rare), .. Parts(10, Rarity.Epic), .. Parts(10, Rarity.Legendary)])
            .ConvertAll(tank => tank.parts.FindAll(part => !part.IsDurable && !part.CanBeRepaired(Tools.Rare)));

        // One in four of 400 is 100, with a standard deviation of about 9, so 70 to 130 leaves
        // ample room for chance.
        Assert.InRange(worn.Count(parts => parts.Count > 0), least, most);
        // A tank has at most one such part, and it is epic; a legendary one would fail here.
        Assert.All(worn, parts => Assert.True(parts is [] or [{ rarity.Value: Rarity.Epic }]));
    }

    private static IEnumerable<Part> Parts(int count, Rarity rarity) =>
        Enumerable.Range(0, count).Select(_ => Samples.Part(rarity: rarity));

    private static List<Tank> Generate(int level, Part[] parts)
    {
        Player.Instance.Model.fame.Value = Samples.FameOf(level);
        var template = Samples.Tank(parts);
        template.parts.Clear();
        return [.. Enumerable.Range(0, 400).Select(_ => new TankModelInstantiator(
            template, new TankSimpleDurabilityInstantiator(template, 0.5f, (int)Tools.Rare)).InstantiateModel())];
    }
}
