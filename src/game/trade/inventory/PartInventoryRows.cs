using Rivetmoor.UI;

namespace Rivetmoor;

/// <summary>The kinds of row in the part picker.</summary>
public enum PartInventoryViewItem
{
    Part = 0,
    PartsShop = 1,
}

/// <summary>The part picker's grid.</summary>
public sealed class PartInventoryLayoutController
    : PooledGridControllerEx<MultiView<PartInventoryViewItem>, PartInventoryMultiViewElement>;

/// <summary>The part picker's pools of row views.</summary>
public sealed class PartInventoryMultiViewPool : MultiViewPoolProvider<PartInventoryViewItem>;

/// <summary>A cell of the part picker.</summary>
public sealed class PartInventoryMultiViewElement : PooledMultiViewElement<PartInventoryViewItem>
{
    protected override void ViewChanged(PartInventoryViewItem key, object? subject, Node view) =>
        view.Find<InventoryPartView>()?.Bind(subject as Part);
}
