namespace Rivetmoor.UI.BattleSelect;

/// <summary>Shows a lock in place of the battle screen until the player's level is high enough.</summary>
public sealed class BattleSelectCheckLevel : Component
{
    public int _requiredLevel = 5;
    public Node _contentObject = null!;
    public Node _lockObject = null!;

    public void CheckLevel()
    {
        bool locked = Player.Instance.Level.Value < _requiredLevel;
        (_contentObject.Active, _lockObject.Active) = (!locked, locked);
    }

    protected override void OnEnable() => Player.Instance.Level.Subscribe(_ => CheckLevel()).UntilDisabled(this);
}
