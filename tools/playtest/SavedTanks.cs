namespace Rivetmoor.Playtesting;

/// <summary>Puts tanks in a save's garage, as if their orders had been won.</summary>
public static class SavedTanks
{
    private const float WornDurability = 0.3f;

    /// <summary>The first tank added is the one in the workshop.</summary>
    /// <param name="save">The save to add to.</param>
    /// <param name="kind">The name of the tank's template.</param>
    /// <param name="rust">The hull's wear, from 0 to 1.</param>
    /// <param name="worn">The names of the slots whose parts are worn.</param>
    public static Save WithTank(this Save save, string kind, float rust = 0f, params string[] worn) => save.With(record =>
    {
        var template = ModelManager.Instance.GetModels<Tank>().First(tank => tank.name == kind);
        var tank = new TankModelInstantiator(template, new Wear(template, rust, worn)).InstantiateModel();
        var order = ScoutingService.Instance.GenerateNewScouting(requiredLevel: 1);
        (order.status.Value, order.assignedTank, tank.sourceScouting) = (ScoutingStatus.Active, new(tank), new(order));
        record.scoutings.Add(order);
        record.tanks.Add(tank);
    });

    private sealed class Wear(Tank template, float rust, string[] worn) : IPartModelInstantiator
    {
        public bool Exists(string partControllerName) => true;

        public float GetDurability(string partControllerName) =>
            template.AssignedModelsCache[partControllerName].PartModel.isHull.Value ? 1f - rust
            : worn.Contains(partControllerName) ? WornDurability
            : 1f;

        public PartGenuiness GetRarity(string partControllerName) => PartGenuiness.Normal;
    }
}
