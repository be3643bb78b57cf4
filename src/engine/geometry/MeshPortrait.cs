/*
 * Renders a mesh to pixels on the CPU, through one raster seen from the key light and one seen
 * from the eye. The constructor fixes the light and builds the shadow raster, which each later
 * Draw reads. Draw makes its own raster at twice the width and height, and Pixel merges four calls
 * to Sample into each pixel. Sample finds the triangle hit, blends its three corners, their places
 * in the shadow raster included, and has Shade light the result.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// A picture of a mesh under studio light on a clear ground, framed to fit. It is drawn without a graphics device, so any
/// thread can make one.
/// </summary>
public sealed class MeshPortrait
{
    private const int SamplesPerSide = 2;
    private const int ShadowSize = 512;
    private const float Margin = 0.04f;

    /// <summary>In sizes of the mesh: far enough for a gentle perspective.</summary>
    private const float EyeDistance = 2.6f;

    private static readonly Vector3 _keyColor = new(2.3f, 2.05f, 1.7f);
    private static readonly Vector3 _skyColor = new(0.5f, 0.58f, 0.74f);
    private static readonly Vector3 _groundColor = new(0.27f, 0.24f, 0.22f);

    private readonly Mesh _mesh;
    private readonly Func<Vector2, PortraitFinish>[] _finishes;
    private readonly Vector3 _toEye;
    private readonly Vector3 _toKey;
    private readonly Vector3 _halfway;
    private readonly Vector3[] _shadowPoints;
    private readonly TriangleRaster _shadow;

    /// <param name="mesh">The subject.</param>
    /// <param name="finishes">For each submesh, its finish at a texture coordinate.</param>
    /// <param name="toEye">The direction it is seen from.</param>
    public MeshPortrait(Mesh mesh, Func<Vector2, PortraitFinish>[] finishes, Vector3 toEye)
    {
        (_mesh, _finishes, _toEye) = (mesh, finishes, toEye.Normalized());
        // The key light is placed relative to the view, so it falls from the same side whichever
        // way the mesh is seen.
        _toKey = Rotations.Look(_toEye).Rotate(new Vector3(0.62f, 0.66f, 0.5f)).Normalized();
        _halfway = (_toKey + _toEye).Normalized();
        _shadowPoints = Project(_toKey, ShadowSize, ShadowSize);
        _shadow = new TriangleRaster(ShadowSize, ShadowSize, _shadowPoints, mesh.Indices);
    }

    /// <summary>Pixels with straight alpha, the top row first.</summary>
    public Rgba[] Draw(int width, int height)
    {
        var (fineWidth, fineHeight) = (width * SamplesPerSide, height * SamplesPerSide);
        var raster = new TriangleRaster(fineWidth, fineHeight, Project(_toEye, fineWidth, fineHeight), _mesh.Indices);
        var pixels = new Rgba[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Pixel(raster, i % width * SamplesPerSide, i / width * SamplesPerSide);
        }

        return pixels;
    }

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Straight down gives the ground colour, level an even mix. The clamp matters because Shade
    /// also passes a doubled height, beyond 1 either way.
    /// </summary>
    private static Vector3 Ambient(float upward) => Vector3.Lerp(_groundColor, _skyColor, Maths.Clamp01(0.5f + (upward * 0.5f)));

    /// <summary>Each vertex as pixel x, pixel y from the top, and depth in sizes of the mesh.</summary>
    private Vector3[] Project(Vector3 toEye, int width, int height)
    {
        var toView = Quaternion.Conjugate(Rotations.Look(-toEye));
        var (centre, size) = (_mesh.Bounds.Center, _mesh.Bounds.Size.Length());
        var points = new Vector3[_mesh.Vertices.Length];
        var frame = Bounds.Empty;
        for (int i = 0; i < points.Length; i++)
        {
            // Dividing by the diagonal of the bounds keeps vertices inside them within 0.5 of the
            // centre, so the divisor below stays between 2.1 and 3.1.
            var seen = toView.Rotate(_mesh.Vertices[i].Position - centre) / size;
            // Depth follows the reciprocal of distance, which changes evenly across a flat
            // triangle on screen where plain distance would not. Less is nearer: about -3.2 at the
            // front, -2.6 at the centre and -2.2 at the back.
            points[i] = new Vector3(seen.X, -seen.Y, -EyeDistance * EyeDistance) / (EyeDistance + seen.Z);
            frame = frame.Including(points[i]);
        }

        // The tighter direction sets one scale for both, which keeps the proportions. Depth stays
        // unscaled, so the bias in Lit does not depend on the raster's size.
        float scale = (1 - (2 * Margin)) * MathF.Min(width / frame.Size.X, height / frame.Size.Y);
        var middle = new Vector3(width / 2f, height / 2f, 0);
        return Array.ConvertAll(points, point => ((point - frame.Center) * new Vector3(scale, scale, 1)) + middle);
    }

    private Color Pixel(TriangleRaster raster, int left, int top)
    {
        const int Samples = SamplesPerSide * SamplesPerSide;
        var sum = Vector4.Zero;
        for (int i = 0; i < Samples; i++)
        {
            sum += Sample(raster, left + (i % SamplesPerSide), top + (i / SamplesPerSide));
        }

        // Missed samples are zero throughout, so dividing by the hits alone keeps edge colours
        // from darkening: three hits of four give their mean colour at alpha 0.75.
        return sum.W == 0 ? Color.Clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / Samples);
    }

    private Vector4 Sample(TriangleRaster raster, int x, int y)
    {
        int first = raster.TriangleAt(x, y);
        if (first < 0)
        {
            return Vector4.Zero;
        }

        var triangle = _mesh.Indices.Slice(first, 3);
        var weights = raster.Weights(x, y, triangle);
        Vector3 normal = default, tint = default, inShadow = default;
        Vector2 uv = default;
        for (int i = 0; i < 3; i++)
        {
            ref readonly var vertex = ref _mesh.Vertices[triangle[i]];
            normal += vertex.Normal * weights[i];
            tint += Channels(vertex.Color.ToColor()) * weights[i];
            uv += vertex.Uv * weights[i];
            inShadow += _shadowPoints[triangle[i]] * weights[i];
        }

        // Walks back to the last submesh that starts at or before the triangle, so submeshes must
        // lie in index order from 0. With starts 0, 300 and 900, index 450 stops at the second.
        int submesh = _mesh.Submeshes.Length - 1;
        while (_mesh.Submeshes[submesh].FirstIndex > first)
        {
            submesh--;
        }

        var light = Shade(_finishes[submesh](uv), normal.Normalized(), tint, inShadow);
        // Compresses bright light, then takes the root to undo the squaring in Shade: light of 1
        // becomes 0.8125, then about 0.9.
        return new Vector4(Vector3.SquareRoot(light * 1.3f / (Vector3.One + (light * 0.6f))), 1);
    }

    /// <summary>Linear light; squaring stands in for the sRGB curve.</summary>
    private Vector3 Shade(PortraitFinish finish, Vector3 normal, Vector3 tint, Vector3 inShadow)
    {
        var albedo = Channels(finish.Color) * tint * Channels(finish.Color) * tint;
        var (toKey, toEye, gloss) = (Vector3.Dot(normal, _toKey), Vector3.Dot(normal, _toEye), 1 - finish.Roughness);
        var key = toKey > 0 ? _keyColor * toKey * Lit(inShadow, toKey) : Vector3.Zero;
        var mirror = Vector3.Lerp(new Vector3(0.05f), albedo, finish.Metal);
        // Gloss both tightens and strengthens the highlight: at 0 it vanishes, at 0.5 the exponent
        // is 21.5 and the strength 1.25.
        float glint = MathF.Pow(MathF.Max(Vector3.Dot(normal, _halfway), 0), 4 + (70 * gloss * gloss)) * 5 * gloss * gloss;
        float grazing = 1 - Maths.Clamp01(toEye);
        return (albedo * (1 - (finish.Metal * 0.7f)) * (key + Ambient(normal.Y))) +
            (mirror * ((key * glint) + (Ambient(((2 * toEye * normal.Y) - _toEye.Y) * 2) * gloss))) +
            (_skyColor * tint * (grazing * grazing * grazing * grazing * 0.16f));
    }

    private float Lit(Vector3 point, float toKey)
    {
        // Draws the point toward the light so that rounding does not make a surface shade itself.
        // Grazing light needs more: 0.004 face-on, up to about 0.027.
        float depth = point.Z - (0.004f / MathF.Max(toKey, 0.15f));
        int lit = 0;
        for (int i = 0; i < 9; i++)
        {
            lit += _shadow.DepthAt((int)point.X + (i % 3) - 1, (int)point.Y + (i / 3) - 1) >= depth ? 1 : 0;
        }

        return lit / 9f;
    }
}
