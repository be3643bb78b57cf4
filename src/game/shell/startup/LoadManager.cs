namespace Rivetmoor;

/// <summary>Loads scenes behind the loading screen, which stays up while anyone holds a key to it.</summary>
public sealed class LoadManager : Singleton<LoadManager>
{
    /// <summary>What the loading screen's bar shows, from 0 to 1.</summary>
    public readonly Property<float> progressor = new();

    public Node? loadingScreen;
    public Action? onSceneLoaded;

    /// <summary>The scenes that can be loaded by their index.</summary>
    public string[] numberedScenes = [];

    private const string SceneKey = nameof(LoadManager);

    private readonly HashSet<string> _loadingScreenKeys = [];

    public bool IsLoadingScreenShown => _loadingScreenKeys.Count > 0;

    /// <summary>Loads the scene in place of the present one.</summary>
    public void LoadScene(string scene) => LoadSceneAsync(scene, LoadMode.Single);

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(int index) => LoadScene(numberedScenes[index]);

    /// <summary>The scene's own <see cref="LoadSignal"/> says when it is complete.</summary>
    public void LoadSceneAsync(string scene, LoadMode mode)
    {
        ShowLoadingScreen(SceneKey);
        Scenes.Load(scene, mode, progress => progressor.Value = progress);
    }

    public void ShowLoadingScreen(string key)
    {
        if (!IsLoadingScreenShown)
        {
            progressor.Value = 0f;
            loadingScreen?.Active = true;
            NextFrame(static () => Player.Instance.Save());
        }

        _loadingScreenKeys.Add(key);
    }

    public void HideLoadingScreen(string key)
    {
        _loadingScreenKeys.Remove(key);
        loadingScreen?.Active = IsLoadingScreenShown;
    }

    public void OnSceneCompleted()
    {
        HideLoadingScreen(SceneKey);
        Log.Guard(onSceneLoaded);
    }
}
