/*
 * Shows dialog messages and finishes the waiting stage when Next is pressed. ShowAsFresh fades in
 * box and message, ShowAsNext only exchanges the message, and both go through Present, which
 * disarms Next at once and arms it again when the animation completes. If the box is still hiding,
 * the base class holds the new message back until that fade ends.
 */
using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial.Controllers;

/// <summary>The dialog box: a speaker's name, one message and the Next button.</summary>
public sealed class JohnStageController : FadingController
{
    private const float FadeSeconds = 0.5f;
    private const float ExchangeSeconds = 0.35f;

    public Group backgroundGroup = null!;
    public Group messageGroup = null!;
    public Label nameText = null!;
    public Label messageText = null!;

    /// <summary>Set only while its message is wholly there, so that a double click cannot skip one unread.</summary>
    private IJohnStage? _currentStage;

    /// <summary>
    /// The three John poses share one name and the two Emma poses another; None gets the literal.
    /// </summary>
    public static string GetCharacterName(DialogCharacter character) => character switch
    {
        DialogCharacter.JohnKeyRight or DialogCharacter.JohnBeerRight or DialogCharacter.JohnKeyLeft =>
            TranslationManager.Translate("Tutorial.CharacterName.John"),
        DialogCharacter.EmmaRight or DialogCharacter.EmmaLeft => TranslationManager.Translate("Tutorial.CharacterName.Emma"),
        _ => "UNKNOWN",
    };

    public void ShowAsFresh(IJohnStage stage) => Present(stage, () =>
    {
        Write(stage);
        return Together(FadeIn(backgroundGroup, FadeSeconds), FadeIn(messageGroup, FadeSeconds));
    });

    /// <summary>Exchanges the message, and leaves the box where it is.</summary>
    public void ShowAsNext(IJohnStage stage) => Present(stage, () => new Sequence(this)
        .Append(Fade(messageGroup, 0f, ExchangeSeconds))
        .AppendCallback(() => Write(stage))
        .Append(Fade(messageGroup, 1f, ExchangeSeconds)));

    public void Hide()
    {
        // Disarmed before the fade, so a press on the vanishing box finishes nothing.
        Await(null);
        HideWith(Together(Fade(backgroundGroup, 0f, FadeSeconds), Fade(messageGroup, 0f, FadeSeconds)));
    }

    public void OnNext()
    {
        // Copied before the field is cleared; a second press then finds null and does nothing.
        var stage = _currentStage;
        Await(null);
        stage?.DoFinishStage();
    }

    private void Present(IJohnStage stage, Func<Tween> animate)
    {
        Await(null);
        ShowWhenHidden(() => animate().OnComplete(() => Await(stage)));
    }

    /// <summary>
    /// Field and input switch change together, so the message group takes input only while there is
    /// a stage to finish.
    /// </summary>
    private void Await(IJohnStage? stage) => (_currentStage, messageGroup.Interactable) = (stage, stage is not null);

    private void Write(IJohnStage stage) =>
        (nameText.Text, messageText.Text) = (GetCharacterName(stage.GetDialogCharacter()), stage.GetMessage());
}
