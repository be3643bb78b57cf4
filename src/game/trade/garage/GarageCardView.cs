/*
 * Binding a stack subscribes to its count, and each value that arrives decides whether the stack
 * can be claimed, which in turn picks the background together with the stack's new mark. A claim
 * goes through BlueprintClaim, which either offers the part or explains what is missing. A
 * highlight requested by another screen arrives as a flag on the model.
 */
namespace Rivetmoor.UI.Garage;

/// <summary>A stack of blueprints in the garage.</summary>
public sealed class GarageCardView : View<Card>
{
    public Sprite? cardBg;
    public Sprite? cardBgNew;
    public Sprite? cardBgCollected;
    public Sprite? cardBgCollectedNew;
    public CardHighlight highlight = null!;

    private readonly Property<bool> _canBeClaimed = new();
    private IDisposable? _count;

    public int requiredCount => CardManager.RequiredPrints;

    public string partName => Subject.partName.Value;

    public Sprite? sprite => Subject.icon.Value;

    public string categoryName => Subject.category.Value.ToString();

    public ReadOnlyProperty<bool> canBeClaimed => _canBeClaimed;

    public Observable<Sprite?> backgroundSprite => canBeClaimed.CombineLatest(
        Model.isNew,
        (isFull, isNew) => isFull ? (isNew ? cardBgCollectedNew : cardBgCollected) : (isNew ? cardBgNew : cardBg));

    private Part Subject => Model.part.Required;

    public override void Bind(Card? model)
    {
        highlight.Stop();
        _count?.Dispose();
        _count = model?.count.Subscribe(count => _canBeClaimed.Value = count >= requiredCount);
        base.Bind(model);
        if (model is { hightlightOnNextShow: true })
        {
            // Cleared as soon as it is read, so binding the same stack again does not repeat the
            // pulse.
            model.hightlightOnNextShow = false;
            highlight.Soon(Highlight);
        }
    }

    public void OnClaim() => BlueprintClaim.OfferOrExplain(Model);

    public void Highlight() => highlight.Play();

    protected override void OnDestroy() => _count?.Dispose();
}
