namespace Rivetmoor.Playtesting;

/// <summary>
/// One feature's stretch of the tour. Every class that implements this is found and walked; nothing lists them.
/// </summary>
public interface IRoute
{
    /// <summary>Starts a game, passes it to <see cref="Guide.Join"/>, plays it, and stops at whatever is worth seeing.</summary>
    void Walk(Guide guide);
}
