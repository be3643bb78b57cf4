namespace Rivetmoor.Data;

/// <summary>How hard the enemy fights. Times are in seconds, and ranges include both ends.</summary>
public sealed class BattleAIParameters
{
    /// <summary>From the end of one attack until the next may begin.</summary>
    public float shootCooldown = 5f;

    /// <summary>How often the enemy looks for the player.</summary>
    public float attachCheckInterval = 1f;

    /// <summary>From being aimed to firing.</summary>
    public (float Min, float Max) shootDelay = (0f, 0.5f);

    public (int Min, int Max) damage = (15, 25);
}
