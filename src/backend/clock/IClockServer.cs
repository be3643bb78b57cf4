namespace Rivetmoor.Backend;

/// <summary>Knows the time better than the device does.</summary>
public interface IClockServer
{
    /// <summary>Answers with the text of an HTTP "Date" header, or with null when the response had none.</summary>
    void RequestDate(Action<Outcome<string?>> done);
}
