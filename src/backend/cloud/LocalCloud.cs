namespace Rivetmoor.Backend;

/// <summary>The data folder is always within reach; all it depends on is that it can be written to.</summary>
public sealed class LocalCloud(DataFolder folder) : ICloud
{
    private readonly ReactiveProperty<bool> _connected = new(true);

    public bool IsReachable => true;

    public Observable<bool> Connected => _connected;

    public void CheckDependencies(Action<Outcome<Unit>> done) =>
        Reply.AfterDisk(() => { Directory.CreateDirectory(folder.PathOf(LocalRecordStore.UsersFolder)); }, done);

    public void Close() => _connected.Value = false;
}
