/*
 * Rebuilds the host's list of pending notices from the player's current orders, at service start
 * and whenever Reschedule is called. Everything pending is cancelled first, so repeated calls do
 * not pile up duplicates. On a host without notifications the calls do nothing.
 */
namespace Rivetmoor.Services;

/// <summary>Schedules a notice for each tank on its way, and reminders for a player who stays away.</summary>
public sealed class NotificationService : SingletonService<NotificationService>
{
    public LocalizedText msgTankDelivered = new();
    public LocalizedText msgOffline1 = new();
    public LocalizedText msgOffline7 = new();
    public LocalizedText msgOffline14 = new();
    public ITimeProvider timeProvider = new LocalTimeProvider();

    private const string Title = "Rivetmoor";
    private const int DefaultImportance = 3;

    private static readonly NoticeChannel _channel =
        new("rmq_channel", "Game notifications", "Game notifications", DefaultImportance);

    private static INotifications? Notifications => Host.Current.Find<INotifications>();

    /// <summary>Replaces the whole schedule.</summary>
    public void Reschedule()
    {
        Notifications?.CancelAll();
        // The cancelling has already happened, so without a record nothing stays scheduled, not
        // even the reminders.
        if (!Player.Instance.HasModel)
        {
            return;
        }

        var now = timeProvider.ProvideNow();
        foreach (var order in Player.Instance.AllScoutings)
        {
            // Orders whose claim time has passed are left out. One due at 15:00, seen at 14:20,
            // gets a delay of 40 minutes.
            if (order.status.Value == ScoutingStatus.Completed && order.claimTime.Value > now)
            {
                AddNotofication(order.claimTime.Value - now, msgTankDelivered);
            }
        }

        AddNotofication(TimeSpan.FromDays(1), msgOffline1);
        AddNotofication(TimeSpan.FromDays(7), msgOffline7);
        AddNotofication(TimeSpan.FromDays(14), msgOffline14);
    }

    /// <summary>
    /// The text is fetched at scheduling time, so a pending notice keeps its wording until the next
    /// Reschedule.
    /// </summary>
    public void AddNotofication(TimeSpan delay, LocalizedText text) =>
        Notifications?.Schedule(new Notice(_channel.Id, Title, text.Get(), Time.LocalNow + delay));

    protected override void OnAwake()
    {
        Notifications?.RegisterChannel(_channel);
        base.OnAwake();
    }

    protected override void OnServiceStart() => Reschedule();
}
