namespace Rivetmoor.Playtesting;

/// <summary>
/// A windowless host on a scratch data folder, stepped by hand. It holds only what the test puts into it.
/// Disposing it fails the test if an error was logged that the test did not take with <see cref="TakeError"/>.
/// </summary>
public sealed class TestHost : IDrivable, IDisposable
{
    private readonly List<string> _errors = [];
    private HostOptions _options;

    public TestHost(AssetCatalog? assets = null, ulong seed = 1, bool debug = false)
    {
        _options = new HostOptions
        {
            Data = new DataFolder(Directory.CreateTempSubdirectory("rivetmoor-").FullName),
            Device = Device,
            Seed = seed,
            Assets = assets ?? new AssetCatalog(),
            LogSink = Record,
            Debug = debug,
            Lockstep = true,
        };
        Host = new Host(_options);
    }

    /// <summary>Raised after each frame. What a listener throws ends the call that was stepping.</summary>
    public event Action? Stepped;

    public Host Host { get; private set; }

    public TestDevice Device { get; } = new();

    TestHost IDrivable.Bench => this;

    public DataFolder Data => _options.Data;

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The errors logged and not yet taken.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Puts a tree into the active scene, which brings it to life.</summary>
    public Node Add(Node node) => Scenes.Active.Root.AddChild(node);

    /// <summary>Puts a component on a new node of the active scene.</summary>
    public T Add<T>(T component)
        where T : Component => Add(new Node(typeof(T).Name)).Add(component);

    public TestHost Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Device.UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            Host.Step(FrameSeconds);
            Stepped?.Invoke();
        }

        return this;
    }

    /// <summary>Steps through every frame of that many seconds.</summary>
    public TestHost Run(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 1e-3f));

    /// <summary>Steps until the condition holds, and fails if it does not within that many game seconds.</summary>
    public TestHost RunUntil(Func<bool> condition, string what, float seconds = 20f)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.\n{string.Join('\n', _errors)}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Moves the date on in one jump, then runs long enough for the once-a-second ticks to notice.</summary>
    public TestHost Skip(TimeSpan time)
    {
        Device.UtcNow += time;
        return Run(1.1f);
    }

    /// <summary>Quits in order and makes a new host on the same data folder, with the next seed.</summary>
    /// <param name="whileClosed">Runs between the two, for a test that tampers with the files or the date.</param>
    public TestHost Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        _options = _options with { Seed = new RandomSource(_options.Seed).Next() };
        Host = new Host(_options);
        return this;
    }

    /// <summary>Marks the logged errors that hold the text as expected, and fails when there is none.</summary>
    public void TakeError(string text)
    {
        if (_errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
        {
            throw new InvalidOperationException($"No error with '{text}' was logged.\n{string.Join('\n', _errors)}");
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Data.Root, recursive: true);
        if (_errors.Count > 0)
        {
            throw new InvalidOperationException($"Unexpected errors were logged:\n{string.Join('\n', _errors.Distinct().Take(5))}");
        }
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry.Message);
        }
    }
}
