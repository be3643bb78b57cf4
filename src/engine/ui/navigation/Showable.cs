namespace Rivetmoor.Engine.UI;

/// <summary>
/// A piece of interface that eases in and out. It starts hidden: the components on and below its node are created with
/// their scene, but enabled only while it is on the screen. Add it to its node before the node's other components.
/// </summary>
public abstract class Showable : Component
{
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.12f;

    private Tween? _animation;

    public event Action? ShowStarted;

    public event Action? HideStarted;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsShown { get; private set; }

    public bool IsHiding => !IsShown && Visibility > 0f;

    /// <summary>From 0 when hidden to 1 when fully shown.</summary>
    public float Visibility { get; private set; }

    /// <summary>What grows into place while the whole fades in; without one it only fades.</summary>
    public AnchoredRect? Body { get; set; }

    public float HiddenScale { get; set; } = 0.94f;

    private protected Group Group => field ??= Node.GetOrAdd<Group>();

    private protected virtual bool TakesInputWhileOpening => true;

    public void Show(bool instantly = false)
    {
        if (IsDestroyed || (IsShown && !instantly))
        {
            return;
        }

        bool begins = !IsShown;
        if (begins)
        {
            // Caught while hiding, it is still switched off and on: its components count on being enabled at each opening.
            Node.Active = false;
        }

        (IsShown, Group.Interactable) = (true, TakesInputWhileOpening);
        Animate(1f, instantly ? 0f : ShowSeconds, () => Group.Interactable = true);
        Node.Active = true;
        if (begins)
        {
            OnShowStarted();
            Log.Guard(ShowStarted);
        }
    }

    public void Hide(bool instantly = false)
    {
        if (IsDestroyed || (!IsShown && !(instantly && IsHiding)))
        {
            return;
        }

        if (IsShown)
        {
            (IsShown, Group.Interactable) = (false, false);
            OnHideStarted();
            Log.Guard(HideStarted);
        }

        Animate(0f, instantly ? 0f : HideSeconds, FinishHiding);
    }

    private protected virtual void OnShowStarted() { }

    private protected virtual void OnHideStarted() { }

    private protected virtual void OnHidden() { }

    protected override void OnEnable()
    {
        if (!IsShown)
        {
            Node.Active = false;
        }
    }

    private void FinishHiding()
    {
        if (!IsShown)
        {
            Node.Active = false;
            OnHidden();
        }
    }

    private void Animate(float end, float seconds, Action? then)
    {
        _animation?.Kill();
        SetVisibility(Visibility);
        _animation = Tween.Between(this, Visibility, end, seconds, SetVisibility).OnComplete(then);
        if (seconds == 0f)
        {
            _animation.Kill(complete: true);
        }
    }

    private void SetVisibility(float visibility)
    {
        Visibility = Group.Alpha = visibility;
        Body?.Scale = new Vector2(float.Lerp(HiddenScale, 1f, visibility));
    }
}
