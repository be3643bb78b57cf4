/*
 * Parses the command line, answers a request for help or the version without opening a window, and
 * otherwise prepares the catalog and runs the game, all inside StartupException.Report.
 */
using Rivetmoor.Content;

namespace Rivetmoor.Desktop;

internal static class Program
{
    public static string Version => typeof(Program).Assembly.GetName().Version?.ToString(3) ?? "";

    private static int Main(string[] words) => StartupException.Report(() =>
    {
        var options = LaunchOptions.Parse(words);
        if (options.ShowHelp || options.ShowVersion)
        {
            Console.WriteLine(options.ShowHelp ? LaunchOptions.Help : $"{Window.Title} {Version}");
            return 0;
        }

        var catalog = GameContent.CreateCatalog();
        GameBoot.WarmUp(catalog);
        WindowedGame.Run(options, catalog, Boot);
        return 0;
    });

    private static void Boot(Host host)
    {
        GameBoot.Start(host);
        var crashes = host.Get<Backend.ICrashReports>();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashes.Report((Exception)crash.ExceptionObject);
    }
}
