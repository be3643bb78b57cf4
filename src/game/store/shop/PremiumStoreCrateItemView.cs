/*
 * Shows one chest offer with the number of matching chests the player owns, and acts on clicks.
 * OnClick opens an owned chest through DoOpen, or else DoBuy queues a confirmation whose button
 * runs ProcessBuy. Both paths end in OnChestsChanged, because the count is a stored copy that does
 * not follow the player's chests by itself. ShowInfo fills the preview screen instead and changes
 * no chests.
 */
using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;

namespace Rivetmoor.UI.Premium;

/// <summary>A chest's tile in the store: it opens one that the player owns, and otherwise sells one.</summary>
public sealed class PremiumStoreCrateItemView : View<PremiumStoreCrateItem>
{
    public Template ChestPreviewItemPrefab = null!;

    private readonly Property<int> _crateCountByRarity = new();

    public ReadOnlyProperty<int> crateCount => _crateCountByRarity;

    public Observable<bool> isCrateAvailable => crateCount.Select(count => count > 0);

    public Observable<bool> isMoreThanOneAvailable => crateCount.Select(count => count > 1);

    /// <summary>
    /// The sprite is read when ownership is reported, so a change to the sprite property alone does
    /// not show.
    /// </summary>
    public Observable<Sprite?> statedSprite =>
        isCrateAvailable.Select(isOwned => (isOwned ? Model.selectedSprite : Model.normalSprite).Value);

    public Observable<string> formattedPrice => Model.price.Select(price => $"{price:N0}");

    public bool isGold => Model.moneyType.Value == MoneyType.Gold;

    public bool isPremium => Offered.rarity.Value == ChestRarity.Premium;

    private Chest Offered => Model.crateData.Required;

    /// <summary>
    /// Chests match by rarity, not by model, so one that came from elsewhere also counts here and
    /// is opened before any sale.
    /// </summary>
    private IEnumerable<Chest> Owned => Player.Instance.chests.Where(chest => chest.rarity.Value == Offered.rarity.Value);

    public override void Bind(PremiumStoreCrateItem? model)
    {
        base.Bind(model);
        if (HasModel)
        {
            UpdateCount();
        }
    }

    public void UpdateCount() => _crateCountByRarity.Value = Owned.Count();

    public void OnClick()
    {
        if (Owned.FirstOrDefault() is { } chest)
        {
            // A running premium tutorial may name its own chest, which then replaces the one
            // found.
            DoOpen((TutorialManager.CurrentInstance?.CurrentChain as TutorialPremiumChain)?.targetPremiumChest ?? chest);
        }
        else
        {
            DoBuy();
        }
    }

    public void ShowInfo()
    {
        if (PremiumStorePanel.CurrentInstance?.chestPreview is not { } container)
        {
            return;
        }

        // The preview screen has a tile view of its own above the container; it must show the same
        // offer as the rows.
        container.FindAbove<PremiumStoreCrateItemView>()?.Bind(Model);
        // The list is copied first because destroying rows can alter the children being walked.
        container.Children.ToList().ForEach(row => row.Destroy());
        ChestPreview.RowsOf(Offered).ForEach(row => ShowItem(row, container));
        GameEvents.Send("Goto Chest Preview");
    }

    private void ShowItem(ChestPreview.Row row, Node container)
    {
        var item = ChestPreviewItemPrefab.Instantiate();
        item.Get<View<ChestPreview.Row>>().Bind(row);
        container.AddChild(item);
    }

    private void DoBuy()
    {
        // Held in a local so that the confirmation sells the offer that was clicked, even if this
        // view is bound to another one meanwhile.
        var item = Model;
        if (Wallet.Covers(item.moneyType.Value, item.price.Value))
        {
            var popup = Popups.Get("Confirm Premium Purchase").SetButtonCallbacks(() => ProcessBuy(item));
            popup.Node.Find<PremiumStoreCrateItemView>()?.Bind(item);
            popup.Queue();
        }
    }

    private void ProcessBuy(PremiumStoreCrateItem item)
    {
        // Payment is tried again here, since the balance may have changed while the popup was
        // open. No chest is added unless it succeeds.
        if (!Wallet.TryPay(item.moneyType.Value, item.price.Value))
        {
            return;
        }

        // The player gets a new instance, not the store's shared model.
        Player.Instance.chests.Add(ModelManager.Instantiate(item.crateData.Required));
        Analytics.LogEvent("ChestPurchase", ("Type", isGold ? "Premium" : "Normal"));
        Sound.Till.Play();
        OnChestsChanged();
    }

    private void DoOpen(Chest chest)
    {
        var popup = Popups.Get("Cards From Chest");
        // Leaving here, before the removal below, lets the player keep the chest when the popup
        // cannot show it.
        if (popup.Node.FindBelow<ChestView>(includeInactive: true) is not { } view)
        {
            Log.Error("Something is wrong, Cards From Chest popup doesn't have ChestView.");
            popup.Node.Destroy();
            return;
        }

        // Rewards are generated from the bound chest, so binding comes first, and both precede
        // showing the popup.
        view.Bind(chest);
        view.GenerateRewards();
        popup.Show();
        Player.Instance.chests.Remove(chest);
        OnChestsChanged();
    }

    private void OnChestsChanged()
    {
        PremiumStorePanel.UpdateTabAlerts();
        UpdateCount();
    }
}
