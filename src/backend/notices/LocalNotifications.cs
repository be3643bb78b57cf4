namespace Rivetmoor.Backend;

/// <summary>
/// The schedule, kept in the data folder. A notice that falls due while the game runs unfocused asks for the window's
/// attention and is delivered; a player who is already looking, or a game that is not running, needs none.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    private const string FileName = "notices.json";

    private readonly HashSet<string> _channels = [];
    private readonly List<Notice> _schedule;
    private bool _hasChanged;

    public LocalNotifications()
    {
        _schedule = JsonFile.Read<List<Notice>>(FileName) ?? [];
        _schedule.RemoveAll(static notice => notice is null || notice.FireTime <= Time.LocalNow);
        Scheduler.Every(1f, DeliverDue);
        Host.Current.On(FramePhase.EndOfFrame, WriteChanges);
    }

    public event Action<Notice>? Delivered;

    public IReadOnlyList<Notice> Scheduled => _schedule;

    public void RegisterChannel(NoticeChannel channel) => _channels.Add(channel.Id);

    public void Schedule(Notice notice)
    {
        if (!_channels.Contains(notice.ChannelId))
        {
            throw new ArgumentException($"There is no channel '{notice.ChannelId}'.", nameof(notice));
        }

        // Without a kind, the time is read back from the file as it was written, whatever the zone.
        _schedule.Add(notice with { FireTime = DateTime.SpecifyKind(notice.FireTime, DateTimeKind.Unspecified) });
        _hasChanged = true;
    }

    public void CancelAll()
    {
        _schedule.Clear();
        _hasChanged = true;
    }

    private void DeliverDue()
    {
        while (_schedule.Find(static notice => notice.FireTime <= Time.LocalNow) is { } due)
        {
            _schedule.Remove(due);
            _hasChanged = true;
            if (!Host.Current.HasFocus)
            {
                Host.Current.Options.Device.RequestAttention();
                Delivered?.Invoke(due);
            }
        }
    }

    private void WriteChanges()
    {
        if (_hasChanged)
        {
            _hasChanged = false;
            JsonFile.Write(FileName, _schedule);
        }
    }
}
