/*
 * Shows one candidate of a scouting order and plays its part in the roulette: a highlight pulse,
 * then a won or a lost pose. The three public animation methods feed one private builder, which
 * kills the tween before it and keeps the new one in _animation, so a single sequence drives
 * scale, highlight and opacity at a time. Enabling the card kills that tween as well and restores
 * the resting look.
 */
namespace Rivetmoor.UI.Scouting;

/// <summary>The card of one of an order's three candidates.</summary>
public sealed class ScoutingTankItemView : View<ScoutingTankItem>
{
    private const float HighlightScale = 1.04f;
    private const float HighlightAlpha = 0.4f;
    private const float WonScale = 1.1f;
    private const float LostScale = 0.94f;
    private const float Dimmed = 0.5f;

    public readonly Property<int> requiredLevel = new();
    public readonly Property<bool> canRaise = new();

    /// <summary>The roulette has stopped on this card. The candidate itself knows that it won from the start.</summary>
    public readonly Property<bool> isShownAsWon = new();

    public Button raiseButton = null!;
    public Button buyButton = null!;
    public AnchoredRect cardTransform = null!;
    public Group cardGroup = null!;
    public Graphic highlightImage = null!;

    private Tween? _animation;

    public Observable<bool> hasRequiredLevel =>
        Player.Instance.Level.CombineLatest(requiredLevel, static (level, required) => level >= required);

    /// <summary>
    /// Reads the name when a candidate arrives. A later change to the name alone does not emit, and
    /// the same holds for the icon and the two values below.
    /// </summary>
    public Observable<string> tankName => Candidate.Select(static tank => tank.tankName.Value);

    public Observable<Sprite?> tankIcon => Candidate.Select(static tank => tank.icon.Value);

    public Observable<int> tankValueCurr => Candidate.Select(static tank => tank.initialTankValue.Value);

    public Observable<int> tankValueMax => Candidate.Select(static tank => tank.maximumTankValue.Value);

    public ReadOnlyProperty<bool> raiseButtonInteractable => canRaise;

    public Observable<float> raiseButtonOpacity => canRaise.Select(static can => can ? 1f : Dimmed);

    /// <summary>A purchase takes the tanks from their candidates, and the card goes on showing the one it had.</summary>
    private Observable<Tank> Candidate => Model.tankModel.WhereNotNull();

    public void AnimateHighlight(float seconds)
    {
        Sound.RouletteTick.Play();
        // The yoyo's second loop plays the way back, so each way gets half the time: 0.2 seconds
        // is 0.1 out and 0.1 back.
        Animate(HighlightScale, HighlightAlpha, 1f, seconds / 2).Loops(2, yoyo: true);
    }

    public void AnimateWon(float seconds)
    {
        Sound.LevelUp.Play();
        isShownAsWon.Value = true;
        Animate(WonScale, 1f, 1f, seconds);
    }

    public void AnimateLost(float seconds) => Animate(LostScale, 0f, Dimmed, seconds);

    protected override void OnEnable()
    {
        // Killed before the reset, or a tween still running would write over the values set below.
        _animation?.Kill();
        isShownAsWon.Value = false;
        (cardTransform.Scale, cardGroup.Alpha, highlightImage.Color) = (Vector2.One, 1f, Color.White.WithAlpha(0f));
    }

    private Tween Animate(float scale, float highlight, float opacity, float seconds)
    {
        // Two live sequences would write the same three properties against each other, so the old
        // one goes first.
        _animation?.Kill();
        return _animation = new Sequence(this)
            .Append(Tween.To(this, () => cardTransform.Scale, now => cardTransform.Scale = now, new Vector2(scale), seconds))
            .Join(Tween.To(this, () => highlightImage.Alpha, now => highlightImage.Alpha = now, highlight, seconds))
            .Join(Tween.To(this, () => cardGroup.Alpha, now => cardGroup.Alpha = now, opacity, seconds));
    }
}
