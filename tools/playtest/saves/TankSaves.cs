namespace Rivetmoor.Playtesting;

/// <summary>Puts tanks and parts into a save.</summary>
public static class TankSaves
{
    public const string UsualTank = "Pipit";

    private const float Worn = 0.3f;

    /// <summary>A selected tank, by a word of its name, with an active order. Only the named slots are worn ("Hull": rusty).</summary>
    public static Save WithTank(this Save save, string tankName = UsualTank, params string[] worn) =>
        save.With(record => record.AddTank(tankName, worn));

    /// <summary>The same, with the hull worn by a share from 0 to 1.</summary>
    public static Save WithTank(this Save save, string tankName, float rust, params string[] worn) => save.With(record =>
        record.AddTank(tankName, worn).parts.FindAll(part => part.isHull.Value).ForEach(hull => hull.durability.Value = 1f - rust));

    /// <inheritdoc cref="WithTank(Save, string, string[])"/>
    public static Tank AddTank(this Data.Player record, string tankName = UsualTank, params string[] worn)
    {
        var models = ModelManager.Instance;
        var template = models.GetModels<Tank>().First(kind => kind.name.Contains(tankName, StringComparison.Ordinal));
        var tank = new TankModelInstantiator(template, new WornSlots(worn)).InstantiateModel();
        var order = ModelManager.Instantiate(models.GetModels<ScoutingItem>().First());
        (order.status.Value, order.requiredLevel.Value) = (ScoutingStatus.Active, 1);
        var villages = models.GetModels<OrderLocation>().ToList();
        order.orderLocation.Data = villages[record.tanks.Count % villages.Count];
        (order.assignedTank.Data, tank.sourceScouting.Data) = (tank, order);

        record.scoutings.Add(order);
        record.selectedTankIndex.Value = record.tanks.Count;
        record.tanks.Add(tank);
        return tank;
    }

    /// <summary>The part in a slot of the tank.</summary>
    public static Part PartIn(this Tank tank, string slotName)
    {
        var slot = tank.AssignedModelsCache[slotName];
        return tank.parts.Single(part => part.ModelId == slot.ModelId && part.slot.Value == slot.SlotIndex);
    }

    /// <summary>Gives the player a new loose part that fits a slot of the last tank.</summary>
    public static Part AddSpare(this Data.Player record, string slotName, PartGenuiness genuiness = PartGenuiness.Normal)
    {
        var part = ModelManager.Instantiate(record.tanks[^1].AssignedModelsCache[slotName].PartModel);
        part.genuiness.Value = genuiness;
        record.parts.Add(part);
        return part;
    }

    private sealed class WornSlots(string[] worn) : IPartModelInstantiator
    {
        public bool Exists(string partControllerName) => true;

        public float GetDurability(string partControllerName) => worn.Contains(partControllerName) ? Worn : 1f;

        public PartGenuiness GetRarity(string partControllerName) => PartGenuiness.Normal;
    }
}
