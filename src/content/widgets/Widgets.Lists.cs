using Rivetmoor.UI;
using Rivetmoor.UI.Lists;

namespace Rivetmoor.Content;

public static partial class Widgets
{
    /// <summary>A scrolling grid of mixed rows that holds only the cells in view, run by a screen's layout controller.</summary>
    public static Node PooledGrid<TKind, TCell>(
        PooledGridControllerEx<MultiView<TKind>, TCell> controller, int columns, float cellHeight, Component? fitter = null)
        where TCell : PooledElement<MultiView<TKind>>, new()
    {
        controller.Template = new Template<TCell>(() => new Node("Cell").With<TCell>());
        var scroll = Scroll(Grid(columns, cellHeight));

        // The fitter comes first, so that the controller lays out cells of the size it chose.
        return (fitter is null ? scroll : scroll.With(fitter)).With(controller);
    }

    /// <summary>Gives a screen's pool the layout of each kind of row.</summary>
    public static Node WithRows<TKind>(this Node node, MultiViewPoolProvider<TKind> pool, params (TKind Kind, Func<Node> Build)[] rows)
        where TKind : struct, Enum
    {
        pool.poolableViews = rows.ToDictionary(row => row.Kind, row => new PoolableView(new Template(row.Build)));
        return node.With(pool);
    }

    /// <summary>Puts a <c>Tab</c> under a tab changer, with the nodes that are shown only while it is the current one.</summary>
    public static Node TabOf<T>(this Node tab, TabChanger<T> changer, T value, params Node[] contents)
        where T : struct, Enum
    {
        var look = tab.Get<TabLook>();
        changer.tabs[value] = new TabInfo
        {
            button = look.Button,
            buttonActiveState = look.Active,
            buttonInactiveState = look.Inactive,
            alert = look.Alert,
            contents = contents,
        };
        return tab;
    }
}
