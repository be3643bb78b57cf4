namespace Rivetmoor.Backend;

/// <summary>Tuning values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>The active value of a key, or null when it is not set.</summary>
    string? Find(string key);

    /// <summary>Looks for new values in the background. Until they arrive the old ones stay active.</summary>
    void FetchAndActivate();
}
