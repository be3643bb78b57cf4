namespace Rivetmoor;

/// <summary>Reports its scene complete, which it is only once the player's record is there.</summary>
public sealed class LoadSignal : Component
{
    /// <summary>Seconds for the scene to settle behind the loading screen.</summary>
    public float delay = 0.25f;

    protected override void OnStart() => After(delay, LoadComplete);

    protected override void OnDestroy() => Player.Instance.afterPlayerLoaded -= AfterPlyaerLoad;

    private void LoadComplete()
    {
        if (Initializer.Instance.isPlayerLoaded)
        {
            LoadManager.Instance.OnSceneCompleted();
        }
        else
        {
            Player.Instance.afterPlayerLoaded += AfterPlyaerLoad;
        }
    }

    private void AfterPlyaerLoad()
    {
        Player.Instance.afterPlayerLoaded -= AfterPlyaerLoad;
        NextFrame(LoadManager.Instance.OnSceneCompleted);
    }
}
