namespace Rivetmoor.UI.NavBar;

/// <summary>Whether the top bar offers its shortcut to the chests.</summary>
public sealed class CratesAvailableView : RecordView
{
    public bool areCratesAvailable;

    public Observable<bool> cratesAvailable => Observable.Return(areCratesAvailable);
}
