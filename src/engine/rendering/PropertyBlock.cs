namespace Rivetmoor.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms. A uniform takes the first it finds: in the renderer's own block, in the material, in
/// <see cref="Global"/>, and last its initial value in the GLSL (zero without one, and white for a texture).
/// </summary>
public class PropertyBlock
{
    private static readonly PerHost<PropertyBlock> _global = new(() => new PropertyBlock());

    private readonly Dictionary<int, Vector4> _numbers;
    private readonly Dictionary<int, Texture> _textures;

    public PropertyBlock() => (_numbers, _textures) = ([], []);

    protected PropertyBlock(PropertyBlock original) => (_numbers, _textures) = (new(original._numbers), new(original._textures));

    /// <summary>The current host's values for every shader.</summary>
    public static PropertyBlock Global => _global.Value;

    public void Set(PropertyId id, float value) => Set(id, new Vector4(value, 0, 0, 0));

    public void Set(PropertyId id, Vector3 value) => Set(id, new Vector4(value, 0));

    public void Set(PropertyId id, Vector4 value) => _numbers[id.Number] = value;

    /// <summary>The shader gets the channels as they are, in sRGB.</summary>
    public void Set(PropertyId id, Color value) => Set(id, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(PropertyId id, Texture? value)
    {
        if (value is null)
        {
            _textures.Remove(id.Number);
        }
        else
        {
            _textures[id.Number] = value;
        }
    }

    /// <summary>Zero when it was never set, as with vectors and colours.</summary>
    public float GetFloat(PropertyId id) => GetVector(id).X;

    public Vector4 GetVector(PropertyId id) => _numbers.GetValueOrDefault(id.Number);

    public Color GetColor(PropertyId id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(PropertyId id) => _textures.GetValueOrDefault(id.Number);

    public bool TryGetVector(PropertyId id, out Vector4 value) => _numbers.TryGetValue(id.Number, out value);
}
