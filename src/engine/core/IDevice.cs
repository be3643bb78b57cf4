namespace Rivetmoor.Engine;

/// <summary>The machine the game runs on: the desktop's real one, or a test's.</summary>
public interface IDevice
{
    DateTime UtcNow { get; }

    /// <summary>How far local time is ahead of UTC.</summary>
    TimeSpan UtcOffset { get; }

    /// <summary>The system language as a two-letter code, such as "en".</summary>
    string Language { get; }

    string Model { get; }

    void OpenLink(Uri address);

    /// <summary>Asks the player to look at the window, without taking the focus.</summary>
    void RequestAttention();
}
