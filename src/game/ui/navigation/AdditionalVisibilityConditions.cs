namespace Rivetmoor.UI;

/// <summary>Switches its node on and off by whether a tank is selected and by the scene that is loaded.</summary>
public sealed class AdditionalVisibilityConditions : Component
{
    public SelectedTank selectedTank;
    public CurrentScene currentScene;

    private bool _sceneFits = true;

    public enum SelectedTank
    {
        Whatever,
        Yes,
        No,
    }

    public enum CurrentScene
    {
        Whatever,
        Workshop,
        Renovation,
    }

    private Observable<bool>? SceneFlag => currentScene switch
    {
        CurrentScene.Workshop => Initializer.Instance.inWorkshop,
        CurrentScene.Renovation => Initializer.Instance.inRenovation,
        _ => null,
    };

    protected override void OnCreate()
    {
        if (selectedTank != SelectedTank.Whatever)
        {
            // Watching the index is not enough: a first tank changes what index 0 means without changing it.
            Streams.EveryFrame.Select(static _ => Player.Instance.SelectedTank is not null)
                .DistinctUntilChanged()
                .Subscribe(_ => CheckVisibility())
                .AddTo(this);
        }

        SceneFlag?.Subscribe(OnSceneFlag).AddTo(this);
        CheckVisibility();
    }

    private void OnSceneFlag(bool inScene)
    {
        _sceneFits = inScene;
        CheckVisibility();
    }

    private void CheckVisibility()
    {
        bool tankFits = selectedTank == SelectedTank.Whatever
            || (selectedTank == SelectedTank.Yes) == (Player.Instance.SelectedTank is not null);
        Node.Active = tankFits && _sceneFits;
    }
}
