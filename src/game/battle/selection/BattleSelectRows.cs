namespace Rivetmoor.UI.BattleSelect;

/// <summary>The kinds of row in the list of tanks that may fight.</summary>
public enum BattleSelectViewItem
{
    Tank = 0,

    /// <summary>Leads to where more tanks are found.</summary>
    Explore = 1,
}

/// <summary>The battle screen's row views, by kind.</summary>
public sealed class BattleSelectMultiViewPool : MultiViewPoolProvider<BattleSelectViewItem>;

/// <summary>The battle screen's grid.</summary>
public sealed class BattleSelectLayoutController
    : PooledGridControllerEx<MultiView<BattleSelectViewItem>, BattleSelectMultiViewElement>;

/// <summary>A cell of the battle screen's grid.</summary>
public sealed class BattleSelectMultiViewElement : PooledMultiViewElement<BattleSelectViewItem>
{
    protected override void ViewChanged(BattleSelectViewItem key, object? subject, Node view)
    {
        if (key == BattleSelectViewItem.Tank)
        {
            view.Get<View<Tank>>().Bind(subject as Tank);
        }
    }
}
