namespace Rivetmoor.Tutorial;

/// <summary>Lets the pointer through the 3D scene's own buttons during its stage, so that only the tank answers.</summary>
public sealed class MuteSceneInterface : StageAddOn
{
    private Canvas? _interface;

    protected override void OnEnter()
    {
        _interface = Scenes.Active.Root.FindBelow<Canvas>();
        _interface?.TakesInput = false;
    }

    protected override void OnExit() => _interface?.TakesInput = true;
}
