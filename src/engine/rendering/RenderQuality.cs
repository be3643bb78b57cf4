namespace Rivetmoor.Engine.Rendering;

/// <summary>What one quality level spends on the picture.</summary>
/// <param name="ShadowMapSize">The side of the shadow map in pixels.</param>
/// <param name="Lamps">How many lamps are lit at once.</param>
/// <param name="Multisampled">Whether edges are smoothed by multisampling; otherwise a cheaper filter does it.</param>
/// <param name="FineTextures">Whether textures blend between their mips and stay sharp at a slant.</param>
public sealed record RenderQuality(int ShadowMapSize, int Lamps, bool Multisampled, bool FineTextures)
{
    private static readonly PerHost<int> _level = new();
    private static readonly PerHost<float> _shadowDistance = new(() => 150f);

    /// <summary>Low, medium and high.</summary>
    public static IReadOnlyList<RenderQuality> Levels { get; } =
    [
        new(ShadowMapSize: 1024, Lamps: 2, Multisampled: false, FineTextures: false),
        new(ShadowMapSize: 2048, Lamps: 4, Multisampled: false, FineTextures: true),
        new(ShadowMapSize: 2048, Lamps: 4, Multisampled: true, FineTextures: true),
    ];

    /// <summary>The current host's index into <see cref="Levels"/>.</summary>
    public static int Level
    {
        get => _level.Value;
        set => _level.Value = Math.Clamp(value, 0, Levels.Count - 1);
    }

    /// <summary>Shadows fade out this far from the camera.</summary>
    public static float ShadowDistance
    {
        get => _shadowDistance.Value;
        set => _shadowDistance.Value = value;
    }
}
