namespace Rivetmoor.Backend;

public enum TrackingStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>The platform's word on whether the player allows ads to be personal.</summary>
public interface ITrackingConsent
{
    TrackingStatus Status { get; }

    void Request(Action<TrackingStatus> done);
}
