namespace Rivetmoor.Tests;

/// <summary>Hand-made models with round numbers, for tests of the rules.</summary>
internal static class Samples
{
    public static Part Part(int price = 1000, float durability = 1f, Rarity rarity = Rarity.Common, bool premium = false) => new()
    {
        price = new(price),
        durability = new(durability),
        rarity = new(rarity),
        genuiness = new(premium ? PartGenuiness.Premium : PartGenuiness.Normal),
    };

    /// <summary>A tank with one position per part, named by its index. Hull parts are in the fixed group.</summary>
    public static Tank Tank(params IEnumerable<Part> parts) => new()
    {
        parts = [.. parts],
        AssignedModelsCache = parts.Index().ToDictionary(
            entry => $"{entry.Index}",
            entry => new Tank.AssignedModelInfo(
                0, entry.Item, entry.Index, entry.Item.isHull.Value ? "_N" : "_K1", entry.Item.rarity.Value)),
    };

    public static Part Hull(float durability = 1f)
    {
        var hull = Part(durability: durability);
        hull.isHull.Value = true;
        return hull;
    }

    public static T First<T>()
        where T : Model => ModelManager.Instance.GetModels<T>().First();

    /// <summary>The least total fame of that level.</summary>
    public static int FameOf(int level) => Saves.FameOf(level);

    public static Save AtLevel(int level) => Saves.AfterTutorial.AtLevel(level);

    public static int AchievementProgress(this Playtest game, ProgressType counted) =>
        game.Record.achievements.Single(goal => goal.progressType == counted).currentValue.Value;
}
