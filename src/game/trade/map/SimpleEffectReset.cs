/*
 * Shows targetEffect after a short random delay, hides it hideAfter seconds later, and repeats at
 * the interval in frequency.
 */
namespace Rivetmoor.UI.Map;

/// <summary>Shows a decoration for a moment, again and again.</summary>
public sealed class SimpleEffectReset : Component
{
    private const float EarliestStart = 0.8f;
    private const float LatestStart = 1.2f;

    public float frequency = 5f;
    public float hideAfter = 2f;
    public Node targetEffect = null!;

    public void ShowEffect()
    {
        targetEffect.Active = true;
        After(hideAfter, HideEffect);
    }

    public void HideEffect() => targetEffect.Active = false;

    protected override void OnCreate() => After(Rng.Cosmetic.Range(EarliestStart, LatestStart), () =>
    {
        ShowEffect();
        // By default two of every five seconds are lit; hideAfter must stay below frequency, or
        // the effect never rests.
        Every(frequency, ShowEffect);
    });
}
