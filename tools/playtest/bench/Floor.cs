/*
 * Builds a scene of fixed content, whose frame time serves the bench as a unit for the game's own
 * scenes. A camera draws one flat grid into a texture of the size used at quality Low, and a
 * canvas then shows that texture.
 */
using Rivetmoor.Engine.Rendering;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Playtesting;

/// <summary>The yardstick: 65,000 lit, textured triangles that fill the 3D picture once over, and nothing else.</summary>
internal static class Floor
{
    private const int Columns = 250;
    private const int Rows = 130;
    private const float Distance = 10f;
    private const float FieldOfView = 40f;

    public static Node Build()
    {
        var (width, height) = ResolutionHelper.GetScreenResolution(QualitySettings.Low);
        var picture = new RenderTexture(width, height);
        // The height in view at that distance is 2 x 10 x tan 20°, about 7.28, and the width
        // follows the shape of the picture, so the sheet just fills the view.
        var size = new Vector2(width / (float)height, 1f) * 2f * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2f));
        var checks = Texture.Paint(256, 256, static uv => Color.White.Darker(uv.X < 0.5f == uv.Y < 0.5f ? 0.5f : 0f));
        var material = Material.Plain(Color.White).With("_Texture", checks);
        return new Node(
            nameof(Floor),
            new Node("Sheet").With(new MeshRenderer(Sheet(size), material) { CastsShadows = false }),
            new Node("Eye").With(new Camera { Target = picture, FieldOfView = FieldOfView }),
            new Node("Interface", new Node("View").With(new RenderPicture { Texture = picture })).With(new Canvas()));
    }

    private static Mesh Sheet(Vector2 size)
    {
        const int Stride = Columns + 1;
        var vertices = Enumerable.Range(0, Stride * (Rows + 1))
            .Select(index => (new Vector2(index % Stride / (float)Columns, index / Stride / (float)Rows) - new Vector2(0.5f)) * size)
            .Select(static point => new Vertex(new Vector3(point, Distance), -Vector3.UnitZ, point, Color.White));
        // A row has one more vertex than it has cells, so one is skipped for each finished row:
        // cell 249 starts at vertex 249, but cell 250 at vertex 251.
        var indices = Enumerable.Range(0, Columns * Rows)
            .Select(static cell => cell + (cell / Columns))
            .SelectMany(static first => (int[])[first, first + Stride, first + 1, first + 1, first + Stride, first + Stride + 1]);
        return new Mesh([.. vertices], [.. indices]);
    }
}
