/*
 * Builds new orders from model templates: a level, a place, a condition, three candidate tanks
 * with chances, and a price. GenerateNewScouting runs the steps in order, since condition depends
 * on level, candidates on condition, and price on candidates. It reads the visible orders to
 * choose level and place but does not add the new one; AddNewScouting does that.
 */
using Rivetmoor.Tutorial;

namespace Rivetmoor.Services;

public sealed partial class ScoutingService
{
    private const int Candidates = 3;
    private const int TotalChance = 100;
    private const int LeastChance = 28;
    private const int MostChance = 45;
    private const int WorstConditionLevel = 50;
    private const float FullValueShare = 0.2f;
    private const int PriceStep = 500;
    private const float LocationSpacing = 1f;

    /// <summary>
    /// The first registered model is the template that new orders are instantiated from; with none
    /// registered this throws.
    /// </summary>
    public ScoutingItem BaseScoutingItem => ModelManager.Instance.GetModels<ScoutingItem>().First();

    public ScoutingTankItem BaseScoutingTankItem => ModelManager.Instance.GetModels<ScoutingTankItem>().First();

    /// <summary>A new order. Its location and level are drawn unless they are given.</summary>
    public ScoutingItem GenerateNewScouting(OrderLocation? location = null, int requiredLevel = ScoutingItem.NoLevel)
    {
        // Taken first, so that a shortage of tank models throws before an order is instantiated.
        var pool = TankPool();
        var order = ModelManager.Instantiate(BaseScoutingItem);
        order.status.Value = ScoutingStatus.Available;
        order.requiredLevel.Value = requiredLevel == ScoutingItem.NoLevel ? GetRandomRequiredLevel() : requiredLevel;
        order.orderLocation.Data = location ?? GetRandomAvailableLocation();
        order.condition.Value = CalculateTankCondition(order.requiredLevel.Value);
        order.items = DrawCandidates(pool, order.condition.Value);
        order.price.Value = CalculateScoutingPrice(order);
        order.creationTime.Value = timeProvider.ProvideNow();
        order.timeLeftToEnd.Value = TimeSpan.FromHours(ScoutingInitialTime);
        // The fixed end that the clock measures against; timeLeftToEnd is recomputed from it on
        // each tick.
        order.endTime.Value = order.creationTime.Value + order.timeLeftToEnd.Value;
        return order;
    }

    /// <summary>Keeps one order a level above the player to look forward to, and the others within reach.</summary>
    public int GetRandomRequiredLevel()
    {
        int level = Player.Instance.Level.Value;
        var levels = Player.Instance.VisibleScoutings.Select(order => order.requiredLevel.Value).ToList();
        // Nothing here is random. For a player at level 5, an empty map gives 6, then 5, then 4;
        // at level 1 the same run gives 2, 1, 1.
        if (!levels.Exists(other => other > level))
        {
            return level + 1;
        }

        return levels.Count(other => other < level) == 1 || !levels.Contains(level) ? level : Math.Max(level - 1, 1);
    }

    public OrderLocation GetRandomAvailableLocation()
    {
        var pool = ModelManager.Instance.GetModels<OrderLocation>().ToList();
        foreach (var order in Player.Instance.VisibleScoutings)
        {
            // A place in use is at distance 0 from itself, so this removes it along with any
            // neighbour closer than one unit.
            pool.RemoveAll(place => place.name == OrderLocation.TutorialName || AreClose(place, order.orderLocation.Get()));
        }

        return pool.Count > 0
            ? Rng.Pick(pool)
            : throw new InvalidOperationException("GetRandomAvailableLocation(): No available locations!");
    }

    /// <summary>Each level takes one to two percent off the condition of an order's tanks.</summary>
    public float CalculateTankCondition(int level)
    {
        // The cap keeps the condition from falling below zero. Level 10 gives 0.8 to 0.9; level 50
        // and above gives 0 to 0.5.
        int wear = Math.Min(level, WorstConditionLevel);
        return 1f - Rng.Range(wear * 0.01f, wear * 0.02f);
    }

    /// <summary>The candidates' average value as they stand, plus a fifth of their average full value.</summary>
    public int CalculateScoutingPrice(ScoutingItem order)
    {
        // A candidate without a tank model counts as zero, yet the sum is still divided by three.
        int averageNow = order.items.Sum(candidate => candidate.tankModel.Value?.initialTankValue.Value ?? 0) / Candidates;
        int averageFull = order.items.Sum(candidate => candidate.tankModel.Value?.maximumTankValue.Value ?? 0) / Candidates;
        // Integer division rounds down to a multiple of 500: 12,300 now and 20,000 full give
        // 16,300, so the price is 16,000.
        return (averageNow + Maths.Nearest(averageFull * FullValueShare)) / PriceStep * PriceStep;
    }

    private static bool AreClose(OrderLocation place, OrderLocation? other) =>
        other is not null && Vector2.Distance(place.position.Value, other.position.Value) < LocationSpacing;

    private static List<Tank> TankPool()
    {
        var pool = ModelManager.Instance.GetModels<Tank>().ToList();
        if (pool.Count < Candidates)
        {
            throw new InvalidOperationException("There are less than 3 tank models in database to create scouting item.");
        }

        var lines = pool.Select(tank => $"({tank.ModelId}) {tank.tankName}");
        Log.Info("[ScoutingService] Available tank pool: \n\n" + string.Join('\n', lines));
        return pool;
    }

    /// <summary>
    /// The upper bound is exclusive, hence the + 1. The first draw is 28 to 45; after a 45 the rest
    /// is 55, so the second can only be 28 and the third is left with 27.
    /// </summary>
    private static int DrawChance(int rest) =>
        Rng.Range(LeastChance, Math.Clamp(rest - LeastChance, LeastChance, MostChance) + 1);

    private List<ScoutingTankItem> DrawCandidates(List<Tank> pool, float condition)
    {
        var candidates = new List<ScoutingTankItem>();
        for (int rest = TotalChance; candidates.Count < Candidates; rest -= candidates[^1].chance.Value)
        {
            var template = Rng.Pick(pool);
            // Removed from the pool so that the three candidates are different tanks.
            pool.Remove(template);
            var candidate = MakeCandidate(template, condition);
            // The last candidate takes the whole rest, so the chances add up to exactly 100, which
            // the draw on the scouting panel relies on.
            candidate.chance.Value = candidates.Count == Candidates - 1 ? rest : DrawChance(rest);
            candidates.Add(candidate);
        }

        return candidates;
    }

    private ScoutingTankItem MakeCandidate(Tank template, float condition)
    {
        // A tutorial chain that supplies its own instantiator overrides the wear worked out from
        // the order's condition.
        var wear = TutorialManager.CurrentInstance?.CurrentChain?.GetScoutingTankInstantiator()
            ?? new TankSimpleDurabilityInstantiator(template, condition, (int)Player.Instance.HighestAvailableTools.Value);
        var candidate = ModelManager.Instantiate(BaseScoutingTankItem);
        candidate.tankProtoRef.Data = template;
        candidate.tankModel.Value = new TankModelInstantiator(template, wear).InstantiateModel();
        candidate.raisePrice.Value = BaseRaisePrice;
        return candidate;
    }
}
