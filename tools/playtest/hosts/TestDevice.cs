namespace Rivetmoor.Playtesting;

/// <summary>A machine whose clock moves only when it is told to, and which remembers what it was asked for.</summary>
public sealed class TestDevice : IDevice
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan UtcOffset { get; set; }

    public string Language { get; set; } = "en";

    public string Model { get; set; } = "Test bench";

    public List<Uri> OpenedLinks { get; } = [];

    public int AttentionRequests { get; private set; }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void RequestAttention() => AttentionRequests++;
}
