namespace Rivetmoor.Backend;

/// <summary>The connection to the back end as a whole.</summary>
public interface ICloud
{
    /// <summary>Whether the device has a way to reach the back end at all.</summary>
    bool IsReachable { get; }

    /// <summary>Reports the state of the connection, and each change of it.</summary>
    Observable<bool> Connected { get; }

    void CheckDependencies(Action<Outcome<Unit>> done);

    /// <summary>Ends the connection. Writes that have been started still land.</summary>
    void Close();
}
