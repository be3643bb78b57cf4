namespace Rivetmoor;

/// <summary>
/// An authored move of its node away from where it rests. Slides of one node add up, so a part that leaves its seat
/// while the exploded view opens still ends where it belongs.
/// </summary>
public sealed class Slide(Vector3 offset, float seconds, Ease ease = Ease.InOutCubic) : Component
{
    private float _share;

    public Vector3 Offset => offset;

    public Tween Out() => Tween.Between(this, 0f, 1f, seconds, SetShare).Eased(ease);

    /// <summary>Jumps to the far end and comes back from there.</summary>
    public Tween In()
    {
        SetShare(1f);
        return Tween.Between(this, 1f, 0f, seconds, SetShare).Eased(ease);
    }

    public void Rewind() => SetShare(0f);

    private void SetShare(float share)
    {
        Node.LocalPosition += offset * (share - _share);
        _share = share;
    }
}
