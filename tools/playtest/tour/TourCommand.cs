/*
 * Walks the routes that Guide has found and hands it Photograph, which is called at each stop and
 * saves what the one shared renderer shows. The text after --only is tried on route names first,
 * and on stop names only if no route matches. Failed walks are counted and decide the exit code.
 */
using Rivetmoor.Desktop;
using Rivetmoor.Localization;

namespace Rivetmoor.Playtesting;

/// <summary>Walks the routes with the real renderer and saves a picture of each stop.</summary>
internal static class TourCommand
{
    public const string Help = """
        tour DIR [--lang CODE] [--size WxH] [--only TEXT]
            Plays the game and writes a PNG of each scene, screen and popup. --only keeps the routes whose
            name holds the text or, when there is none, the stops whose name does.
        """;

    public static int Run(Arguments arguments)
    {
        string language = arguments.TakeValue("--lang") ?? TranslationManager.DefaultLangage;
        var size = arguments.TakeSize("--size") ?? Window.DefaultSize;
        string only = arguments.TakeValue("--only") ?? "";
        string folder = arguments.TakeWord("The folder for the pictures");
        arguments.ExpectNoMore();

        bool Wanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
        // "garage" matches a route, so that route is walked and all its stops are kept.
        // "popup-reset" matches none, so all routes are walked and only stops with that text are
        // saved. An empty text matches every route.
        bool byRoute = Guide.Routes.Keys.Any(Wanted);
        using var renderer = new OffscreenRenderer();
        int pictures = 0;
        void Photograph(IDrivable game, string stop)
        {
            if (byRoute || Wanted(stop))
            {
                string path = Path.Combine(folder, stop + ".png");
                renderer.Save(path);
                pictures++;
                Console.WriteLine(renderer.Frames.Triangles > 0 ? $"{path} ({renderer.Frames.Triangles:N0} triangles)" : path);
            }
        }

        var guide = new Guide(Photograph) { Language = language, Size = size };
        // Counting is what does the walking, so it must go through all the chosen routes; TryWalk
        // swallows a failure to let the next one start.
        int failures = Guide.Routes.Keys.Where(route => !byRoute || Wanted(route)).Count(route => !TryWalk(guide, route));
        return pictures + failures > 0 ? Math.Sign(failures) : throw new StartupException($"No route or stop is named '{only}'.");
    }

    private static bool TryWalk(Guide guide, string route)
    {
        try
        {
            guide.Walk(route);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The route {route} failed: {failure}");
            return false;
        }
    }
}
