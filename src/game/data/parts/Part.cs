namespace Rivetmoor.Data;

/// <summary>A kind of part; as a runtime copy, one physical part, mounted or loose.</summary>
public sealed class Part : Model
{
    private const float ScrapDurability = 0.1f;
    private const float ResaleShare = 0.75f;

    public Property<string> partName = new("");
    public Property<Sprite?> icon = new();
    public Property<Sprite?> wornIcon = new();
    public Property<int> price = new();
    public Property<bool> isHull = new();
    public Property<bool> isTutorialPart = new();
    public Property<bool> isTutorialBlackMarketPart = new();
    public Property<bool> hideInShop = new();
    public Property<PartCategory> category = new();
    public Property<Rarity> rarity = new();
    public Property<float> bmoCashChance = new(0.1f);
    public Property<int> bmoCashPrice = new(5000);
    public Property<int> bmoGoldPrice = new(10);

    [Dynamic] public Property<float> durability = new(1f);
    [Dynamic] public Property<PartGenuiness> genuiness = new();
    [Dynamic] public Property<int> count = new(1);
    [Dynamic] public Property<int> slot = new();
    [Dynamic] public Property<bool> isNew = new(true);

    public ReadOnlyProperty<int> sellPrice => field ??= durability
        .Select(condition => Maths.Nearest(MathF.Max(condition, ScrapDurability) * price.Value * ResaleShare))
        .ToProperty();

    public bool IsDurable => Maths.Approximately(durability.Value, 1f);

    public Sprite? CurrentIcon => (IsDurable ? icon : wornIcon).Value;

    public bool IsPremium => genuiness.Value == PartGenuiness.Premium;

    /// <summary>It can be had for money, as a part or as blueprints.</summary>
    public bool IsTraded => !isHull.Value && !hideInShop.Value;

    public bool CanBeRepaired(Tools tools) => (int)tools >= (int)rarity.Value;

    public override void OnBeforeSerialize()
    {
        base.OnBeforeSerialize();
        if (string.IsNullOrEmpty(partName.Value))
        {
            partName.Value = name;
        }
    }

    public override void OnRuntimeInitialized()
    {
        isNew.Value = true;

        // A copy is one part, whatever quantity the shop has put on its template.
        count.Value = 1;
    }
}
