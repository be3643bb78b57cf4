/*
 * Shows a paint's price and bonus and marks whether the selected tank wears it. The mark is not
 * live: Bind and UpdateCurrent compute it, so the owner must call UpdateCurrent after the tank's
 * paint changes.
 */
namespace Rivetmoor.UI;

/// <summary>The tile of one paint.</summary>
public sealed class PaintingView : View<Painting>
{
    public readonly Property<bool> isCurrentPaint = new();

    public Action<Painting>? onSelect;

    public Observable<bool> isPremium => Model.moneyType.Select(currency => currency == MoneyType.Gold);

    public Observable<string> formattedlPrice =>
        Model.price.Select(static amount => $"{amount:N0}");

    public ReadOnlyProperty<bool> viewIsCurrentPaint => isCurrentPaint;

    public Observable<bool> canBeInteracted =>
        TankPaintingController.CurrentInstance?.isAnimationActive.Select(sweeping => !sweeping) ?? Observable.Return(false);

    /// <summary>
    /// A multiplier of 1.15 gives 15. The float result lies just under 15, so it is rounded, not
    /// cut off.
    /// </summary>
    public int bonus => BonusOf(Model);

    /// <summary>What a paint adds to a tank's income, in percent.</summary>
    public static int BonusOf(Painting paint) => Maths.Nearest((paint.multiplier.Value - 1f) * 100f);

    public override void Bind(Painting? model)
    {
        base.Bind(model);
        // A reused tile would otherwise keep the mark of its previous paint.
        UpdateCurrent();
    }

    public void Select()
    {
        if (!isCurrentPaint.Value)
        {
            onSelect?.Invoke(Model);
        }
    }

    public void UpdateCurrent() =>
        isCurrentPaint.Value = HasModel && Player.Instance.SelectedTank?.painting.Get()?.ModelId == Model.ModelId;
}
