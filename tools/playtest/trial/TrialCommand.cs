/*
 * Runs the trial scene in a real window with a scratch data folder, which is deleted when the run
 * returns or throws.
 */
using Rivetmoor.Desktop;

namespace Rivetmoor.Playtesting;

/// <summary>Opens the <see cref="TrialScene"/> in the real window.</summary>
internal static class TrialCommand
{
    public const string Help = """
        trial [--size WxH]
            Opens a scene that tries the window, the renderer and the interface with none of the game.
        """;

    public static int Run(Arguments arguments)
    {
        var size = arguments.TakeSize("--size") ?? Window.DefaultSize;
        // Comes after TakeSize, so that a given size is already taken and only unknown words are
        // refused.
        arguments.ExpectNoMore();
        var folder = Directory.CreateTempSubdirectory("rivetmoor-");
        using var cleanUp = Disposable.Create(() => folder.Delete(recursive: true));
        var options = new LaunchOptions(folder.FullName, size, Debug: true, ShowHelp: false, ShowVersion: false);
        // The scene is built inside the callback, once the game calls for it, not before the
        // window is run.
        WindowedGame.Run(options, new AssetCatalog(), _ => Scenes.Open(TrialScene.Build().AddChildren(TrialScene.Effects())));
        return 0;
    }
}
