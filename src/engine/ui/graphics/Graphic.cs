namespace Rivetmoor.Engine.UI;

/// <summary>An element that is drawn. Several on one node are drawn in the order they were added, before its children.</summary>
public abstract class Graphic : Element
{
    /// <summary>The colour of a text or a fill; the tint of a picture or a plate.</summary>
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it hides everything behind its rectangle.</summary>
    internal virtual bool IsOpaque => false;

    internal abstract void Paint(Painter painter);
}
