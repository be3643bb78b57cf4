/*
 * Wears down the garage tank's parts after a battle: the damage type sets the number of hits, and
 * each hit lowers the durability of one part picked at random.
 */
namespace Rivetmoor.Managers;

public sealed partial class BattleManager
{
    /// <summary>A part in at least this condition is worth hitting.</summary>
    private const float SoundDurability = 0.9f;

    private const float LeastDurabilityLeft = 0.1f;
    private const float MostDurabilityLeft = 0.8f;
    private const int PicksPerHit = 10;

    public enum DamageType
    {
        High = 0,
        Medium = 1,
        Low = 2,
        Scratch = 3,
    }

    public static void ApplyDamageToParts(DamageType type)
    {
        int hits = type switch
        {
            DamageType.High => 12,
            DamageType.Medium => 8,
            DamageType.Low => 6,
            DamageType.Scratch => 4,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        if (TankToLoad?.parts is not { Count: > 0 } parts)
        {
            return;
        }

        for (int hit = 0; hit < hits; hit++)
        {
            HitOneOf(parts);
        }
    }

    /// <summary>Wears a sound part; when none turns up, the last worn one picked is wrecked.</summary>
    private static void HitOneOf(List<Part> parts)
    {
        var durability = Rng.Pick(parts).durability;
        // The pick above counts as the first, so a hit makes at most ten, and the same part may
        // come up again.
        for (int picks = 1; picks < PicksPerHit && durability.Value < SoundDurability; picks++)
        {
            durability = Rng.Pick(parts).durability;
        }

        // A part at 0.95 falls to between 0.1 and 0.8, which is no longer sound, so a later hit in
        // the same call can bring it to 0.
        durability.Value = durability.Value >= SoundDurability ? Rng.Range(LeastDurabilityLeft, MostDurabilityLeft) : 0f;
    }
}
