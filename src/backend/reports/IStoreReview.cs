namespace Rivetmoor.Backend;

/// <summary>Lets the player rate the game.</summary>
public interface IStoreReview
{
    /// <summary>Whether there is anywhere to leave a review.</summary>
    bool IsAvailable { get; }

    void RequestReview();
}
