namespace Rivetmoor.Tutorial;

/// <summary>The scripted condition of the first tank, by the names of its slots. What is not named is as good as new.</summary>
public sealed class TutorialTankInstantiator : IPartModelInstantiator
{
    public Dictionary<string, float> durabilities = [];
    public List<string> premiumParts = [];

    public bool Exists(string partControllerName) => true;

    public float GetDurability(string partControllerName) => durabilities.GetValueOrDefault(partControllerName, 1f);

    public PartGenuiness GetRarity(string partControllerName) =>
        premiumParts.Contains(partControllerName) ? PartGenuiness.Premium : PartGenuiness.Normal;
}
