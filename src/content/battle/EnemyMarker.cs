using Rivetmoor.Battle;

namespace Rivetmoor.Content.Battle;

/// <summary>
/// Hangs its node over the enemy, through any cover. When the enemy is out of the picture it waits at the side to turn to,
/// with its arrow along the enemy's bearing. It warns while the enemy takes aim.
/// </summary>
internal sealed class EnemyMarker(BattleManager battle, AnchoredRect arrow, Node calm, Node warning) : Component
{
    private const float HeightOverEnemy = 3.8f;

    /// <summary>The part of the window that the marker keeps to, clear of the bars and sticks.</summary>
    private static readonly Vector2 _lowest = new(0.05f, 0.5f);
    private static readonly Vector2 _highest = new(0.95f, 0.75f);

    protected override void OnEnable() => Host.Current.On(FramePhase.LateFrame, Follow).UntilDisabled(this);

    private void Follow()
    {
        var spot = battle.enemy.tank.visualAnchor.Position + (Vector3.UnitY * HeightOverEnemy);
        var seen = battle.mainCamera.WorldToScreen(spot);
        var place = seen.AsVector2() / Display.Size;
        arrow.Rotation = 0f;
        if (seen.Z <= 0f || place.X is < 0f or > 1f)
        {
            var offset = battle.mainCamera.Node.ToLocal(spot);
            float bearing = MathF.Atan2(offset.X, offset.Z);
            place = new Vector2(bearing > 0f ? 1f : 0f, Maths.Lerp(_lowest.Y, _highest.Y, MathF.Cos(bearing) * 0.6f));
            arrow.Rotation = MathF.CopySign(90f, bearing);
        }

        Node.Rect.ScreenPosition = Vector2.Clamp(place, _lowest, _highest) * Display.Size;
        (calm.Active, warning.Active) = (!battle.enemy.IsAttacking, battle.enemy.IsAttacking);
    }
}
