namespace Rivetmoor.Engine;

/// <summary>Code that runs over several frames: an iterator that yields what it waits for. Disposing it stops it.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator<Wait> _steps;
    private readonly IOwner? _owner;
    private readonly Action _resume;

    private Routine(IEnumerable<Wait> steps, IOwner? owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
        _resume = Resume;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs the steps up to their first wait at once, and the rest as their waits end.</summary>
    public static Routine Start(IEnumerable<Wait> steps, IOwner? owner = null)
    {
        var routine = new Routine(steps, owner);
        Log.Guard(routine._resume);
        return routine;
    }

    public void Dispose() => IsRunning = false;

    private void Resume()
    {
        bool waits = false;
        try
        {
            waits = IsRunning && _steps.MoveNext();
        }
        finally
        {
            IsRunning &= waits;
        }

        if (IsRunning)
        {
            _steps.Current.Schedule(_resume, _owner);
        }
    }
}
