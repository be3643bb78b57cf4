using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rivetmoor.Desktop;

/// <summary>
/// What every surface shares while one camera draws. It mirrors the block in <c>view.glsl</c>, field for field.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public const int MaxLamps = 4;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadowMap;
    public Vector4 ToContactMap;
    public Vector4 Eye;
    public Vector4 ToKey;
    public Vector4 Key;
    public Vector4 Sky;
    public Vector4 Ground;
    public Vector4 Rim;
    public Vector4 Haze;
    public Vector4 Screen;
    public PerLamp LampPlaces;
    public PerLamp LampColors;

    public ViewUniforms(Camera camera, SceneLighting light, Shadows shadows, List<Lamp> lamps)
    {
        float exposure = light.Exposure;
        ToClip = camera.View * camera.Projection;
        (ToShadowMap, ToContactMap) = (shadows.ToShadowMap, shadows.ToContactMap);
        Eye = new Vector4(camera.Node.Position, 1f / MathF.Max(RenderQuality.ShadowDistance, 0.01f));
        ToKey = new Vector4(-light.KeyDirection.Normalized(), shadows.TexelSize);
        Key = Linear(light.KeyColor, light.KeyStrength * exposure);
        Sky = Linear(light.SkyColor, light.FillStrength * exposure);
        Ground = Linear(light.GroundColor, light.FillStrength * exposure) with { W = light.ContactShade };
        Rim = Linear(light.RimColor, light.RimStrength * exposure) with { W = light.GroundHeight };
        Haze = new Vector4(light.HazeColor.R, light.HazeColor.G, light.HazeColor.B, light.HazeDensity);

        // A picture on a clear ground has no corners to darken.
        Screen = new Vector4(Vector2.One / camera.TargetSize, light.Vignette * camera.Background.A, light.HazeStart);
        for (int index = 0; index < lamps.Count; index++)
        {
            var lamp = lamps[index];
            LampPlaces[index] = new Vector4(lamp.Node.Position, 1f / (lamp.Range * lamp.Range));
            LampColors[index] = Linear(lamp.Color, lamp.Strength * exposure);
        }
    }

    // The shaders take a square for the sRGB curve too, so a colour comes out as it went in.
    private static Vector4 Linear(Color color, float strength) =>
        new Vector4(color.R * color.R, color.G * color.G, color.B * color.B, 0f) * strength;

    [InlineArray(MaxLamps)]
    internal struct PerLamp
    {
        private Vector4 _first;
    }
}
