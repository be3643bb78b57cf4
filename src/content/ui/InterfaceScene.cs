/*
 * Composes the lasting interface as one scene: the camera picture, the hub of screens with its
 * bars, the tutorial layer and the overlays. AddTo registers the builder with the catalog under
 * Name, and Build then assembles the layers. Hub gives triggers to the screens that lack one and
 * shares their names with the background, while game events drive navigation and the locking of
 * the bars.
 */
using Rivetmoor.Content.Battle;
using Rivetmoor.Content.Store;
using Rivetmoor.Content.Trade;
using Rivetmoor.Content.Tutorial;
using Rivetmoor.Content.Workshop;
using Rivetmoor.PerformanceController;
using Rivetmoor.UI;
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Content.UI;

/// <summary>The bars and screens around the picture of the 3D scene. It is loaded once, after the record, and stays.</summary>
public static class InterfaceScene
{
    public const string Name = "Interface";

    /// <summary>Each opens at the game event "Goto " and its name. One that needs other rules brings its own trigger.</summary>
    private static Node[] Screens =>
    [
        GarageScreen.Build(),
        PartPickerScreen.Build(),
        MapScreen.Build(),
        ScoutingScreen.Build(),
        ToolsScreen.Build(),
        BattleScreen.Build(),
        AssignmentsScreen.Build(),
        RankingScreen.Build(),
        PartsShopScreen.Build(),
        .. StoreScreen.Build(),
        SettingsScreen.Build(),
    ];

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(Name, () => new SceneDefinition(Build) { SurvivesSwitches = true });

    /// <summary>
    /// Screens builds new nodes at each reading, so it is read once here and the same array is used
    /// throughout Hub.
    /// </summary>
    private static Node Build() =>
        new Node(Name, SceneView(), Hub(Screens), TutorialContent.Build(), Shell.ShellContent.Overlays()).With(new LoadSignal());

    private static Node SceneView() => Layer(
        "Scene view",
        LayerOrder.ScenePicture,
        new Node("Scene picture").With(new RenderPicture()).With(new CameraRenderTextureSetter()));

    private static Node Hub(Node[] screens)
    {
        // A screen that already holds a trigger anywhere inside it is skipped, or it would also
        // open at the default event.
        foreach (var screen in screens.Where(screen => screen.Find<UIViewTrigger>() is null))
        {
            screen.Add(new UIViewTriggerByEvent { eventName = $"Goto {screen.Name}" });
        }

        // Taken from the array itself, so a screen added to Screens gets the background without
        // further work.
        List<string> names = [.. screens.Select(screen => screen.Name)];
        var navigationBar = NavigationBar.Build();
        return Layer("Hub", LayerOrder.Screens, Background(names), new Node("Screens", screens), Bars(navigationBar))
            .With(new MainTopBarController { navbar = navigationBar })
            .With(new GameEventListener("Goto Init", () => UIViewController.Instance.JumpToDefault(hideCurrent: true)));
    }

    /// <summary>Both bars lead to other screens, so they are locked together.</summary>
    private static Node Bars(Node navigationBar)
    {
        // Locking sets a flag and does not count: after two "Lock NavBar" events, a single "Unlock
        // NavBar" frees both bars.
        var buttons = new Group();
        return new Node("Bars", navigationBar, TopBar.Build()).With(buttons)
            .With(new GameEventListener("Lock NavBar", () => buttons.Interactable = false))
            .With(new GameEventListener("Unlock NavBar", () => buttons.Interactable = true));
    }

    private static Node Background(List<string> panels)
    {
        var locked = Block(Theme.Shade).Named("Locked");
        return new Node("Background", Backdrop(), locked)
            .With(new NamedView("Background"))
            .With(new BackgroundController { lockedBackground = locked, panelsWithBackground = panels });
    }
}
