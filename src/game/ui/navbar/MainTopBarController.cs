/*
 * Switches the navbar node off when isBattle turns true and on when it turns false. ShowNavBar and
 * HideNavBar set the same switch, so a manual choice lasts only until isBattle next changes.
 */
namespace Rivetmoor.UI.NavBar;

/// <summary>Takes the navigation bar away for the length of a battle.</summary>
public sealed class MainTopBarController : Component
{
    private static readonly PerHost<MainTopBarController?> _currentInstance = new();

    public Node navbar = null!;

    public static MainTopBarController? CurrentInstance => _currentInstance.Value;

    public void ShowNavBar() => navbar.Active = true;

    public void HideNavBar() => navbar.Active = false;

    protected override void OnCreate() => _currentInstance.Value = this;

    protected override void OnStart() =>
        Initializer.Instance.isBattle.Subscribe(inBattle => navbar.Active = !inBattle).AddTo(this);
}
