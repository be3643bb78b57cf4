namespace Rivetmoor.Backend;

/// <summary>Keeps the last crash in the data folder, for the player to pass on. Any thread may report one.</summary>
public sealed class LocalCrashReports(DataFolder folder, IDevice device) : ICrashReports
{
    public string? UserId { get; set; }

    public void Report(Exception failure) => folder.WriteText("last-crash.txt", $"{device.UtcNow:u} {UserId}\n{failure}\n");
}
