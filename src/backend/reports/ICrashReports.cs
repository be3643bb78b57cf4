namespace Rivetmoor.Backend;

/// <summary>Keeps the failure that ended a run.</summary>
public interface ICrashReports
{
    string? UserId { get; set; }

    void Report(Exception failure);
}
