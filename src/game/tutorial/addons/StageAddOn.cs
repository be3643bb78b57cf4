namespace Rivetmoor.Tutorial;

/// <summary>Does something for as long as the stage on its node runs.</summary>
public abstract class StageAddOn : Component
{
    protected abstract void OnEnter();

    protected abstract void OnExit();

    protected override void OnCreate()
    {
        var stage = Node.Get<TutorialStage>();
        stage.OnStageEnter += OnEnter;
        stage.OnStageExit += OnExit;
    }
}
