/*
 * Turns the command line into one immutable record, filling in defaults for the folder and the
 * window size. Parse only notes that help or the version was asked for; acting on it is left to
 * the caller.
 */
namespace Rivetmoor.Desktop;

/// <summary>What the command line asks of the game.</summary>
public sealed record LaunchOptions(string DataPath, (int Width, int Height) Size, bool Debug, bool ShowHelp, bool ShowVersion)
{
    public const string Help = """
        Rivetmoor: restore old tanks in a workshop on the moor.

        Options:
          --data DIR   keep saves and settings in this folder instead of your own
          --size WxH   the size of the window (default 1280x720)
          --debug      offer the debug panel, and print the whole log
          --version    print the version
          --help       print this text
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the system's folder does not exist yet.
    /// </summary>
    private static string UsersOwnFolder => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    public static LaunchOptions Parse(string[] words)
    {
        var arguments = new Arguments(words);
        // The order matters: were switches taken first, "--data --debug saves" would shrink to
        // "--data saves" and pass, instead of faulting for its missing value.
        var options = new LaunchOptions(
            arguments.TakeValue("--data") ?? UsersOwnFolder,
            arguments.TakeSize("--size") ?? Window.DefaultSize,
            arguments.TakeSwitch("--debug"),
            arguments.TakeSwitch("--help"),
            arguments.TakeSwitch("--version"));
        arguments.ExpectNoMore();
        return options;
    }
}
