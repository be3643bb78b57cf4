namespace Rivetmoor;

/// <summary>Says, for each part position of a new tank, whether a part is there and in what state.</summary>
public interface IPartModelInstantiator
{
    bool Exists(string partControllerName);

    float GetDurability(string partControllerName);

    PartGenuiness GetRarity(string partControllerName);
}
