namespace Rivetmoor.UI.NavBar;

/// <summary>The tools tier, and whether a better one can be bought.</summary>
public sealed class ToolsLevelView : RecordView
{
    public Sprite? updateToolsIcon;
    public Sprite? normalToolsIcon;

    public Observable<int> readableToolsLevel =>
        HasModel ? Model.tools.Select(static tier => (int)tier + 1) : Observable.Return(0);

    /// <summary>Premium tools are no step on the tools screen, so the best tier has nothing above it.</summary>
    public Observable<bool> areToolsAvailableForUpdate => HasModel
        ? Player.Instance.HighestAvailableTools
            .CombineLatest(Model.tools, static (best, owned) => best > owned && best < Tools.Premium)
        : Observable.Return(false);

    public Observable<Sprite?> toolsIcon =>
        areToolsAvailableForUpdate.Select(better => better ? updateToolsIcon : normalToolsIcon);
}
