/*
 * Sends entries to the sink of the calling thread's host, and runs callbacks so that a listener's
 * exception becomes an error entry instead of reaching the caller.
 */
namespace Rivetmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level}] {Message}";
}

/// <summary>The current host's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Logs the type and stack trace along with the message.
    /// </summary>
    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs each listener of a callback, logging what it throws so that the others still run.</summary>
    public static void Guard(Action? callback)
    {
        // A null callback has no listeners, so the loop does nothing.
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        // The current host is kept per thread, so a background thread without one takes the other
        // branch: its Info is dropped and the rest goes to standard error.
        if (Host.CurrentOrNull is { } host)
        {
            host.Options.LogSink?.Invoke(entry);
        }
        else if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
