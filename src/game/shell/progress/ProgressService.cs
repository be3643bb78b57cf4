namespace Rivetmoor.Services;

/// <summary>The progress bus: features report what the player did, and whoever counts it listens.</summary>
public sealed class ProgressService : SingletonService<ProgressService>
{
    public Action<NotifyEventArgs>? onNotify;

    public static void Notify(ProgressType progressType, int value, object? subject = null) =>
        Instance.onNotify?.Invoke(new NotifyEventArgs(progressType, value, subject));

    /// <summary>Hears the reports of one kind until the owner is next disabled.</summary>
    public static void WhileEnabled(Component owner, ProgressType progressType, Action<NotifyEventArgs> hear)
    {
        var bus = Instance;
        Observable.FromEvent<NotifyEventArgs>(listener => bus.onNotify += listener, listener => bus.onNotify -= listener)
            .Where(report => report.progressType == progressType).Subscribe(hear).UntilDisabled(owner);
    }

    /// <summary>Reports each rise of the value, or with <paramref name="increaseOrDecreasee"/> false each fall.</summary>
    public static IDisposable MonitorProperty(Observable<int> property, ProgressType progressType, bool increaseOrDecreasee) =>
        property.Pairwise()
            .Select(change => increaseOrDecreasee ? change.Current - change.Previous : change.Previous - change.Current)
            .Where(static amount => amount > 0)
            .Subscribe(amount => Notify(progressType, amount));

    protected override void OnServiceStart()
    {
        var watches = new SerialDisposable().AddTo(this);
        Player.Instance.Records.Subscribe(record => watches.Disposable = Disposable.Combine(
            MonitorProperty(record.cash, ProgressType.GainedMoney, increaseOrDecreasee: true),
            MonitorProperty(record.fame, ProgressType.GainedFame, increaseOrDecreasee: true),
            MonitorProperty(record.gold, ProgressType.SpentGold, increaseOrDecreasee: false))).AddTo(this);
    }
}
