/*
 * Slides portraits in, out or in exchange, one slide at a time. ShowCharacter always notes the
 * wish, but starts nothing while a slide is alive; the end of each slide calls it again with the
 * latest wish, and the chain stops once that is the character already shown. The resting and
 * widened sizes are measured once, in OnCreate, and every slide runs between them.
 */
namespace Rivetmoor.Tutorial.Controllers;

/// <summary>The speaker's portrait. The pictures stand at the edges of a container, which widens to slide them away.</summary>
public sealed class DialogCharacterController : Component
{
    private const float Extension = 1000f;
    private const float SlideSeconds = 0.5f;
    private const float ExchangeSeconds = 0.35f;

    public Dictionary<DialogCharacter, Node> dialogCharacters = [];
    public AnchoredRect charactersContainer = null!;

    private DialogCharacter _currentCharacter = DialogCharacter.None;

    /// <summary>The last one asked for, who comes on when the running slide is over.</summary>
    private DialogCharacter _wantedCharacter = DialogCharacter.None;

    private Tween? _animationSequence;
    private Vector2 _origSizeDelta;
    private Vector2 _extendedSizeDelta;

    public void ShowCharacter(DialogCharacter character)
    {
        _wantedCharacter = character;
        // If Emma and then None are asked for while John slides in, only None follows, since it
        // has overwritten Emma.
        if (character == _currentCharacter || _animationSequence is { IsAlive: true })
        {
            return;
        }

        var slide = _currentCharacter == DialogCharacter.None ? SlideIn(character)
            : character == DialogCharacter.None ? Slide(_extendedSizeDelta, SlideSeconds)
            : Exchange(character);
        // Changes as the slide starts, so during a slide it names the character being brought on,
        // not the one leaving.
        _currentCharacter = character;
        _animationSequence = slide.OnComplete(() =>
        {
            Node.Active = character != DialogCharacter.None;
            ShowCharacter(_wantedCharacter);
        });
    }

    public void SetCharacter(DialogCharacter character)
    {
        foreach (var (pose, picture) in dialogCharacters)
        {
            // None has no pose to match unless it is given a picture, so it switches the others
            // off.
            picture.Active = pose == character;
        }
    }

    protected override void OnCreate()
    {
        _origSizeDelta = charactersContainer.SizeDelta;
        // A resting width delta of 200 becomes 1200; the height stays.
        _extendedSizeDelta = _origSizeDelta + new Vector2(Extension, 0f);
    }

    private Tween SlideIn(DialogCharacter character)
    {
        Node.Active = true;
        SetCharacter(character);
        charactersContainer.SizeDelta = _extendedSizeDelta;
        return Slide(_origSizeDelta, SlideSeconds);
    }

    /// <summary>
    /// Swaps the pictures at 0.35 of 0.7 seconds, when the container is at its widest.
    /// </summary>
    private Sequence Exchange(DialogCharacter character) => new Sequence(this)
        .Append(Slide(_extendedSizeDelta, ExchangeSeconds))
        .AppendCallback(() => SetCharacter(character))
        .Append(Slide(_origSizeDelta, ExchangeSeconds));

    private Tween Slide(Vector2 size, float seconds) =>
        Tween.To(this, () => charactersContainer.SizeDelta, value => charactersContainer.SizeDelta = value, size, seconds);
}
