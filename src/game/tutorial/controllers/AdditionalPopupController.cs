/*
 * Fades one hint in or out; the label is written inside the callback, so a hint still fading out
 * keeps its own words until it is gone.
 */
namespace Rivetmoor.Tutorial.Controllers;

/// <summary>A plain line of advice that points at nothing.</summary>
public sealed class AdditionalPopupController : FadingController
{
    private const float FadeSeconds = 0.4f;

    public Label text = null!;
    public Group canvasGroup = null!;

    public void Show(StageAdditionalPopup hint) => ShowWhenHidden(() =>
    {
        text.Text = hint.text;
        return FadeIn(canvasGroup, FadeSeconds);
    });

    public void Hide() => HideWith(Fade(canvasGroup, 0f, FadeSeconds));
}
