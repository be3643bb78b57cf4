using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Effects;

/// <summary>The game's kinds of particle. Vary one with a <c>with</c> expression.</summary>
public static class Particles
{
    private static readonly Shader _shader = ShaderFiles.LoadUnlit("particle");
    private static readonly Material _glow = Look(Blending.Additive, "GLOW");
    private static readonly Material _puff = Look(Blending.Transparent, "PUFF");

    /// <summary>From a grinder at about 250 a second, or 40 at once from a hit.</summary>
    public static ParticleStyle Sparks { get; } = new(_glow)
    {
        Life = (0.25f, 0.8f),
        Speed = (2f, 6.5f),
        Size = (0.012f, 0.026f),
        Spread = 28f,
        Gravity = 7f,
        Drag = 1.2f,
        Streak = 0.065f,
        Bounce = 0.35f,
        BirthColor = Color.Hex(0xFFAE42),
        DeathColor = Color.Hex(0xFF4A10, 0.25f),
    };

    /// <summary>About 10 at once from a muzzle.</summary>
    public static ParticleStyle Flash { get; } = new(_glow)
    {
        Life = (0.09f, 0.17f),
        Speed = (5f, 20f),
        Size = (0.3f, 0.6f),
        Spread = 30f,
        Streak = 0.08f,
        Growth = 1.7f,
        Drag = 9f,
        BirthColor = Color.Hex(0xFF9028),
        DeathColor = Color.Hex(0xE5401A, 0f),
    };

    /// <summary>About 10 at once after a shot, or 8 a second from a wreck.</summary>
    public static ParticleStyle Smoke { get; } = new(_puff)
    {
        Life = (0.9f, 1.8f),
        Speed = (0.8f, 5f),
        Size = (0.45f, 0.8f),
        Spread = 32f,
        Growth = 3f,
        Gravity = -1.3f,
        Drag = 2.6f,
        BirthColor = Color.Hex(0x77736E, 0.75f),
        DeathColor = Color.Hex(0xB9B8B6, 0f),
    };

    /// <summary>About 30 at once where a shell lands.</summary>
    public static ParticleStyle Dirt { get; } = new(Look(Blending.Transparent, "CRUMB"))
    {
        Life = (0.7f, 1.4f),
        Speed = (2.5f, 7.5f),
        Size = (0.07f, 0.26f),
        Spread = 34f,
        Gravity = 12f,
        Bounce = 0.2f,
        BirthColor = Color.Hex(0x4A3A29),
        DeathColor = Color.Hex(0x5E4D38, 0f),
    };

    private static Material Look(Blending blending, string keyword)
    {
        var material = new Material(_shader, blending) { IsTwoSided = true }.With("_MixMap", PlateTextures.Mix);
        material.SetKeyword(keyword, on: true);
        return material;
    }
}
