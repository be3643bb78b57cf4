/*
 * Tracks whether the back end can be reached and shows the offline popup while it cannot. A check
 * each second updates isOnline; a change to it swaps the popup and starts or stops the sign-in
 * retries.
 */
namespace Rivetmoor.Services;

public sealed partial class AuthorizationService
{
    private const int OfflineAfterFailures = 10;
    private const float RetrySeconds = 3f;

    private readonly Property<bool> _isOnline = new();
    private IDisposable? _retry;
    private Popup? _offlinePopup;

    public ReadOnlyProperty<bool> isOnline => _isOnline;

    protected override void OnStart() => isOnline.Subscribe(OnOnlineChanged).AddTo(this);

    private void WatchConnection()
    {
        var cloud = Host.Current.Get<ICloud>();
        // The first connection counts at once, without waiting for the next check.
        cloud.Connected.Where(static connected => connected).Take(1).Subscribe(_ => _isOnline.Value = true).AddTo(this);
        Every(1f, () => UpdateConnectedStatus(cloud));
    }

    /// <summary>
    /// Both conditions must hold: a reachable cloud with 9 failures is still online, with 10 it is
    /// offline.
    /// </summary>
    private void UpdateConnectedStatus(ICloud cloud) =>
        _isOnline.Value = cloud.IsReachable && TimeService.Instance.OfflineCount < OfflineAfterFailures;

    private void OnOnlineChanged(bool online)
    {
        Log.Info($"Update: {online}");
        _offlinePopup?.Hide(instantly: true);
        _offlinePopup = online ? null : Popups.Get(UI.OfflinePopup.PopupName);
        _offlinePopup?.Show(instantly: true);

        // It repeats: a connection that never drops would otherwise get a single retry.
        _retry?.Dispose();
        _retry = online ? Every(RetrySeconds, RetrySignIn) : null;
    }

    private void RetrySignIn()
    {
        // Once the record is there, the timer keeps running but does nothing.
        if (!Player.Instance.HasModel)
        {
            CheckLastAuthStatus();
        }
    }
}
