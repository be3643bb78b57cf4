namespace Rivetmoor.Backend;

public sealed record NoticeChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for a player who is looking elsewhere. <paramref name="FireTime"/> is the device's local time.</summary>
public sealed record Notice(string ChannelId, string Title, string Text, DateTime FireTime);

/// <summary>The schedule of notices.</summary>
public interface INotifications
{
    /// <summary>A notice has fallen due and should be put before the player.</summary>
    event Action<Notice>? Delivered;

    void RegisterChannel(NoticeChannel channel);

    void Schedule(Notice notice);

    void CancelAll();
}
