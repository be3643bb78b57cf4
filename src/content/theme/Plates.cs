namespace Rivetmoor.Content;

/// <summary>The surfaces that the interface is made of.</summary>
public static class Plates
{
    private const float Corner = 14;
    private const float KeyCorner = 12;
    private const float Round = 999;

    private static readonly Color _outline = Color.Hex(0x0B0E11, 0.85f);
    private static readonly Color _shadow = Color.Black.WithAlpha(0.5f);

    /// <summary>A large riveted panel.</summary>
    public static PlateStyle Steel { get; } = new(Theme.Panel.Lighter(0.035f), Theme.Panel.Darker(0.14f))
    {
        Radius = Corner,
        Edge = _outline,
        Highlight = Color.White.WithAlpha(0.14f),
        Shadow = _shadow,
        RivetInset = 17,
    };

    public static PlateStyle Dialog { get; } =
        Steel with { ShadowSize = 40, ShadowDrop = 14, Shadow = Color.Black.WithAlpha(0.7f) };

    public static PlateStyle Card { get; } =
        Steel with { Top = Theme.Raised.Lighter(0.02f), Bottom = Theme.Panel, RivetInset = 0, ShadowSize = 12 };

    /// <summary>The chosen card or row.</summary>
    public static PlateStyle Selected { get; } =
        Card with { Edge = Theme.Amber, EdgeWidth = 3, Shadow = Theme.Amber.WithAlpha(0.35f), ShadowDrop = 0 };

    /// <summary>A bright rim, laid over a card that calls for attention.</summary>
    public static PlateStyle Halo { get; } = new(Theme.Amber.WithAlpha(0.12f)) { Radius = Corner, Edge = Theme.Gold, EdgeWidth = 5 };

    /// <summary>Laid behind a card's content, and faded in and out, as a light passes over it.</summary>
    public static PlateStyle Spotlight { get; } = new(Theme.Amber.WithAlpha(0.45f), Theme.Amber.WithAlpha(0.05f))
    {
        Radius = Corner,
        Edge = Theme.Gold.Lighter(0.2f),
        EdgeWidth = 8,
    };

    /// <summary>A bright line around what the tutorial points at.</summary>
    public static PlateStyle Rim { get; } = Halo with { Top = Color.Clear, Bottom = Color.Clear };

    /// <summary>A slip of paper with an instruction on it.</summary>
    public static PlateStyle Note { get; } = new(Color.Hex(0xF4E9CC)) { Radius = Corner, Shadow = _shadow };

    /// <summary>A name written on the map.</summary>
    public static PlateStyle Parchment { get; } = new(Color.Hex(0xF4E9CC, 0.82f)) { Radius = Round };

    /// <summary>An open dropdown.</summary>
    public static PlateStyle Menu { get; } = new(Theme.Raised) { Radius = Corner, Edge = Theme.Line, Shadow = Dialog.Shadow };

    /// <summary>Unseen on a <see cref="Menu"/> until the pointer lights it.</summary>
    public static PlateStyle MenuItem { get; } = new(Theme.Raised) { Radius = KeyCorner };

    /// <summary>A strip from edge to edge of the window.</summary>
    public static PlateStyle Bar { get; } = new(Theme.Raised, Theme.Panel.Darker(0.18f))
    {
        Highlight = Color.White.WithAlpha(0.14f),
        Lip = Color.Black.WithAlpha(0.35f),
        Shadow = _shadow,
        ShadowDrop = 0,
    };

    /// <summary>A recess for a figure, a track or a list.</summary>
    public static PlateStyle Well { get; } = new(Theme.Backdrop.Darker(0.2f).WithAlpha(0.85f), Theme.Backdrop.WithAlpha(0.7f))
    {
        Radius = KeyCorner,
        Highlight = Color.Black.WithAlpha(0.4f),
    };

    public static PlateStyle Pill { get; } = Well with { Radius = Round };

    public static PlateStyle PriceTag { get; } = Pill with { Top = Theme.Backdrop, Bottom = Theme.Panel };

    /// <summary>A lit recess that a picture stands in.</summary>
    public static PlateStyle Stage { get; } = Well with { Top = Theme.Backdrop, Bottom = Theme.Line.Darker(0.12f), Radius = 10 };

    /// <summary>Smoked glass, for what floats over a 3D scene or the map.</summary>
    public static PlateStyle Glass { get; } = new(Theme.Panel.WithAlpha(0.88f), Theme.Backdrop.WithAlpha(0.88f))
    {
        Radius = Corner,
        Edge = Color.White.WithAlpha(0.1f),
    };

    /// <summary>An empty place that waits to be filled.</summary>
    public static PlateStyle Outline { get; } = new(Theme.Backdrop.WithAlpha(0.45f)) { Radius = Corner, Edge = Theme.Line };

    public static PlateStyle PlainKey { get; } = Key(Theme.Line);

    public static PlateStyle MainKey { get; } = Key(Theme.Amber) with { Top = Color.Hex(0xFFC457), Bottom = Color.Hex(0xE8921A) };

    public static PlateStyle DangerKey { get; } = Key(Theme.Danger.Darker(0.1f));

    public static PlateStyle AdKey { get; } = Key(Color.Hex(0x2C7DB8));

    /// <summary>White, to be tinted: a meter's fill, a badge, a knob.</summary>
    public static PlateStyle Enamel { get; } = new(Color.White, Color.White.Darker(0.2f)) { Radius = Round };

    public static PlateStyle Dot { get; } = new(Theme.Danger.Lighter(0.18f), Theme.Danger)
    {
        Radius = Round,
        Edge = Theme.Text,
        EdgeWidth = 3,
        Shadow = Theme.Danger.WithAlpha(0.6f),
        ShadowSize = 8,
        ShadowDrop = 0,
    };

    /// <summary>A button's plate in any colour.</summary>
    public static PlateStyle Key(Color color) => new(color.Lighter(0.07f), color.Darker(0.16f))
    {
        Radius = KeyCorner,
        Edge = _outline,
        Highlight = color.Lighter(0.6f).WithAlpha(0.4f),
        Lip = Color.Black.WithAlpha(0.24f),
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowSize = 6,
        ShadowDrop = 3,
    };
}
