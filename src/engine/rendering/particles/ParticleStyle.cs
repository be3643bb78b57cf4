namespace Rivetmoor.Engine.Rendering;

/// <summary>How the particles of one kind are born, move and look. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (1f, 1f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>How far from the emitter's direction a particle may set off, in degrees; 180 is any way at all.</summary>
    public float Spread { get; init; }

    /// <summary>The width at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Downward, in metres a second squared; what rises has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, taken continuously.</summary>
    public float Drag { get; init; }

    /// <summary>
    /// Draws each particle as a streak of this many seconds of its flight; at 0 it is a square that faces the eye.
    /// </summary>
    public float Streak { get; init; }

    /// <summary>The share of its speed that a particle keeps when it meets the ground at height 0; null falls through.</summary>
    public float? Bounce { get; init; }

    public Color BirthColor { get; init; } = Color.White;

    public Color DeathColor { get; init; } = Color.White.WithAlpha(0f);
}
