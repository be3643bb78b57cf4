namespace Rivetmoor.UI;

/// <summary>The backdrop that the panels share: it is shown while any of them is.</summary>
public sealed class BackgroundController : Component
{
    /// <summary>Caught while still above this, the backdrop snaps back, so that a change of panel does not flicker.</summary>
    private const float SnapBackVisibility = 0.75f;

    private static readonly PerHost<BackgroundController?> _currentInstance = new();

    /// <summary>Shown over the normal look for a panel that the player's level has not unlocked.</summary>
    public Node lockedBackground = null!;
    public List<string> panelsWithBackground = [];

    private readonly HashSet<string> _activePanels = [];

    public static BackgroundController? CurrentInstance => _currentInstance.Value;

    public void SetLockedVersion(bool locked) => lockedBackground.Active = locked;

    protected override void OnCreate()
    {
        foreach (string name in panelsWithBackground)
        {
            if (NamedView.Find(NamedView.Panels, name) is not { } view)
            {
                Log.Error($"BackgroundController: No '{name}' UIView!");
                continue;
            }

            view.ShowStarted += () => OnViewShow(name);
            view.HideStarted += () => OnViewHide(name);
        }

        _currentInstance.Value = this;
        SetLockedVersion(false);
    }

    private void OnViewShow(string name)
    {
        _activePanels.Add(name);
        UpdateVisibility();
    }

    // The locked look belongs to the panel that asked for it, and goes with it. It cannot wait for the next panel to
    // show: that panel states its own lock as it is enabled, which is before its showing begins.
    private void OnViewHide(string name)
    {
        _activePanels.Remove(name);
        SetLockedVersion(false);
        UpdateVisibility();
    }

    private void UpdateVisibility()
    {
        var view = Node.Get<NamedView>();
        if (_activePanels.Count == 0)
        {
            view.Hide();
            return;
        }

        view.Show(instantly: view.IsHiding && view.Visibility > SnapBackVisibility);
    }
}
