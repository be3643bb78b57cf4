namespace Rivetmoor.Backend;

/// <summary>Counts the times the game is opened.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ReportActivation();
}
