using System.Diagnostics;

namespace Rivetmoor.Playtesting;

/// <summary>A running program whose output is collected line by line. Disposing it kills it if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan _moment = TimeSpan.FromSeconds(0.3);

    private readonly Process _process;
    private readonly List<(string Text, bool IsError)> _lines = [];
    private int _openStreams = 2;
    private int _linesPassed;

    /// <param name="program">Found on the path.</param>
    /// <param name="arguments">One word each.</param>
    /// <param name="environment">Laid over this process's own; a null value removes the variable.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Record(line.Data, isError: false);
        _process.ErrorDataReceived += (_, line) => Record(line.Data, isError: true);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public List<string> Output => Lines(ofErrors: false);

    public List<string> Errors => Lines(ofErrors: true);

    private string Transcript => string.Join('\n', Output.TakeLast(20).Concat(Errors.Take(20)));

    /// <summary>Runs a program to its end, and fails unless it succeeds.</summary>
    public static void Run(string program, IEnumerable<string> arguments, params IEnumerable<(string, string?)> environment)
    {
        using var child = new ChildProcess(program, arguments, environment);
        if (child.WaitForExit() != 0)
        {
            throw new InvalidOperationException($"{program} failed:\n{child.Transcript}");
        }
    }

    /// <summary>The first line that holds the text, of those after the line that the last wait found.</summary>
    /// <param name="text">What to look for.</param>
    /// <param name="meanwhile">Done again each time the program has been silent for a moment.</param>
    public string WaitForLine(string text, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        lock (_lines)
        {
            int found;
            while ((found = _lines.FindIndex(_linesPassed, line => line.Text.Contains(text, StringComparison.Ordinal))) < 0)
            {
                if (_openStreams == 0 || waited.Elapsed > _patience)
                {
                    throw new TimeoutException($"No line with '{text}' came.\n{Transcript}");
                }

                if (!Monitor.Wait(_lines, _moment))
                {
                    meanwhile?.Invoke();
                }
            }

            _linesPassed = found + 1;
            return _lines[found].Text;
        }
    }

    /// <summary>Sends a signal by its name, such as "TERM".</summary>
    public void Signal(string name) => Run("sh", ["-c", $"kill -{name} {_process.Id}"]);

    public int WaitForExit()
    {
        if (!_process.WaitForExit(_patience))
        {
            throw new TimeoutException($"{_process.StartInfo.FileName} did not end.\n{Transcript}");
        }

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private List<string> Lines(bool ofErrors)
    {
        lock (_lines)
        {
            return [.. _lines.Where(line => line.IsError == ofErrors).Select(line => line.Text)];
        }
    }

    private void Record(string? text, bool isError)
    {
        lock (_lines)
        {
            if (text is null)
            {
                _openStreams--;
            }
            else
            {
                _lines.Add((text, isError));
            }

            Monitor.PulseAll(_lines);
        }
    }
}
