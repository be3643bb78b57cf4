/*
 * Walks the canvases' rectangles from parent to child and adds an item for each running element
 * that draws or catches the pointer, so that later items lie in front. Rebuild queues the root
 * canvases as layers and empties that queue one layer at a time. Add passes the matrix, clip,
 * alpha and button state down a branch, while an inner canvas with an order of its own goes back
 * into the queue as a further layer.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>Flattens the canvases into one list from back to front, which drawing and hit testing both read.</summary>
internal sealed class DisplayList
{
    /// <summary>How far a shadow may reach beyond its element, in units.</summary>
    private const float Overhang = 48;

    private readonly List<(int Order, AnchoredRect Rect, DisplayItem Inherited)> _layers = [];
    private Area _screen;
    private float _overhang;

    public List<DisplayItem> Items { get; } = [];

    public void Rebuild(List<Canvas> canvases)
    {
        Items.Clear();
        _screen = new Area(default, Display.Size);
        _overhang = Overhang * UserInterface.PixelsPerUnit;
        var top = new DisplayItem { Matrix = Matrix3x2.CreateScale(UserInterface.PixelsPerUnit), Alpha = 1, TakesInput = true };
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot)
            {
                canvas.Rect.Settle();
                QueueLayer(canvas, top);
            }
        }

        // Adding a layer can queue further ones, so the list is looked at afresh on every turn.
        while (_layers.Count > 0)
        {
            var (_, rect, inherited) = _layers[0];
            _layers.RemoveAt(0);
            Add(rect, inherited);
        }
    }

    private static DisplayItem Apply(Element element, in DisplayItem item) => element switch
    {
        Group group => item with { Alpha = item.Alpha * group.Alpha, TakesInput = item.TakesInput && group.BlocksPointer },
        Canvas canvas => item with { TakesInput = item.TakesInput && canvas.TakesInput },
        Button { ShowsState: true } button => item with { State = button.State },
        _ => item,
    };

    private void QueueLayer(Canvas canvas, in DisplayItem inherited)
    {
        int index = _layers.Count;
        // Equal orders keep their arrival order: with 0, 5, 5 waiting, another 5 goes last and a 3
        // goes second.
        while (index > 0 && _layers[index - 1].Order > canvas.SortingOrder)
        {
            index--;
        }

        _layers.Insert(index, (canvas.SortingOrder, canvas.Rect, inherited with { Clip = _screen }));
    }

    private void Add(AnchoredRect rect, DisplayItem item)
    {
        var matrix = rect.LocalMatrix * item.Matrix;
        item = item with { Matrix = matrix, Bounds = new Area(default, rect.Placed.Size).Transformed(matrix) };
        var components = rect.Node.Components;
        // Every running element is applied before any is listed, so a group's alpha also reaches a
        // graphic that precedes it on the node.
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index] is Element { IsRunning: true } element)
            {
                item = Apply(element, item);
            }
        }

        // Skips just this node's own elements; its children may lie elsewhere and are walked
        // regardless.
        if (!item.Bounds.Grown(_overhang).Intersect(item.Clip).IsEmpty)
        {
            AddElements(components, item);
        }

        // The narrower clip goes to the children alone, so the node's own elements can still reach
        // beyond its rectangle.
        bool clips = rect.Node.Find<Clipper>() is { IsRunning: true };
        AddChildren(rect, clips ? item with { Clip = item.Clip.Intersect(item.Bounds) } : item);
    }

    private void AddElements(IReadOnlyList<Component> components, in DisplayItem item)
    {
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index] is Element { IsRunning: true } element && (element is Graphic || element.CatchesPointer))
            {
                Items.Add(item with { Element = element });
            }
        }
    }

    private void AddChildren(AnchoredRect rect, in DisplayItem item)
    {
        foreach (var child in rect.Children)
        {
            switch (child.Node.Find<Canvas>())
            {
                // Drops the whole branch, with any lifted canvas inside it.
                case { IsRunning: false }:
                    break;
                case { SortingOrder: not 0 } lifted:
                    QueueLayer(lifted, item);
                    break;
                default:
                    Add(child, item);
                    break;
            }
        }
    }
}
