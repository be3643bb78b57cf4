using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.PerformanceController;

/// <summary>Hooks the camera or the picture on its node to the main render texture.</summary>
public sealed class CameraRenderTextureSetter : Component
{
    /// <summary>In interface units: the slice at the top that the bar covers, and that a camera need not draw.</summary>
    public int topbarCutHeight = 90;

    private const float ReferenceHeight = 1080f;
    private const float ReferenceAspect = 1.7777778f;

    /// <summary>On a window wider than the reference the interface scales by height, and the bar grows no taller.</summary>
    public float CalculateTopBarPercentage(float width, float height) =>
        MathF.Min(width / height, ReferenceAspect) * (topbarCutHeight / ReferenceHeight / ReferenceAspect);

    protected override void OnStart() => PerformanceService.Instance.MainRenderTexture.WhereNotNull().Subscribe(Hook).AddTo(this);

    private void Hook(RenderTexture texture)
    {
        Node.Find<RenderPicture>()?.Texture = texture;
        if (Node.Find<Camera>() is { } camera)
        {
            camera.Target = texture;
            camera.Viewport = new Viewport(0f, 0f, 1f, 1f - CalculateTopBarPercentage(texture.Width, texture.Height));
        }
    }
}
