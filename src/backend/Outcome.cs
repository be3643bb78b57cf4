namespace Rivetmoor.Backend;

public enum CallStatus
{
    Succeeded,
    Canceled,
    Faulted,
}

/// <summary>How a call to the back end ended. Every call answers on the game's thread, in a later frame.</summary>
public readonly record struct Outcome<T>(CallStatus Status, T? Value = default, string Error = "")
{
    public bool Succeeded => Status == CallStatus.Succeeded;

    public static Outcome<T> Success(T value) => new(CallStatus.Succeeded, value);

    public static Outcome<T> Failure(string error) => new(CallStatus.Faulted, Error: error);
}
