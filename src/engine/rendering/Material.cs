namespace Rivetmoor.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Laid over what is behind by its alpha, from back to front. Casts no shadow.</summary>
    Transparent,

    /// <summary>Added to what is behind, scaled by its alpha. Casts no shadow.</summary>
    Additive,
}

/// <summary>
/// A shader with values for its uniforms. Renderers share a material unless they are given a <see cref="Copy"/>.
/// </summary>
public sealed class Material : PropertyBlock
{
    private string[] _keywords = [];

    public Material(Shader shader, Blending blending = Blending.Opaque) => (Shader, Blending) = (shader, blending);

    private Material(Material original)
        : base(original)
    {
        (Shader, Blending, IsTwoSided) = (original.Shader, original.Blending, original.IsTwoSided);
        (_keywords, Variant) = (original._keywords, original.Variant);
    }

    public Shader Shader { get; }

    public Blending Blending { get; }

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>The keywords that are on, sorted and joined by spaces: with the shader, it names one compiled program.</summary>
    public string Variant { get; private set; } = "";

    /// <summary>A lit material of one colour.</summary>
    public static Material Plain(Color color, float roughness = 0.6f, float metal = 0f) =>
        new Material(Shader.Plain).With("_Color", color).With("_Roughness", roughness).With("_Metallic", metal);

    public Material Copy() => new(this);

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (HasKeyword(keyword) != on)
        {
            _keywords = [.. (on ? _keywords.Append(keyword) : _keywords.Except([keyword])).Order(StringComparer.Ordinal)];
            Variant = string.Join(' ', _keywords);
        }
    }

    /// <summary>Sets a value and returns the material, for building one in a single expression.</summary>
    public Material With(PropertyId id, float value) => With(id, new Vector4(value, 0, 0, 0));

    public Material With(PropertyId id, Vector4 value)
    {
        Set(id, value);
        return this;
    }

    public Material With(PropertyId id, Color value)
    {
        Set(id, value);
        return this;
    }

    public Material With(PropertyId id, Texture value)
    {
        Set(id, value);
        return this;
    }
}
