namespace Rivetmoor.Engine.Rendering;

/// <summary>A picture that cameras draw and the interface shows. It is drawn only in frames in which it can be seen.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>
    /// Makes the texture a still: when it is first shown, this builds a tree with a <see cref="Camera"/>, renderers and
    /// perhaps a <see cref="SceneLighting"/>, which is drawn once, finely, and never put into a scene.
    /// </summary>
    public Func<Node>? Still { get; init; }

    public bool IsReleased { get; private set; }

    /// <summary>Gives its memory back at once. One that is merely no longer shown is freed a while later.</summary>
    public void Release() => IsReleased = true;
}
