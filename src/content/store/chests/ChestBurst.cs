/*
 * Plays the opening of a chest as one timed sequence, started whenever the component is enabled.
 * The chest rattles for 0.8 s, bursts, settles for 0.3 s, then sinks for 0.5 s while the cards fly
 * out, and the captions fade in over 0.3 s. Only then can the hand be clicked. ChestPopup must
 * have set the fields before the first enabling.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>The chest rattles in the middle of the stage, bursts open and deals its cards, then sinks to its place.</summary>
internal sealed class ChestBurst : Component
{
    private const float RattleSeconds = 0.8f;
    private const float PauseSeconds = 0.3f;
    private const float DealSeconds = 0.5f;
    private const float DealStagger = 0.12f;
    private const float CloseUp = 1.9f;
    private const float RattleDegrees = 7;
    private const float Rattles = 5;
    private const float DealDegrees = 40;
    private const float RaysAlpha = 0.55f;

    public ChestView view = null!;
    public AnchoredRect chest = null!;
    public Picture closed = null!;
    public Picture open = null!;
    public Picture rays = null!;
    public List<AnchoredRect> cards = [];
    public Group hand = null!;
    public Group captions = null!;

    private ChestRarity Kind => view.Model.rarity.Value;

    private Color Light => ChestArt.Light(Kind == ChestRarity.Premium);

    protected override void OnEnable()
    {
        // The resting place has to be read before the chest is moved to the centre below, for Sink
        // leads back to it.
        var place = chest.Position;
        (closed.Sprite, open.Sprite, open.Alpha) = (ChestArt.Closed(Kind), ChestArt.Open(Kind), 0);
        open.Prepare();
        cards.ForEach(card => card.Node.Part<Picture>().Prepare());
        (hand.Interactable, captions.Alpha, chest.Position) = (false, 0, Vector2.Zero);
        cards.ForEach(card => card.Node.Active = false);
        // Sets the first pose at once, so that nothing shows before the tween's first step.
        Rattle(0);
        new Sequence(this)
            .Append(Tween.Between(this, 0, 1, RattleSeconds, Rattle).Eased(Ease.Linear))
            .AppendCallback(Burst)
            .Append(Tween.Between(this, 1.25f, 1, PauseSeconds, size => chest.Scale = new(CloseUp * size)))
            .AppendCallback(DealAll)
            .Append(Tween.Between(this, 0, 1, DealSeconds, way => Sink(place, way)).Eased(Ease.InOutCubic))
            .Append(Tween.Between(this, 0, 1, PauseSeconds, alpha => captions.Alpha = alpha))
            .OnComplete(() => hand.Interactable = true);
        // Ticks fall at 0.16, 0.32, 0.48 and 0.64 s. There is none at 0.8 s, where Burst plays its
        // own sounds.
        for (int rattle = 1; rattle < Rattles; rattle++)
        {
            After(RattleSeconds * rattle / Rattles, () => Sound.RouletteTick.Play());
        }
    }

    private void Rattle(float strain)
    {
        // Five full swings that widen with the strain: a quarter of the way in, the sine is 1 and
        // the angle 7 * 0.25 = 1.75 degrees. At the end the sine is back at 0, so the chest bursts
        // upright.
        closed.Node.Rect.Rotation = RattleDegrees * strain * float.SinPi(2 * Rattles * strain);
        chest.Scale = CloseUp * new Vector2(1 + (0.08f * strain), 1 - (0.1f * strain));
        rays.Color = Light.WithAlpha(0.2f * strain);
    }

    private void Burst()
    {
        (closed.Node.Active, open.Alpha) = (false, 1);
        Sound.Impact.Play(0.5f);
        Sound.LevelUp.Play();
        Sparkles.Throw(chest.Node, Light, count: 36, reach: 420);
        // Runs beside the sequence for a whole second, so the rays are still dimming while the
        // chest sinks.
        Tween.Between(this, 1, RaysAlpha, 1, alpha => rays.Color = Light.WithAlpha(alpha));
    }

    private void Sink(Vector2 place, float way) =>
        (chest.Position, chest.Scale) = (place * way, new(float.Lerp(CloseUp, 1, way)));

    private void DealAll()
    {
        foreach (var (index, card) in cards.Index())
        {
            // With three cards the spins are -40, 0 and 40 degrees. The last card starts after
            // 0.24 s and lands at 0.74 s, just before the hand becomes clickable at 0.8 s; more
            // cards or a longer stagger would break that.
            After(index * DealStagger, () => Deal(card, spin: (index - 1) * DealDegrees));
        }
    }

    private void Deal(AnchoredRect card, float spin)
    {
        // The card's own place must be read before Fly(0) moves it. The chest is already sinking,
        // so later cards set out from further along its way.
        var (from, place) = (chest.Position, card.Position);
        void Fly(float way) => (card.Position, card.Scale, card.Rotation) =
            (Vector2.Lerp(from, place, way), new(float.Lerp(0.15f, 1, way)), spin * (1 - way));

        // Posing the card before it is activated keeps it from flashing up at its final place.
        Fly(0);
        card.Node.Active = true;
        Sound.CardFlip.Play(0.6f);
        Tween.Between(this, 0, 1, DealSeconds, Fly).Eased(Ease.OutBack);
    }
}
