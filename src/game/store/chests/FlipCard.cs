namespace Rivetmoor.UI.Premium;

/// <summary>The side of a card that is up.</summary>
public enum CardState
{
    Front = 0,
    Back = 1,
}

/// <summary>Turns a card about its upright axis, lifting it toward the player on the way.</summary>
public sealed class FlipCard : Component
{
    private const float Lift = 0.14f;
    private const float TiltDegrees = 5f;

    public Node? mFront;
    public Node mBack = null!;
    public CardState mCardState = CardState.Back;

    /// <summary>Seconds for half a turn.</summary>
    public float mTime = 0.3f;

    /// <summary>Runs when the card stands on edge, as its front comes into view.</summary>
    public Action? afterFlip;

    private Tween? _settling;

    /// <summary>True until the card has come round; it may be turned again while it settles.</summary>
    public bool isActive { get; private set; }

    public void StartFront() => TurnTo(CardState.Front);

    public void StartBack() => TurnTo(CardState.Back);

    private void TurnTo(CardState side)
    {
        if (isActive || !Node.IsLive || side == mCardState)
        {
            return;
        }

        isActive = true;
        _settling?.Kill();
        Sound.CardFlip.Play();
        Tween.Between(this, 0f, 1f, mTime, Pose).Eased(Ease.InQuad).OnComplete(() => ComeRound(side));
    }

    private void ComeRound(CardState side)
    {
        (mCardState, isActive) = (side, false);
        mBack.Active = side == CardState.Back;
        mFront?.Active = side == CardState.Front;
        _settling = Tween.Between(this, -1f, 0f, mTime, Pose).Eased(Ease.OutBack);
        if (side == CardState.Front)
        {
            afterFlip?.Invoke();
        }
    }

    /// <param name="turn">In right angles: 0 lies flat, 1 and -1 stand on edge.</param>
    private void Pose(float turn)
    {
        var (sin, cos) = float.SinCosPi(turn / 2f);
        Node.Rect.Scale = new Vector2(MathF.Max(cos, 0.01f), 1f) * (1f + (Lift * MathF.Abs(sin)));
        Node.Rect.Rotation = TiltDegrees * sin;
    }
}
