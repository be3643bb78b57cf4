using Rivetmoor.Content.Shell;

namespace Rivetmoor.Content;

/// <summary>Starts the game in a host that was given <see cref="GameContent.CreateCatalog"/>.</summary>
public static class GameBoot
{
    /// <summary>Begins on what the first scenes wait for longest, so that it is made while the window opens.</summary>
    public static void WarmUp(AssetCatalog catalog) =>
        catalog.WarmUp([LoadingScreen.Painting, .. Workshop.WorkshopScene.Preload]);

    /// <summary>Nothing runs before the host's first step, so until then any part of the back end can still be replaced.</summary>
    public static void Start(Host host)
    {
        LocalBackend.Install(host, GameContent.Files.ReadText("shell/remote-values.json"));
        Scenes.Open(new Node("First").With(new Bootstrap { reference = MainScene.Name }), LoadMode.Single);
    }
}
