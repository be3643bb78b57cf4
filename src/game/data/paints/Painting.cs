namespace Rivetmoor.Data;

/// <summary>A paint that a tank can be given.</summary>
public class Painting : Model
{
    public Property<MoneyType> moneyType = new();
    public Property<int> price = new();

    /// <summary>The factor on the tank's income.</summary>
    public Property<float> multiplier = new(1f);
    public Property<Sprite?> uiImage = new();

    /// <summary>The picture on the card of a tank that wears it.</summary>
    public Property<Sprite?> tankIcon = new();

    private PaintingGroup? _parentGroup;

    public virtual List<SmartAssetReference> GetAssets() => [];

    public PaintingGroup FindPaintingGroup() => _parentGroup ??=
        ModelManager.Instance.GetModels<PaintingGroup>()
            .FirstOrDefault(group => group.paintings.Exists(other => other.ModelId == ModelId))
        ?? throw new InvalidOperationException($"No paint group lists {this}.");
}
