namespace Rivetmoor.Data;

/// <summary>A kind of tank; as a runtime copy, one tank in the garage or in an order.</summary>
public sealed class Tank : Model
{
    public const float VIP_INCOME_MULTIPLIER = 1.2f;
    public const float PREMIUM_PART_EXTRA_MULTIPLIER = 0.2f;

    public Property<string> tankName = new("");
    [AssetType(typeof(Template))] public SmartAssetReference prefab = new();
    [AssetType(typeof(Template))] public SmartAssetReference prefabBattle = new();

    /// <summary>The tank as it is found, with its rust.</summary>
    public Property<Sprite?> icon = new();
    public Property<Sprite?> cleanIcon = new();
    public bool hightlightOnNextShow;

    /// <summary>Per part template id, the names of the positions that take that part.</summary>
    public Dictionary<int, List<string>> ModelPartsCache = [];

    /// <summary>Per position name in the 3D model, the part that belongs there.</summary>
    public Dictionary<string, AssignedModelInfo> AssignedModelsCache = [];

    [Dynamic] public Property<bool> wasSoldWithAd = new();
    [Dynamic] public List<Part> parts = [];
    [Dynamic] public ModelReference<ScoutingItem> sourceScouting = new();
    [Dynamic] public ModelReference<Painting> painting = new();
    [Dynamic] public Property<int> maximumTankValue = new();
    [Dynamic] public Property<int> initialTankValue = new();
    [Dynamic] public Property<bool> hasBeenRepaired = new();

    public float MaxDurability => AssignedModelsCache.Count;

    /// <summary>Every position holds a sound part and no rust is left.</summary>
    public bool IsFullyRepaired => Maths.Approximately(GetDurability(includeRust: true), 1f);

    public bool IsRusty => parts.Exists(static part => part.isHull.Value && !part.IsDurable);

    /// <summary>Its picture as it stands now: painted, rusty or ground clean.</summary>
    public Sprite? CurrentIcon => (painting.Get()?.tankIcon ?? (IsRusty ? icon : cleanIcon)).Value;

    /// <summary>The share of positions that hold a sound part. Unless rust is included, the hull counts as sound.</summary>
    public float GetDurability(bool includeRust) =>
        MaxDurability <= 0 ? 0f : parts.Count(part => part.IsDurable || (part.isHull.Value && !includeRust)) / MaxDurability;

    /// <summary>A worn part is worth nothing, or half its price while the player's tools cannot replace it.</summary>
    public int GetCurrentTankValue()
    {
        var tools = Rivetmoor.Player.Instance.OwnedTools.Value;
        return parts.Sum(part => part.IsDurable ? part.price.Value : part.CanBeRepaired(tools) ? 0 : part.price.Value / 2);
    }

    public int CountDurablePremiumParts() => parts.Count(part => part.IsPremium && part.IsDurable);

    public int CountDurablePremiumParts(PartCategory category) =>
        parts.Count(part => part.IsPremium && part.IsDurable && part.category.Value == category);

    public int CalculateIncome(bool isPremium)
    {
        float partsFactor = (CountDurablePremiumParts() * PREMIUM_PART_EXTRA_MULTIPLIER) + 1f;
        float income = partsFactor * GetCurrentTankValue() * (painting.Get()?.multiplier.Value ?? 1f);
        return Maths.Nearest((isPremium ? VIP_INCOME_MULTIPLIER : 1f) * income);
    }

    /// <summary>What one position of the tank holds, and where it is saved: its group and its slot in that group.</summary>
    public readonly record struct AssignedModelInfo(int ModelId, Part PartModel, int SlotIndex, string GroupName, Rarity Rarity);
}
