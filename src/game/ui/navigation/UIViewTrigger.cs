namespace Rivetmoor;

public enum BackButtonAction
{
    GotoPrevious,

    /// <summary>Going back from this panel empties the whole stack.</summary>
    GotoDefault,
}

/// <summary>Puts the panel on its node onto the back stack.</summary>
public class UIViewTrigger : Component
{
    public BackButtonAction backButtonAction;

    /// <summary>When false, going back never returns to this panel once another has covered it.</summary>
    public bool keepInBackStack = true;
    public Action? onShow;
    public Action? onHide;

    private NamedView _view = null!;

    public virtual void ShowView()
    {
        _view.Show();
        onShow?.Invoke();
    }

    public virtual void HideView()
    {
        _view.Hide();
        onHide?.Invoke();
    }

    public virtual void Trigger() => UIViewController.Instance.PushTrigger(this);

    protected override void OnCreate() => _view = Node.Get<NamedView>();
}
