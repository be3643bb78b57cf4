namespace Rivetmoor.Backend;

/// <summary>Opens the review page that the settings name.</summary>
public sealed class LocalStoreReview(string reviewPage) : IStoreReview
{
    public bool IsAvailable => Links.CanOpen(reviewPage);

    public void RequestReview() => Links.Open(reviewPage);
}
