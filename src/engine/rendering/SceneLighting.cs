namespace Rivetmoor.Engine.Rendering;

/// <summary>The light of a place. A white surface that faces a light of strength 1 comes out near white.</summary>
public sealed class SceneLighting : Component
{
    /// <summary>The way the key light travels. It is the only light that casts shadows.</summary>
    public Vector3 KeyDirection { get; set; } = new(-0.5f, -0.8f, 0.4f);

    public Color KeyColor { get; set; } = Color.Hex(0xFFE9CC);

    public float KeyStrength { get; set; } = 1.9f;

    /// <summary>The fill from above, and what shiny things mirror there.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0xB4CBE8);

    /// <summary>The fill from below.</summary>
    public Color GroundColor { get; set; } = Color.Hex(0x6E6459);

    public float FillStrength { get; set; } = 0.8f;

    /// <summary>Lights the edges that turn away from the camera.</summary>
    public Color RimColor { get; set; } = Color.Hex(0xBFD9FF);

    public float RimStrength { get; set; } = 0.35f;

    public Color HazeColor { get; set; } = Color.Hex(0xB9C4CC);

    /// <summary>The distance from the camera at which haze begins.</summary>
    public float HazeStart { get; set; } = 10f;

    /// <summary>How fast it thickens, per metre: at 0.01, half of a thing 100 m further on is haze.</summary>
    public float HazeDensity { get; set; }

    public float Exposure { get; set; } = 1f;

    /// <summary>How dark the picture's corners are, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.25f;

    /// <summary>The box, in the world, in which shadows fall. The smaller it is, the finer they are.</summary>
    public Bounds ShadowArea { get; set; } = new(new Vector3(-10, -0.5f, -10), new Vector3(10, 6, 10));

    /// <summary>The width of a shadow's soft edge in metres.</summary>
    public float ShadowSoftness { get; set; } = 0.14f;

    /// <summary>Shadows are softest on the ground at this height, and nothing below it casts one.</summary>
    public float GroundHeight { get; set; }

    /// <summary>How much darker it is under and beside things that stand on the ground, from 0 to 1.</summary>
    public float ContactShade { get; set; } = 0.75f;

    protected override void OnEnable() => Stage.Current.Lightings.Add(this);

    protected override void OnDisable() => Stage.Current.Lightings.Remove(this);
}
