namespace Rivetmoor.Missions;

/// <summary>Stands where no target is set, and fails loudly when an assignment is authored to use it.</summary>
public sealed class DummyMissionTarget : IMissionTarget
{
    public Assignment? mission
    {
        get => throw Unset();
        set => throw Unset();
    }

    public void Start() => throw Unset();

    public void Stop() => throw Unset();

    public bool IsActive() => throw Unset();

    public void Finish() => throw Unset();

    private static NotImplementedException Unset() => new("The assignment's mission target is not implemented.");
}
