/*
 * Draws all wear once, in the constructor, and then answers lookups by position name from the
 * stored result. Hull positions each get a durability; among the rest, a level-dependent count of
 * distinct positions is damaged. Since the draws are random, two instances for the same tank
 * differ, while one instance keeps its answers.
 */
namespace Rivetmoor;

/// <summary>
/// The wear of an order's tank: a rusty hull, and a number of damaged parts that grows with the player's level. All can be
/// replaced with the tools on offer, except at times one that needs the next tier.
/// </summary>
public sealed class TankSimpleDurabilityInstantiator : IPartModelInstantiator
{
    private const float LeastDurability = 0.01f;
    private const float MostDamagedDurability = 0.99f;
    private const int NextTierLevel = 4;
    private const int NextTierPercent = 25;

    public readonly Dictionary<string, float> durabilities = [];
    public readonly List<string> premiumParts = [];

    public TankSimpleDurabilityInstantiator(Tank tankPrototype, float targetDurability, int maximumTools)
    {
        var positions = tankPrototype.AssignedModelsCache
            .ToLookup(static entry => entry.Value.GroupName == TankGroupController.HullName);
        foreach (var (name, _) in positions[true])
        {
            // The upper bound is raised to the lower one, so a target of 0 still gives a valid
            // range.
            durabilities[name] = Rng.Range(LeastDurability, MathF.Max(targetDurability, LeastDurability));
        }

        List<string> Pool(Func<int, bool> takesRarity) =>
            [.. positions[false].Where(entry => takesRarity((int)entry.Value.Rarity)).Select(entry => entry.Key)];

        int level = Player.Instance.Level.Value;
        var available = Pool(rarity => rarity <= maximumTools);
        // Below the required level this pool stays empty, which rules out a next-tier part in
        // Damage.
        var nextTier = level >= NextTierLevel ? Pool(rarity => rarity == maximumTools + 1) : [];
        Damage(DrawDamageCount(level, positions[false].Count()), available, nextTier);
    }

    public bool Exists(string partControllerName) => true;

    /// <summary>
    /// A position that was not drawn has no entry and counts as undamaged, 1.
    /// </summary>
    public float GetDurability(string partControllerName) => durabilities.GetValueOrDefault(partControllerName, 1f);

    public PartGenuiness GetRarity(string partControllerName) =>
        premiumParts.Contains(partControllerName) ? PartGenuiness.Premium : PartGenuiness.Normal;

    /// <summary>
    /// At level 10 the share is 5 to 20 percent, so 40 candidates give 2 to 8 damaged parts. Level
    /// 1 is pinned to 1 percent, and the result is at least 1.
    /// </summary>
    private static int DrawDamageCount(int level, int candidates)
    {
        float percent = Rng.Range(MathF.Ceiling(level * 0.5f), level == 1 ? 1f : 2f * level);
        return Math.Max(1, Maths.Nearest(percent * 0.01f * candidates));
    }

    private void Damage(int count, List<string> available, List<string> nextTier)
    {
        for (int left = count; left > 0; left--)
        {
            // Only the last draw may turn to the next tier, so at most one such part is damaged.
            var pool = left == 1 && nextTier.Count > 0 && Rng.Range(0, 100) < NextTierPercent ? nextTier : available;
            if (pool.Count == 0)
            {
                return;
            }

            string name = Rng.Pick(pool);
            // Removal keeps a position from being drawn twice, which would lower the number of
            // damaged parts.
            pool.Remove(name);
            durabilities[name] = Rng.Range(LeastDurability, MostDamagedDurability);
        }
    }
}
