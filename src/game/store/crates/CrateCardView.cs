using Rivetmoor.UI.Garage;

namespace Rivetmoor.UI.Premium;

/// <summary>The face of a part or a blueprint in a crate.</summary>
public sealed class CrateCardView : View<Card>
{
    public Sprite? cardBg;
    public Sprite? cardBgNew;

    private readonly Property<int> _count = new();
    private readonly Property<bool> _isPart = new();
    private readonly Property<bool> _isPremium = new();

    public ReadOnlyProperty<int> count => _count;

    public ReadOnlyProperty<bool> isPart => _isPart;

    public ReadOnlyProperty<bool> isPremium => _isPremium;

    public int requiredCount => CardManager.RequiredPrints;

    public string partName => Subject.partName.Value;

    public string categoryName => Subject.category.Value.ToString();

    public Sprite? sprite => Subject.icon.Value;

    public Observable<bool> canBeClaimed => count.Select(prints => prints >= requiredCount);

    public Observable<Sprite?> backgroundSprite => canBeClaimed.Select(isFull => isFull ? cardBgNew : cardBg);

    private Part Subject => Model.part.Required;

    /// <summary>Counts the player's blueprints of the part, with this one.</summary>
    public void Count() => _count.Value = CardManager.Instance.CountCard(Subject) + 1;

    public void IsPart(PartGenuiness genuiness) => (_isPart.Value, _isPremium.Value) = (true, genuiness == PartGenuiness.Premium);

    /// <summary>The card shown is only a sample: the claim is on the player's own stack.</summary>
    public void OnClaim() => BlueprintClaim.OfferOrExplain(CardManager.Instance.Get(Subject) ?? Model);
}
