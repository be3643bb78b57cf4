/*
 * Presents one tier of tools with its price, required level and ownership, and carries out its
 * purchase. Ordinary tiers are bought in order and recorded in OwnedTools, while the premium tier
 * has a flag of its own and no place in that order. Buy checks availability, then queues a popup
 * with a second view of this class bound to the same model, and that view's ProcessBuy pays and
 * records the tier.
 */
using Rivetmoor.UI;

namespace Rivetmoor;

/// <summary>A tier of tools and its purchase, on a card or in a popup.</summary>
public sealed class ToolsDataView : View<ToolsData>
{
    /// <summary>A line of the list of parts in "Buy Tools".</summary>
    public Template ListPartPrefab = null!;

    /// <summary>
    /// Tiers count from 0 and levels from 1, so the tier of value 2 is level 3.
    /// </summary>
    public int ToolLevel => (int)Tier + 1;

    public string ToolLevelString => IsPremium ? $"\n{TranslationManager.Translate("Tools.PREMIUM_MARK")}" : $"{ToolLevel}";

    public int RequiredLevel => Player.Instance.GetRequiredLevelForTools(Tier);

    public string RequiredLevelString => $"{RequiredLevel}";

    public Observable<bool> HasRequiredLevel => Player.Instance.Level.Select(level => level >= RequiredLevel);

    public string FormattedPrice => $"{Model.Price.Value:N0}";

    public Observable<bool> IsThisToolCurrentlyOwned => OnPurchases.Select(_ => IsOwned);

    public bool IsPremium => Tier == Tools.Premium;

    /// <summary>
    /// Goes by the currency, whereas IsPremium goes by the tier.
    /// </summary>
    public bool IsPremiumMoney => Model.PriceType.Value == MoneyType.Gold;

    public Observable<bool> CanBeBought => OnPurchases.Select(_ => IsNext);

    /// <summary>The tier before this one has yet to be bought.</summary>
    public Observable<bool> IsOutOfTurn => OnPurchases.Select(_ => !IsNext && !IsOwned);

    /// <summary>The parts that it takes this tier to remove.</summary>
    public List<Part> PartsFitted =>
        [.. ModelManager.Instance.GetModels<Part>().Where(part => (int)part.rarity.Value == (int)Tier && !part.isHull.Value)];

    /// <summary>
    /// Carries no value, only the news that one of the two tool records changed; subscribers then
    /// read the ownership state afresh.
    /// </summary>
    private static Observable<Unit> OnPurchases => Player.Instance.Follow(record => record.tools)
        .CombineLatest(Player.Instance.Follow(record => record.hasPremiumTools), static (_, _) => Unit.Default);

    private Tools Tier => Model.Level.Value;

    /// <summary>
    /// OwnedTools holds the highest ordinary tier bought, so owning tier 3 also means owning those
    /// below it.
    /// </summary>
    private bool IsOwned => IsPremium ? Player.Instance.HasPremiumTools.Value : Player.Instance.OwnedTools.Value >= Tier;

    /// <summary>
    /// With tier 2 owned, tier 3 is next and tier 4 is out of turn. The premium tier passes even
    /// when owned, so ProcessBuy tests IsOwned too.
    /// </summary>
    private bool IsNext => IsPremium || Tier == Player.Instance.OwnedTools.Value + 1;

    /// <summary>
    /// Parts may share a name, and Distinct lists it once. The premium tier gets a single general
    /// line.
    /// </summary>
    private IEnumerable<string> FittedNames => IsPremium
        ? ["Tools.PREMIUM_PARTS"]
        : PartsFitted.Select(part => part.partName.Value).Distinct();

    public void Buy()
    {
        if (!Player.Instance.AreToolsAvailable(Tier))
        {
            Popups.Get("Not Enough Fame For Tools").SetLabels(RequiredLevelString).Queue();
            return;
        }

        var popup = Popups.Get("Buy Tools");
        var offer = popup.Node.Get<ToolsDataView>();
        offer.Bind(Model);
        foreach (string name in FittedNames)
        {
            offer.ListPartPrefab.Instantiate(popup.Labels[0].Node).FindBelow<TextTranslation>(includeInactive: true)?.Set(name);
        }

        popup.SetButtonCallbacks(offer.ProcessBuy).Queue();
    }

    public void ProcessBuy()
    {
        // Ownership and turn are checked again, as they may have changed since the popup was
        // queued. Payment comes last, so a refused purchase costs nothing.
        if (IsOwned || !IsNext || !Wallet.TryPay(Model.PriceType.Value, Model.Price.Value))
        {
            return;
        }

        Sound.Till.Play();
        if (IsPremium)
        {
            Player.Instance.HasPremiumTools.Value = true;
        }
        else
        {
            Player.Instance.OwnedTools.Value = Tier;
        }
    }
}
