namespace Rivetmoor;

/// <summary>The back stack of open panels. Empty, it leaves the game in its default state: the scene itself.</summary>
public sealed class UIViewController : Singleton<UIViewController>
{
    public Action? onDefaultState;
    public Action? onLeeaveDefaultState;

    /// <summary>The panel on the screen comes first.</summary>
    private readonly List<UIViewTrigger> _triggers = [];

    /// <summary>The panel is shown, or going back can lead to it.</summary>
    public bool IsOnStack(UIViewTrigger trigger) => _triggers.Contains(trigger);

    public void PushTrigger(UIViewTrigger trigger)
    {
        var top = _triggers.FirstOrDefault();
        if (top == trigger)
        {
            return;
        }

        top?.HideView();
        _triggers.RemoveAll(entry => entry == trigger || (entry == top && !entry.keepInBackStack));
        _triggers.Insert(0, trigger);
        if (_triggers.Count == 1)
        {
            onLeeaveDefaultState?.Invoke();
        }

        trigger.ShowView();
    }

    public void Back()
    {
        if (_triggers is not [var top, ..])
        {
            return;
        }

        // Off the stack first: hiding a panel may answer a request, and the answer may navigate.
        _triggers.RemoveAt(0);
        top.HideView();
        if (_triggers is not [var previous, ..])
        {
            onDefaultState?.Invoke();
        }
        else if (top.backButtonAction == BackButtonAction.GotoDefault)
        {
            JumpToDefault(hideCurrent: false);
        }
        else
        {
            previous.ShowView();
        }
    }

    public void JumpToDefault(bool hideCurrent)
    {
        if (_triggers is not [var top, ..])
        {
            return;
        }

        _triggers.Clear();
        if (hideCurrent)
        {
            top.HideView();
        }

        onDefaultState?.Invoke();
    }

    protected override void OnAwake() => BackKey.ButtonMessages.Subscribe(OnButtonMessage).AddTo(this);

    private void OnButtonMessage(string buttonName)
    {
        if (buttonName == BackKey.ButtonName)
        {
            Back();
        }
    }
}
