namespace Rivetmoor.Engine.Rendering;

/// <summary>
/// A light that shines all round its node and casts no shadow. Only the few that matter most to a camera are lit.
/// </summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD9A0);

    public float Strength { get; set; } = 1f;

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 8f;

    protected override void OnEnable() => Stage.Current.Lamps.Add(this);

    protected override void OnDisable() => Stage.Current.Lamps.Remove(this);
}
