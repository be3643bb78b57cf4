/*
 * Tries the platform account first and falls back to the user the back end remembers, or to a new
 * guest. Successful sign-ins all end in AfterAuthorization, which stores the user, requests the
 * record, and sets up ads and analytics. Platform results arrive through events and back-end
 * results through callbacks, so CurrentUser may already be set when a platform login succeeds; the
 * credential is then linked to that user.
 */
namespace Rivetmoor.Services;

/// <summary>Signs the player in, with the platform account or else as a guest, and then has the record loaded.</summary>
public sealed partial class AuthorizationService : SingletonService<AuthorizationService>
{
    private readonly IAuthentication _auth = Host.Current.Get<IAuthentication>();
    private readonly IPlatformAccount _account = Host.Current.Get<IPlatformAccount>();
    private readonly IAdMediation _mediation = Host.Current.Get<IAdMediation>();
    private readonly Settings _settings = Host.Current.Get<Settings>();
    /// <summary>
    /// Never reset, so this service asks for the record at most once, however many sign-ins follow.
    /// </summary>
    private bool _isRecordRequested;

    /// <summary>Null until a sign-in succeeds.</summary>
    public User? CurrentUser { get; private set; }

    protected override void OnAwake()
    {
        _auth.StateChanged += LogUser;
        ReportActivation();
        _account.LoginSucceeded += HandleLoginSuccess;
        _account.LoginFailed += HandleFailSuccess;
        _mediation.AddNetwork(_settings.SecondAdNetworkAppId, _settings.SecondAdNetworkZoneId);
        // The login handlers are attached above, before this call, so that a result cannot arrive
        // unheard.
        StartPlatformLogin();
        base.OnAwake();
        Log.Info("Start service AuthorizationService");
        WatchConnection();
        RemoteConfigHelper.Config?.FetchAndActivate();
    }

    protected override void OnPauseChanged(bool paused) => Host.Current.Get<IAdNetwork>().SetPaused(paused);

    protected override void OnDestroy()
    {
        // These events belong to objects of the host, so the handlers are taken off again to keep
        // a destroyed service from being called.
        _auth.StateChanged -= LogUser;
        _account.LoginSucceeded -= HandleLoginSuccess;
        _account.LoginFailed -= HandleFailSuccess;

        // Not in OnQuit, where the last save may be still to come.
        Host.Current.Get<ICloud>().Close();
    }

    private static void ReportActivation()
    {
        var social = Host.Current.Get<ISocial>();
        if (social.IsInitialized)
        {
            social.ReportActivation();
            return;
        }

        social.Initialize(() =>
        {
            // The callback does not say whether initialization worked, so the state is checked
            // again before reporting.
            if (social.IsInitialized)
            {
                social.ReportActivation();
            }
            else
            {
                Log.Warning("The social service failed to initialise.");
            }
        });
    }

    private void LogUser()
    {
        if (_auth.CurrentUser is { } user)
        {
            Log.Info($"IsAnonymous: {user.IsAnonymous}");
            Log.Info($"DisplayName: {user.DisplayName}");
        }
    }

    private void StartPlatformLogin()
    {
        try
        {
            _account.Initialize();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            // An exception here is treated like a failed login, so the player still gets a
            // remembered or guest user.
            CheckLastAuthStatus();
        }
    }

    private void HandleLoginSuccess(string? serverAuthCode) => PlatformSpecificSignIn(_auth.CredentialFor(serverAuthCode));

    private void HandleFailSuccess() => CheckLastAuthStatus();

    private void PlatformSpecificSignIn(Credential? credential)
    {
        // Three cases: no credential means a guest sign-in, a credential without a current user
        // signs in directly, and a credential with a current user is linked to that user.
        if (credential is null)
        {
            Log.Error("No server auth code was obtained: the platform account is not set up properly.");
            SignAsGuest();
        }
        else if (CurrentUser is null)
        {
            SignIn(credential);
        }
        else
        {
            LinkToCurrentUser(credential);
        }
    }

    private void LinkToCurrentUser(Credential credential)
    {
        try
        {
            _auth.LinkWithCredential(credential, outcome =>
            {
                Finish("LinkWithCredentialAsync", outcome);
                // Only a fault leads on to a plain sign-in with the same credential; a canceled
                // link leaves the current user as is. Finish has already logged the failure by
                // then.
                if (outcome.Status == CallStatus.Faulted)
                {
                    SignIn(credential);
                }
            });
        }
        catch (InvalidOperationException)
        {
            // A link that is refused by an exception, before any outcome, takes the same way out
            // as a faulted one.
            SignIn(credential);
        }
    }

    private void SignIn(Credential credential) =>
        _auth.SignInWithCredential(credential, outcome => Finish("SignInWithCredentialAsync", outcome));

    private void SignAsGuest() => _auth.SignInAnonymously(outcome => Finish("SignInAnonymouslyAsync", outcome));

    private void Finish(string call, Outcome<User> outcome)
    {
        // Success needs a user as well as the flag; a success without one is logged as an error.
        if (outcome is { Succeeded: true, Value: { } user })
        {
            AfterAuthorization(user);
        }
        else
        {
            bool canceled = outcome.Status == CallStatus.Canceled;
            Log.Error(canceled ? $"{call} was canceled." : $"{call} encountered an error: {outcome.Error}");
        }
    }

    /// <summary>Takes over the user whom the back end remembers, or signs in as a guest when there is none.</summary>
    private void CheckLastAuthStatus()
    {
        if (_auth.CurrentUser is not { } remembered)
        {
            if (CurrentUser is not null)
            {
                Log.Info($"Signed out {CurrentUser.UserId}");
            }

            // Cleared before the guest sign-in, so a platform login that arrives meanwhile signs
            // in directly and does not try to link to a user who is gone.
            CurrentUser = null;
            SignAsGuest();
        }
        else if (remembered != CurrentUser)
        {
            // Reached only for a user other than the current one. The repeated calls from
            // RetrySignIn therefore do not restart the ads or log another login for the same user.
            AfterAuthorization(remembered);
        }
    }

    private void AfterAuthorization(User user)
    {
        CurrentUser = user;

        // A second sign-in during a slow read must not start a second read.
        if (!Player.Instance.HasModel && !_isRecordRequested)
        {
            _isRecordRequested = true;
            Player.Instance.Load();
        }

        StartAds(user);
        var analytics = Host.Current.Get<IAnalytics>();
        analytics.CollectionEnabled = Analytics.HasConsent;
        // One assignment gives crash reports and analytics the same id.
        analytics.UserId = Host.Current.Get<ICrashReports>().UserId = user.UserId;
        analytics.LogEvent("login", ("Id", user.UserId));
    }

    private void StartAds(User user)
    {
        try
        {
            _mediation.SetUser(user.UserId);
        }
        catch (Exception failure)
        {
            Log.Error($"AuthorizationService.Start EXCEPTION\n{failure}");
        }

        // Outside the try, so ads start even when setting the user failed.
        _mediation.Start(_settings.AdMediationKey);
    }
}
