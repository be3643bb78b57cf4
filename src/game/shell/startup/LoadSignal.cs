namespace Rivetmoor;

/// <summary>Reports its scene complete, which it is only once the player's record is there.</summary>
public sealed class LoadSignal : Component
{
    /// <summary>Seconds for the scene to settle behind the loading screen.</summary>
    public float delay = 0.1f;

    /// <summary>Logged once the first frame without the loading screen has been drawn.</summary>
    public static string ShownMessage(string scene) => $"The scene '{scene}' is shown.";

    protected override void OnStart() => After(delay, LoadComplete);

    protected override void OnDestroy() => Player.Instance.afterPlayerLoaded -= AfterPlyaerLoad;

    private void LoadComplete()
    {
        if (Initializer.Instance.isPlayerLoaded)
        {
            Complete();
        }
        else
        {
            Player.Instance.afterPlayerLoaded += AfterPlyaerLoad;
        }
    }

    private void AfterPlyaerLoad()
    {
        Player.Instance.afterPlayerLoaded -= AfterPlyaerLoad;
        NextFrame(Complete);
    }

    private void Complete()
    {
        LoadManager.Instance.OnSceneCompleted();
        string message = ShownMessage(Name);
        Scheduler.AtEndOfFrame(() => Log.Info(message));
    }
}
