using Rivetmoor.Battle;

namespace Rivetmoor.Content.Battle;

/// <summary>The enemy's tunings. The first loses an open exchange of shots; it takes cover to beat the last.</summary>
internal static class EnemyCrews
{
    public static List<BattleTankEnemy.ParametersWin> Table() =>
    [
        new((0, 0), new() { shootCooldown = 6f, attachCheckInterval = 1f, shootDelay = (1f, 1.6f), damage = (4, 7) }),
        new((1, 2), new() { shootCooldown = 5.5f, attachCheckInterval = 1f, shootDelay = (0.7f, 1.2f), damage = (6, 8) }),
        new((3, 5), new() { shootCooldown = 5f, attachCheckInterval = 0.7f, shootDelay = (0.4f, 0.8f), damage = (7, 10) }),
        new((6, 9), new() { shootCooldown = 4.5f, attachCheckInterval = 0.5f, shootDelay = (0.2f, 0.5f), damage = (8, 12) }),
        new((10, 14), new() { shootCooldown = 4f, attachCheckInterval = 0.3f, shootDelay = (0.1f, 0.3f), damage = (12, 16) }),
    ];
}
