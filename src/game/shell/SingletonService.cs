namespace Rivetmoor;

/// <summary>A singleton that starts its work once the game is initialized. Services start in order of creation.</summary>
public abstract class SingletonService<T> : Singleton<T>
    where T : SingletonService<T>, new()
{
    protected override void OnAwake()
    {
        if (Initializer.Instance.isGameInitialized)
        {
            OnServiceStart();
        }
        else
        {
            Initializer.Instance.onGameInitialized += OnServiceStart;
        }
    }

    protected virtual void OnServiceStart() { }
}
