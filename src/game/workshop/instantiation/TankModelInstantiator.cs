namespace Rivetmoor;

/// <summary>Builds a runtime tank, with a part in each position, from a template and a choice of conditions.</summary>
public sealed class TankModelInstantiator(Tank tankPrototype, IPartModelInstantiator partModelInstantiator)
{
    /// <summary>A tank's value depends on the player's tools, so without a player it has only this token one.</summary>
    private const int UnknownValue = 100;

    public Tank InstantiateModel()
    {
        var tank = ModelManager.Instantiate(tankPrototype);
        foreach (var (position, info) in tank.AssignedModelsCache.Where(entry => partModelInstantiator.Exists(entry.Key)))
        {
            var part = ModelManager.Instantiate(info.PartModel);
            part.slot.Value = info.SlotIndex;
            part.durability.Value = partModelInstantiator.GetDurability(position);
            part.genuiness.Value = partModelInstantiator.GetRarity(position);
            tank.parts.Add(part);
        }

        tank.maximumTankValue.Value = tank.parts.Sum(part => part.price.Value);
        tank.initialTankValue.Value = Player.Instance.HasModel ? tank.GetCurrentTankValue() : UnknownValue;
        return tank;
    }
}
