namespace Rivetmoor.Engine.UI;

/// <summary>The look of a <see cref="Plate"/>: a vertical gradient, and what is added to it. Lengths are in units.</summary>
public sealed record PlateStyle(Color Top, Color Bottom)
{
    public PlateStyle(Color color)
        : this(color, color) { }

    /// <summary>Held to half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Edge { get; init; }

    public float EdgeWidth { get; init; } = 2;

    /// <summary>A thin line inside the top edge, where the light falls.</summary>
    public Color Highlight { get; init; }

    /// <summary>A thicker line inside the bottom edge, which makes a key stand proud.</summary>
    public Color Lip { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far the shadow spreads.</summary>
    public float ShadowSize { get; init; } = 16;

    /// <summary>How far the shadow falls; 0 makes it a glow.</summary>
    public float ShadowDrop { get; init; } = 5;

    /// <summary>The distance of a rivet from each corner; 0 for none.</summary>
    public float RivetInset { get; init; }

    internal bool IsFlat => Top == Bottom && Radius + RivetInset + Edge.A + Highlight.A + Lip.A + Shadow.A == 0;
}
