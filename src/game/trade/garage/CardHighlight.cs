namespace Rivetmoor.UI.Garage;

/// <summary>The pulse with which a card draws the eye when another screen has sent the player to it.</summary>
public sealed class CardHighlight : Component
{
    public const float RaisedScale = 1.1f;

    private const float Delay = 0.2f;
    private const float Seconds = 0.5f;

    public AnchoredRect cardTransform = null!;
    public Group highlightImage = null!;

    private Tween? _highlightTween;

    /// <summary>Starts a highlight once the list has settled, unless <see cref="Stop"/> comes first.</summary>
    public void Soon(Action highlight) => After(Delay, highlight);

    /// <param name="isRaised">The card is enlarged already, so it dips, and needs no glow.</param>
    public void Play(bool isRaised = false)
    {
        Stop();
        _highlightTween = Tween.Between(this, 0f, 1f, Seconds, pulse => Show(pulse, isRaised))
            .Loops(2, yoyo: true)
            .OnComplete(() => _highlightTween = null);
    }

    public void Stop()
    {
        CancelCalls();
        _highlightTween?.Kill(complete: true);
    }

    private void Show(float pulse, bool isRaised)
    {
        cardTransform.Scale = new Vector2(float.Lerp(1f, RaisedScale, isRaised ? 1f - pulse : pulse));
        highlightImage.Alpha = isRaised ? 0f : pulse;
    }
}
