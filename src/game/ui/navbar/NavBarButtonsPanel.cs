/*
 * Keeps each navigation button in step with its panel: the buttons' keys are looked up as named
 * views, whose show and hide signals move the active mark. Alerts take a second path: a game event
 * that begins with the prefix is cut down to a key and recorded in NavBarAlerts, whose property
 * for that key then switches the dot. Showing a panel removes its alert, so the dot goes out by
 * the same route.
 */
namespace Rivetmoor.UI.NavBar;

/// <summary>Marks the navigation button of the panel on the screen, and raises and lowers the buttons' alert dots.</summary>
public sealed class NavBarButtonsPanel : Component
{
    private const string AlertPrefix = "Alert ";

    /// <summary>By the name of the panel that the button opens.</summary>
    public Dictionary<string, ButtonState> buttonStates = [];

    private string _currentActive = "";

    protected override void OnCreate()
    {
        foreach (var (name, state) in buttonStates)
        {
            if (NamedView.Find(NamedView.Panels, name) is not { } view)
            {
                // Without a view the button is left unwired, but its name stays a key, so OnAlert
                // still accepts it.
                Log.Error($"NavBarPanel: No '{name}' UIView!");
                continue;
            }

            view.ShowStarted += () => OnViewShow(name);
            view.HideStarted += () => OnViewHide(name);
            NavBarAlerts.GetProperty(name).Subscribe(raised => state.alert?.Active = raised).AddTo(this);
        }

        GameEvents.All
            .Where(static name => name.StartsWith(AlertPrefix, StringComparison.Ordinal))
            .Subscribe(name => OnAlert(name[AlertPrefix.Length..]))
            .AddTo(this);
    }

    private void OnViewShow(string name)
    {
        SetActiveButton(name);
        NavBarAlerts.Remove(name);
    }

    private void OnViewHide(string name)
    {
        // A late hide of a panel that another has already replaced must not clear the new panel's
        // mark.
        if (name == _currentActive)
        {
            SetActiveButton("");
        }
    }

    private void SetActiveButton(string name)
    {
        buttonStates.GetValueOrDefault(_currentActive)?.Show(active: false);
        _currentActive = name;
        buttonStates.GetValueOrDefault(name)?.Show(active: true);
    }

    private void OnAlert(string key)
    {
        // An alert for the panel on the screen is dropped, because its dot is cleared as showing
        // begins and would otherwise stay lit.
        if (!buttonStates.ContainsKey(key))
        {
            Log.Error($"NavBarPanel.OnAlert: Unknown '{key}' alert!");
        }
        else if (key != _currentActive)
        {
            NavBarAlerts.Add(key);
        }
    }

    /// <summary>The pieces of one navigation button.</summary>
    public sealed class ButtonState
    {
        public Picture? image;
        public Sprite? inactiveSprite;
        public Sprite? activeSprite;
        public Node? alert;

        internal void Show(bool active) => image?.Sprite = active ? activeSprite : inactiveSprite;
    }
}
