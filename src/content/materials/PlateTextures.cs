using Rivetmoor.Content.Textures;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Materials;

/// <summary>The tiling textures of armour plate, which every part shares.</summary>
public static class PlateTextures
{
    /// <summary>The roughness channel at which a material is as rough as it says.</summary>
    private const float Satin = 0.5f;

    private static readonly Lazy<Texture> _mix = new(() => Texture.Paint(512, 512, MixAt));
    private static readonly Lazy<Texture> _normal = new(() => Texture.Paint(128, 128, NormalAt));
    private static readonly Lazy<Texture> _factoryFinish = new(() => FadedCoat(Color.Hex(0x636B55)));

    /// <summary>Red: grime. Green: where rust takes hold first. Blue: fine flakes. Alpha: roughness.</summary>
    public static Texture Mix => _mix.Value;

    public static Texture Normal => _normal.Value;

    /// <summary>The faded coat that a tank arrives in. As in every paint, alpha is how whole the coat is.</summary>
    public static Texture FactoryFinish => _factoryFinish.Value;

    /// <summary>An old coat of that colour, bleached in patches.</summary>
    public static Texture FadedCoat(Color color) => Texture.Paint(128, 128, uv =>
        color.Lighter(0.1f * Maths.SmoothStep(0.3f, 0.75f, Noise.Clouds(uv, 4, 4, seed: 6))).WithAlpha(0.1f));

    /// <summary>The mix map of a coat that is duller (above 0) or glossier (below 0) than satin.</summary>
    public static Texture MixWithRoughness(float change)
    {
        byte roughness = (byte)((Satin + change) * 255);
        return new Texture(Mix.Width, Mix.Height, [.. Mix.Pixels.Select(pixel => pixel with { A = roughness })]);
    }

    private static Color MixAt(Vector2 uv) => new(
        float.Lerp(Noise.Clouds(uv, 5, 3, seed: 1, roughness: 0.7f), Noise.Streaks(uv, 30, 4, 2, seed: 2), 0.36f),
        Noise.Clouds(uv, 6, 5, seed: 3, roughness: 0.62f),
        Noise.Clouds(uv, 44, 3, seed: 4, roughness: 0.7f),
        Satin);

    private static Color NormalAt(Vector2 uv)
    {
        const float Step = 1f / 128;
        float here = Height(uv);
        return new Color(0.5f + here - Height(uv + new Vector2(Step, 0)), 0.5f + here - Height(uv + new Vector2(0, Step)), 1);

        static float Height(Vector2 at) => 0.7f * Noise.Clouds(at, 12, 3, seed: 5);
    }
}
