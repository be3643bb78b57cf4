namespace Rivetmoor.Desktop;

/// <summary>A reason why the program cannot start, in one line that tells the player what to do.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    /// <summary>The exit code of a command line that makes no sense.</summary>
    public const int Usage = 2;

    private int ExitCode => exitCode;

    /// <summary>Runs a program and gives its exit code. A failure to start is printed as its one line.</summary>
    public static int Report(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }
}
