namespace Rivetmoor.Engine;

/// <summary>A seeded random sequence (SplitMix64) that is the same on every machine and runtime.</summary>
public sealed class RandomSource(ulong seed)
{
    private ulong _state = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From <paramref name="min"/> to one below <paramref name="max"/>; <paramref name="min"/> if there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public ulong Next()
    {
        ulong mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
