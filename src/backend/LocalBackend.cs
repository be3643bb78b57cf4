namespace Rivetmoor.Backend;

/// <summary>The back end that lives in the data folder and needs neither a network nor any set-up.</summary>
public static class LocalBackend
{
    /// <param name="shippedRemoteValues">A JSON object: the remote values that the player's own file is laid over.</param>
    public static void Install(Host host, string shippedRemoteValues)
    {
        var folder = host.Options.Data;
        var settings = JsonFile.Read<Settings>("settings.json") ?? new Settings();
        var authentication = new LocalAuthentication(folder);
        var ads = new LocalAdNetwork();

        host.Provide(settings);
        host.Provide<ICloud>(new LocalCloud(folder));
        host.Provide<IRecordStore>(new LocalRecordStore(folder));
        host.Provide<IRemoteConfig>(new LocalRemoteConfig(shippedRemoteValues));
        host.Provide<IClockServer>(
            string.IsNullOrWhiteSpace(settings.TimeServer) ? new LocalClockServer() : new HttpClockServer(settings.TimeServer));
        host.Provide<IAuthentication>(authentication);
        host.Provide<IPlatformAccount>(new LocalPlatformAccount());
        host.Provide<ILeaderboards>(new LocalLeaderboards(authentication));
        host.Provide<IAdNetwork>(ads);
        host.Provide<IAdMediation>(ads);
        host.Provide<ITrackingConsent>(ads);
        host.Provide(ads.Screen);
        host.Provide<INotifications>(new LocalNotifications());
        host.Provide<IAnalytics>(new LocalAnalytics(folder));
        host.Provide<ICrashReports>(new LocalCrashReports(folder, host.Options.Device));
        host.Provide<ISocial>(new LocalSocial());
        host.Provide<IStoreReview>(new LocalStoreReview(settings.ReviewPage));
    }
}
