using Rivetmoor.Battle;

namespace Rivetmoor.Content.Battle;

/// <summary>Keeps its node over the spot where the player's shell would land, and turns red when that is the enemy.</summary>
internal sealed class AimMark(BattleManager battle, Graphic mark) : Component
{
    /// <summary>Where the mark rests when the shell would meet nothing.</summary>
    private const float OpenRange = 90f;

    private const float Response = 22f;

    /// <summary>One over the range, which is what moves the mark on the screen. Easing it stops a jump at every edge.</summary>
    private float _nearness = 1f / OpenRange;

    protected override void OnEnable() => Host.Current.On(FramePhase.LateFrame, Follow).UntilDisabled(this);

    private void Follow()
    {
        if (battle.player.tank.visual is not { } gun)
        {
            return;
        }

        var impact = gun.FindImpact();
        float range = MathF.Max(impact?.Distance ?? OpenRange, 1f);
        _nearness = Maths.Lerp(_nearness, 1f / range, Time.Approach(Response));
        Node.Rect.ScreenPosition = battle.mainCamera.WorldToScreen(gun.LineOfFire.At(1f / _nearness)).AsVector2();
        mark.Color = impact?.Collider.Node.IsWithin(battle.enemy.Node) == true ? Theme.Danger : Color.White;
    }
}
