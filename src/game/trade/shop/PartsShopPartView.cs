/*
 * Shows a part template with its price, the quantity to buy and the number the selected tank still
 * needs, and sells it. Click sets the quantity to 1 and asks for confirmation, whose view runs
 * ProcessBuy to pay, add the parts and report the purchase. That report comes back through
 * OnBought, which lowers the needed number on enabled views of the same part.
 */
namespace Rivetmoor.UI.Shop;

/// <summary>A part template in the catalogue, or in the popup that sells it. Its count is the quantity being bought.</summary>
public sealed class PartsShopPartView : View<Part>
{
    private readonly Property<int> _amountNeeded = new();

    public string categoryName => Model.category.Value.ToString();

    public string formattedPrice => $"{Model.price.Value:N0}";

    public Observable<int> totalPrice => Model.count.Select(PriceOf);

    public Observable<string> formatedTotalPrice => totalPrice.Select(static total => $"{total:N0}");

    public Observable<bool> canDecreaseCount => Model.count.Select(static count => count > 1);

    /// <summary>
    /// Tests the price of one more than the present count, on a change of either count or cash: at
    /// count 2 and price 300 it takes 900.
    /// </summary>
    public Observable<bool> canIncreaseCount =>
        Model.count.CombineLatest(Wallet.Balance(MoneyType.Cash), (count, cash) => cash >= PriceOf(count + 1));

    public ReadOnlyProperty<int> amountNeededToShow => _amountNeeded;

    public Observable<bool> shouldShowNeededText => _amountNeeded.Select(static needed => needed > 0);

    public override void Bind(Part? model)
    {
        base.Bind(model);
        RefreshAmountNeeded();
    }

    public void Click()
    {
        Model.count.Value = 1;
        Confirmation.Ask("Buy Part In Shop", Model, static (PartsShopPartView seller) => seller.ProcessBuy());
    }

    /// <summary>
    /// The limits are in canIncreaseCount and canDecreaseCount; these two methods only step the
    /// count.
    /// </summary>
    public void IncreaseCount() => Model.count.Value++;

    public void DecreaseCount() => Model.count.Value--;

    public void ProcessBuy()
    {
        // Read once, so that the price, the parts added and the report agree on the number.
        int count = Model.count.Value;
        if (!Wallet.TryPay(MoneyType.Cash, PriceOf(count)))
        {
            return;
        }

        for (int bought = 0; bought < count; bought++)
        {
            Player.Instance.Parts.Add(ModelManager.Instantiate(Model));
        }

        PartsShopPanel.CurrentInstance?.PlaySound();
        ProgressService.Notify(ProgressType.BuughtParts, count, Model);
    }

    public void RefreshAmountNeeded() =>
        _amountNeeded.Value = HasModel && Player.Instance.SelectedTank is { } tank ? CountNeeded(tank, Model.ModelId) : 0;

    protected override void OnEnable() => ProgressService.WhileEnabled(this, ProgressType.BuughtParts, OnBought);

    /// <summary>The places for that part which lack a sound one, less the new ones already on the shelf.</summary>
    private static int CountNeeded(Tank tank, int partId)
    {
        int places = tank.ModelPartsCache.GetValueOrDefault(partId)?.Count ?? 0;
        // A worn part in place does not count as sound, so its place still needs one. Four places
        // with one sound part and one spare need 2; a surplus gives 0.
        int sound = tank.parts.Count(part => part.ModelId == partId && part.durability.Value >= 1f);
        int spares = Player.Instance.Parts.Count(part => part.ModelId == partId && part.IsDurable);
        return Math.Max(places - sound - spares, 0);
    }

    private int PriceOf(int count) => count * Model.price.Value;

    private void OnBought(NotifyEventArgs report)
    {
        if (HasModel && report.subject is Part part && part.ModelId == Model.ModelId)
        {
            // Takes the report's quantity off without a recount, stopping at zero: 2 needed and 5
            // bought leaves 0.
            _amountNeeded.Value = Math.Max(_amountNeeded.Value - report.value, 0);
        }
    }
}
