namespace Rivetmoor.Backend;

/// <summary>Answers with the device's own date.</summary>
public sealed class LocalClockServer : IClockServer
{
    public void RequestDate(Action<Outcome<string?>> done) =>
        Scheduler.NextFrame(() => done(Outcome<string?>.Success(Time.UtcNow.ToString("R"))));
}
