namespace Rivetmoor.Missions;

/// <summary>Counts the progress that passes its filters toward an assignment.</summary>
public interface IMissionTarget
{
    Assignment? mission { get; set; }

    void Start();

    void Stop();

    bool IsActive();

    void Finish();
}
