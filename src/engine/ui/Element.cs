namespace Rivetmoor.Engine.UI;

/// <summary>A component of the interface. It takes up its node's <see cref="AnchoredRect"/>.</summary>
public abstract class Element : Component
{
    public AnchoredRect Rect => field ??= Node.Rect;

    /// <summary>Whether the pointer stops here, or passes on to what lies behind.</summary>
    public bool CatchesPointer { get; set => Repaint(ref field, value); }

    /// <summary>Sets a value that changes the picture but moves nothing, and tells whether it was new.</summary>
    protected bool Repaint<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }

        current = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        if (Node is { IsLive: true })
        {
            UserInterface.Invalidate();
        }
    }

    /// <summary>Sets a value that the layout depends on, and tells whether it was new.</summary>
    protected bool Relayout<T>(ref T current, T value)
    {
        bool changed = Repaint(ref current, value);
        if (changed && Node is not null)
        {
            Rect.InvalidateLayout();
        }

        return changed;
    }

    protected override void OnEnable() => Rect.InvalidateLayout();

    protected override void OnDisable() => Rect.InvalidateLayout();
}
