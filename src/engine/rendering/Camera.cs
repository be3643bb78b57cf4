namespace Rivetmoor.Engine.Rendering;

/// <summary>The part of its target that a camera fills, in fractions from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Full => new(0, 0, 1, 1);
}

/// <summary>Looks along its node's Z. Its pixels are those of its target, counted from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that was enabled last.</summary>
    public static Camera? Main => Stage.Current.Cameras.LastOrDefault();

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 300f;

    public Viewport Viewport { get; set; } = Viewport.Full;

    /// <summary>Without one the camera draws straight to the window, under the interface.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Shown where nothing is drawn; it may be clear.</summary>
    public Color Background { get; set; } = Color.Hex(0x14181C);

    public Vector2 TargetSize => Target?.Size ?? Display.Size;

    /// <summary>From the world to the camera's own space, whatever the node's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space to a cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var slope = Slope;
            float depth = Far - Near;
            return new Matrix4x4(
                1f / slope.X, 0, 0, 0,
                0, 1f / slope.Y, 0, 0,
                0, 0, (Far + Near) / depth, 1,
                0, 0, -2f * Far * Near / depth, 0);
        }
    }

    private Vector2 PixelOrigin => TargetSize * new Vector2(Viewport.X, Viewport.Y);

    private Vector2 PixelSize => TargetSize * new Vector2(Viewport.Width, Viewport.Height);

    /// <summary>How far the picture's right and top edges lie from its middle, one metre ahead.</summary>
    private Vector2 Slope => MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f) * PixelSize / PixelSize.Y;

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (((pixel - PixelOrigin) / PixelSize * 2f) - Vector2.One) * Slope;
        return new Ray(Node.Position, Node.Rotation.Rotate(Vector3.Normalize(new Vector3(offset, 1f))));
    }

    /// <summary>The pixel of the target, with the distance ahead of the camera as Z: negative behind it.</summary>
    public Vector3 WorldToPixel(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var offset = new Vector2(seen.X, seen.Y) / (Slope * seen.Z);
        return new Vector3(PixelOrigin + ((offset + Vector2.One) / 2f * PixelSize), seen.Z);
    }

    /// <summary>Like <see cref="WorldToPixel"/>, but in the window's pixels, for a target that fills the window.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToPixel(point) * new Vector3(Display.Size / TargetSize, 1f);

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
