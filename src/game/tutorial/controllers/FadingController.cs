namespace Rivetmoor.Tutorial.Controllers;

/// <summary>A piece of the tutorial's interface that fades in and out. Asked to show while it hides, it hides first.</summary>
public abstract class FadingController : Component
{
    private Tween? _showSequence;
    private Tween? _hideSequence;

    /// <summary>Runs now, or in place of the end of the hiding. Of several that wait, only the last is shown.</summary>
    protected void ShowWhenHidden(Func<Tween> show)
    {
        if (_hideSequence is { IsAlive: true })
        {
            _hideSequence.OnComplete(Show);
        }
        else
        {
            Show();
        }

        void Show()
        {
            Node.Active = true;
            _showSequence?.Kill();
            _showSequence = show();
        }
    }

    protected void HideWith(Tween fade, bool switchOff = true)
    {
        _showSequence?.Kill();
        _hideSequence?.Kill();
        _hideSequence = fade.OnComplete(() => Node.Active &= !switchOff);
    }

    protected Tween Fade(Group group, float alpha, float seconds) =>
        Tween.To(this, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    protected Tween FadeIn(Group group, float seconds)
    {
        group.Alpha = 0f;
        return Fade(group, 1f, seconds);
    }

    protected Sequence Together(Tween first, Tween second) => new Sequence(this).Join(first).Join(second);
}
