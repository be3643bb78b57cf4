using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.PerformanceController;

/// <summary>Says how far from the camera its scene has shadows.</summary>
public sealed class ShadowDistance : Component
{
    public float shadowDistance = 2000f;

    protected override void OnCreate() => RenderQuality.ShadowDistance = shadowDistance;
}
