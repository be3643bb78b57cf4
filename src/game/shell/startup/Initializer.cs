namespace Rivetmoor;

/// <summary>Starts the game, and switches between its content scenes afterwards.</summary>
public sealed class Initializer : Singleton<Initializer>
{
    public readonly ReactiveProperty<bool> inWorkshop = new();
    public readonly ReactiveProperty<bool> inRenovation = new();
    public readonly ReactiveProperty<bool> isBattle = new();

    public Action? onGameInitialized;

    public string workshopScene = "";
    public string uiScene = "";
    public string renovationScene = "";
    public string battleScene = "";

    public bool isGameInitialized { get; private set; }

    public bool isPlayerLoaded { get; private set; }

    public void LoadWorkshop() => SwitchTo(workshopScene, inWorkshop);

    public void LoadRenovation() => SwitchTo(renovationScene, inRenovation);

    public void LoadBattle() => SwitchTo(battleScene, isBattle);

    private void SwitchTo(string scene, ReactiveProperty<bool> flag)
    {
        Scenes.Load(scene, LoadMode.Single);
        RaiseOnly(flag);
    }

    private void RaiseOnly(ReactiveProperty<bool> flag)
    {
        inWorkshop.Value = flag == inWorkshop;
        inRenovation.Value = flag == inRenovation;
        isBattle.Value = flag == isBattle;
    }
}
