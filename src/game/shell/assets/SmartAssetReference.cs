namespace Rivetmoor;

/// <summary>An asset by name that is loaded once, however many callers ask for it meanwhile.</summary>
public sealed class SmartAssetReference(string assetId = "")
{
    private List<Action<object?>>? _waiting;
    private bool _isLoaded;

    public string AssetId => assetId;

    /// <summary>Null until the load has completed, and when it has failed.</summary>
    public object? Asset { get; private set; }

    /// <summary>Any asset, or path of one, may be assigned: its kind matters only to whoever asks for it.</summary>
    public bool ValidateAsset(object assetOrPath) => true;

    /// <summary>Hands the asset over, at once if it is loaded; null when it is not a <typeparamref name="T"/>.</summary>
    public void GetAsync<T>(Action<T?>? onLoaded = null)
        where T : class
    {
        if (_isLoaded)
        {
            onLoaded?.Invoke(Asset as T);
            return;
        }

        if (_waiting is null)
        {
            _waiting = [];
            Assets.LoadAsync<object>(assetId, Serve);
        }

        _waiting.Add(asset => onLoaded?.Invoke(asset as T));
    }

    private void Serve(object? asset)
    {
        (Asset, _isLoaded) = (asset, true);
        _waiting?.ForEach(caller => Log.Guard(() => caller(asset)));
        _waiting = null;
    }
}
