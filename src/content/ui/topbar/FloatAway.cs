namespace Rivetmoor.Content.UI;

/// <summary>Each time its node is switched on, it drifts down, fades and switches off again.</summary>
internal sealed class FloatAway : Component
{
    private const float Seconds = 1.6f;
    private const float Drift = 20;

    private Vector2 _start;
    private Tween? _drift;

    protected override void OnCreate() => _start = Node.Rect.Position;

    protected override void OnEnable() =>
        _drift = Tween.Between(this, 0, 1, Seconds, Show).Eased(Ease.Linear).OnComplete(() => Node.Active = false);

    protected override void OnDisable() => _drift?.Kill();

    private void Show(float time)
    {
        Node.Rect.Position = _start - new Vector2(0, Drift * Ease.OutCubic.Apply(time));
        Node.GetOrAdd<Group>().Alpha = 1 - Ease.InCubic.Apply(time);
    }
}
