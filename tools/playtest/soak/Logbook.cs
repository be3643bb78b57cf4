namespace Rivetmoor.Playtesting;

/// <summary>The story of one run: how many steps it took, the last of them, and where they led.</summary>
public sealed class Logbook
{
    private const int LinesKept = 60;

    private readonly Queue<string> _lines = new();

    public int Steps { get; private set; }

    public int Restarts { get; set; }

    public int TanksSold { get; set; }

    public int Level { get; set; }

    /// <summary>The screens and scenes that were shown.</summary>
    public SortedSet<string> Screens { get; } = [];

    public SortedSet<string> ScreensInAll { get; } = [];

    public SortedSet<string> Popups { get; } = [];

    public string LastSteps => string.Join('\n', _lines);

    public void Step(string what) => Write($"{++Steps,7}  {what}");

    public void Note(string what) => Write($"{"",7}    {what}");

    private void Write(string line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > LinesKept)
        {
            _lines.Dequeue();
        }
    }
}
