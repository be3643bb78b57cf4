namespace Rivetmoor.Backend;

/// <summary>Lets the player rate the game.</summary>
public interface IStoreReview
{
    void RequestReview();
}
