using Rivetmoor.UI;

namespace Rivetmoor;

/// <summary>The kinds of row on the tools screen.</summary>
public enum ToolsViewItem
{
    Tools = 0,
    Empty = 1,
}

/// <summary>The grid of the tools screen.</summary>
public sealed class ToolsLayoutController : PooledGridControllerEx<MultiView<ToolsViewItem>, ToolMultiViewElement>;

/// <summary>The views of that grid's rows.</summary>
public sealed class ToolMultiViewPool : MultiViewPoolProvider<ToolsViewItem>;

/// <summary>A cell of that grid.</summary>
public sealed class ToolMultiViewElement : PooledMultiViewElement<ToolsViewItem>
{
    protected override void ViewChanged(ToolsViewItem key, object? subject, Node view) =>
        view.Find<ToolsDataView>()?.Bind(subject as ToolsData);
}
