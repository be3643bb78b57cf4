namespace Rivetmoor.Engine.Rendering;

/// <summary>Keeps the shadow area of its node's lighting ahead of the main camera, in a place too large to cover whole.</summary>
public sealed class ShadowFollower : Component
{
    /// <summary>The area moves in steps of this share of its width: shadows would crawl if it moved every frame.</summary>
    private const float Step = 1f / 8;

    /// <summary>How far ahead of the camera the area's middle lies, as a share of its width.</summary>
    private const float Lead = 0.35f;

    /// <summary>The size of the area, which stands on the ground.</summary>
    public Vector3 Size { get; init; } = new(60, 5, 60);

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Node is { } eye)
        {
            var ahead = eye.Position + ((eye.Forward with { Y = 0 }).Normalized() * Size * Lead);
            var middle = Vector3.Round(ahead / (Size * Step)) * Size * Step;
            Node.Get<SceneLighting>().ShadowArea = Bounds.Around(middle with { Y = Size.Y * 0.4f }, Size);
        }
    }
}
