using Rivetmoor.UI;
using Rivetmoor.UI.Shop;

namespace Rivetmoor;

/// <summary>The part picker: the player chooses one of the loose parts that fit a place on the tank.</summary>
public sealed class PartInventoryPanel : Component
{
    private static readonly PerHost<PartInventoryPanel?> _current = new();
    private static readonly PerHost<int> _prototype = new();
    private static readonly PerHost<Part?> _selected = new();

    /// <summary>One of the listed parts is as good as new.</summary>
    public readonly Property<bool> hasNewPart = new();

    public PartInventoryLayoutController layoutController = null!;
    public PartInventoryMultiViewPool viewPoolProvider = null!;

    /// <summary>Shows the kind of part that is asked for, which is what to look for in the shop.</summary>
    public View<Part> wantedPartView = null!;

    /// <summary>Shown while the player has no part that fits.</summary>
    public Node emptyHint = null!;

    /// <summary>The parts shop sells the part that is asked for.</summary>
    public readonly Property<bool> isStocked = new(true);

    public static PartInventoryPanel? CurrentInstance => _current.Value;

    /// <summary>The id of the part template to list; set before the panel opens.</summary>
    public static int PartPrototypeToDisplay
    {
        get => _prototype.Value;
        set => _prototype.Value = value;
    }

    /// <summary>Null until the player has chosen.</summary>
    public static Part? SelectedPart
    {
        get => _selected.Value;
        set => _selected.Value = value;
    }

    public PartInventoryLayoutController GetLayoutController() => layoutController;

    public void Refresh()
    {
        var fitting = Player.Instance.Parts.FindAll(static part => part.ModelId == PartPrototypeToDisplay);
        wantedPartView.Bind(ModelManager.Instance.GetModel<Part>(PartPrototypeToDisplay));
        hasNewPart.Value = fitting.Exists(static part => part.IsDurable);
        isStocked.Value = PartsShopPanel.Stocks(wantedPartView.Model);
        emptyHint.Active = fitting.Count == 0;
        layoutController.SetData(
        [
            new(PartInventoryViewItem.PartsShop, null, viewPoolProvider),
            .. fitting.Select(part => new MultiView<PartInventoryViewItem>(PartInventoryViewItem.Part, part, viewPoolProvider)),
        ]);
    }

    public void SelectPart(Part part)
    {
        SelectedPart = part;
        BackKey.Perform();
    }

    /// <summary>Answers the request, unless the picker is only covered: the player may be off to buy the part.</summary>
    public void OnHidden()
    {
        if (!UIViewController.Instance.IsOnStack(Node.Get<UIViewTrigger>()))
        {
            InventoryManager.Instance.ProcessPartInventorySelect();
        }
    }

    protected override void OnCreate() => _current.Value = this;

    protected override void OnEnable()
    {
        SelectedPart = null;
        layoutController.ClearSafe();
        Refresh();
        ProgressService.WhileEnabled(this, ProgressType.UsedBuyAllParts, _ => Refresh());
        AdsManager.LoadAds();
    }
}
