namespace Rivetmoor.Engine.Physics;

/// <summary>The values of <see cref="Node.Layer"/> that the engine gives a meaning, and masks over them.</summary>
public static class Layers
{
    public const int IgnoreRaycast = 1;

    /// <summary>The geometry that decals are projected onto.</summary>
    public const int DecalTargets = 2;

    public const int DefaultRaycastMask = ~(1 << IgnoreRaycast);

    public static int MaskOf(int layer) => 1 << layer;
}
