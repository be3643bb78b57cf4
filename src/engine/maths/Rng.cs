namespace Rivetmoor.Engine;

/// <summary>The current host's source of chance.</summary>
public static class Rng
{
    private static readonly PerHost<RandomSource> _rules = new(() => new RandomSource(Host.Current.Options.Seed));
    private static readonly PerHost<RandomSource> _looks = new(() => new RandomSource(~Host.Current.Options.Seed));

    /// <summary>For sparks and the like, so that what is drawn never changes what the rules draw.</summary>
    public static RandomSource Cosmetic => _looks.Value;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => _rules.Value.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => _rules.Value.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => _rules.Value.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => _rules.Value.Pick(items);

    public static Guid NewGuid()
    {
        ReadOnlySpan<ulong> bits = [_rules.Value.Next(), _rules.Value.Next()];
        return new Guid(System.Runtime.InteropServices.MemoryMarshal.AsBytes(bits));
    }
}
