using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>The key light's shadows and the contact shade of one stage, fitted to its lighting's shadow area.</summary>
internal sealed class Shadows(GL gl, ShadowTools tools, int size) : IDisposable
{
    private const int ContactSize = 256;
    private const float ContactBlurMetres = 0.7f;
    private const float ContactFloor = 0.04f;
    private const float ContactCeiling = 3f;
    private const float NarrowestBlur = 1.5f;
    private const float WidestBlur = 12f;

    private readonly CasterTracker _casters = new();
    private readonly ShadowMap _key = new(gl, tools, ShadowKind.Key, size);
    private readonly ShadowMap _contact = new(gl, tools, ShadowKind.Contact, ContactSize);
    private SceneLighting? _lighting;

    /// <summary>From the world to the key light's map: u, v and depth, each from 0 to 1.</summary>
    public Matrix4x4 ToShadowMap { get; private set; }

    /// <summary>From the world's x and z to the contact map's u and v: two scales, then two offsets.</summary>
    public Vector4 ToContactMap { get; private set; }

    /// <summary>The width of a texel of the key light's map in metres.</summary>
    public float TexelSize { get; private set; }

    public void Update(Stage stage, SceneLighting lighting)
    {
        _casters.Update(stage, startOver: lighting != _lighting);
        _lighting = lighting;
        UpdateKey(lighting);
        UpdateContact(lighting.ShadowArea, lighting.GroundHeight);
    }

    public void Bind()
    {
        gl.BindTextureTo(SurfaceProgram.ShadowUnit, _key.Texture);
        gl.BindTextureTo(SurfaceProgram.ContactUnit, _contact.Texture);
    }

    public void Dispose()
    {
        _key.Dispose();
        _contact.Dispose();
    }

    private static Matrix4x4 ToCube(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);

    /// <summary>A sheet under the whole map. A shadow has a soft edge only where the map knows what it falls on.</summary>
    private static Bounds GroundOf(SceneLighting lighting)
    {
        var size = new Vector3(1f, 0f, 1f) * lighting.ShadowArea.Size.Length() * 2f;
        return Bounds.Around(lighting.ShadowArea.Center with { Y = lighting.GroundHeight }, size);
    }

    private static Vector2 BlurInTexels(float metres, Vector3 extent, int texels) => Vector2.Clamp(
        metres * texels * Vector2.One / new Vector2(extent.X, extent.Y), new Vector2(NarrowestBlur), new Vector2(WidestBlur));

    private void UpdateKey(SceneLighting lighting)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(lighting.KeyDirection)));
        var seen = lighting.ShadowArea.Transformed(toLight);
        var toClip = toLight * ToCube(seen);
        ToShadowMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        TexelSize = MathF.Max(seen.Size.X, seen.Size.Y) / size;

        // A caster between the light and the area is flattened onto the map instead of being cut off.
        gl.Enable(EnableCap.DepthClamp);
        _key.Update(_casters, toClip, BlurInTexels(lighting.ShadowSoftness / 2f, seen.Size, size), GroundOf(lighting));
        gl.Disable(EnableCap.DepthClamp);
    }

    private void UpdateContact(Bounds area, float ground)
    {
        var fromBelow = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        var seen = new Bounds(area.Min with { Y = ground + ContactFloor }, area.Max with { Y = ground + ContactCeiling })
            .Transformed(fromBelow);
        ToContactMap = new Vector4(1f / seen.Size.X, 1f / seen.Size.Y, -seen.Min.X / seen.Size.X, -seen.Min.Y / seen.Size.Y);
        _contact.Update(_casters, fromBelow * ToCube(seen), BlurInTexels(ContactBlurMetres, seen.Size, ContactSize));
    }
}
