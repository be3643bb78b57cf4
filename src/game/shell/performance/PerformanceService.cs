/*
 * Closes a loop between frame rate and picture quality. The monitor measures each frame while the
 * window has focus and no scene is loading; its state moves QualityLevel by one step, and a change
 * of level, automatic mode or window size runs UpdateSettings. That resizes the texture, saves
 * both preferences and restarts the measuring.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.PerformanceController;

/// <summary>Owns the quality level and the texture the 3D cameras draw into, and fits the level to the frame rate.</summary>
public sealed class PerformanceService : SingletonService<PerformanceService>
{
    public readonly Property<RenderTexture?> MainRenderTexture = new();
    public readonly Property<QualitySettings> QualityLevel = new(QualitySettings.Low);
    public readonly Property<bool> AutoQualityLevel = new(true);

    private const string LevelKey = "QualityLevel";
    private const string AutoKey = "AutoQualityLevel";

    private readonly FPSMonitor _fpsMonitor = new();

    /// <summary>A level that proved too much is not tried again, or the picture would swing between two for ever.</summary>
    private QualitySettings _ceiling = QualitySettings.High;
    /// <summary>
    /// Limits the error about a frame rate too low even at the lowest level to a single log entry.
    /// </summary>
    private bool _hasGivenUp;

    public ReadOnlyProperty<FPSState> CurrentState => _fpsMonitor.CurrentState;

    protected override void OnAwake()
    {
        base.OnAwake();
        FPSMonitor.Initialize();
        var saved = (QualitySettings)Preferences.GetInt(LevelKey, -1);
        // The default of -1 is no defined level, so a missing preference, like an out-of-range
        // one, falls back to the device's level.
        QualityLevel.Value = Enum.IsDefined(saved) ? saved : AndroidDeviceInfo.GetQualityLevel();
        AutoQualityLevel.Value = Preferences.GetInt(AutoKey, 1) == 1;
        Log.Info($"IsHighDevice? {(IOSDeviceInfo.IsHighDevice() ? "yes" : "no")}");
        Log.Info($"Setting qualitySettings = {QualityLevel.Value}");

        Host.Current.LowMemory += OnLowMemory;
        // Switching the automatic mode lifts the ceiling, which gives levels that failed earlier
        // another chance.
        AutoQualityLevel.Subscribe(_ => _ceiling = QualitySettings.High).AddTo(this);
        var changes = MultiObserver.Create().Add(QualityLevel).Add(AutoQualityLevel).Add(Display.Resized).AddTo(this);
        changes.Observable.Subscribe(_ => UpdateSettings());
        CurrentState.Where(_ => AutoQualityLevel.Value).Subscribe(FollowFrameRate).AddTo(this);
    }

    protected override void OnServiceStart() => Streams.EveryFrame
        .Where(static _ => Host.Current.HasFocus && !Scenes.IsLoading)
        .Subscribe(_ => _fpsMonitor.Measure())
        .AddTo(this);

    protected override void OnDestroy() => Host.Current.LowMemory -= OnLowMemory;

    private void UpdateSettings()
    {
        var (width, height) = ResolutionHelper.GetScreenResolution(QualityLevel.Value);
        CheckRT(width, height);
        RenderQuality.Level = (int)QualityLevel.Value;
        Preferences.SetInt(LevelKey, (int)QualityLevel.Value);
        Preferences.SetInt(AutoKey, AutoQualityLevel.Value ? 1 : 0);
        // Frames drawn at the old level or size would distort the next average.
        _fpsMonitor.Restart();
    }

    private void CheckRT(int width, int height)
    {
        var texture = MainRenderTexture.Value;
        // With no texture yet, the first comparison is null against a number and so true, and
        // texture.Height is not reached. Levels can share a size: in a window 600 high, Low and
        // Medium both give 600, and the texture is kept.
        if (texture?.Width != width || texture.Height != height)
        {
            texture?.Release();
            MainRenderTexture.Value = new RenderTexture(width, height);
        }
    }

    private void OnLowMemory()
    {
        if (AutoQualityLevel.Value && QualityLevel.Value > QualitySettings.Low)
        {
            StepDown();
        }
    }

    private void FollowFrameRate(FPSState state)
    {
        switch (state)
        {
            // The ceiling holds the level down after a fall: when High drops to Medium, the
            // ceiling is Medium, and a later Rising changes nothing.
            case FPSState.Rising when QualityLevel.Value < _ceiling:
                QualityLevel.Value++;
                break;
            case FPSState.Falling when QualityLevel.Value > QualitySettings.Low:
                StepDown();
                break;
            case FPSState.Falling when !_hasGivenUp:
                _hasGivenUp = true;
                Log.Error("Can't keep up, what else can I do?");
                break;
        }
    }

    /// <summary>
    /// The decrement comes first, so the ceiling becomes the new, lower level. Callers must check
    /// that the level is above Low.
    /// </summary>
    private void StepDown() => _ceiling = --QualityLevel.Value;
}
