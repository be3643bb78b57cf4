namespace Rivetmoor.PerformanceController;

/// <summary>Shows its node only from a given quality level up.</summary>
public sealed class QualityController : Component
{
    public QualitySettings qualityLevel;

    protected override void OnStart() =>
        PerformanceService.Instance.QualityLevel.Subscribe(level => Node.Active = level >= qualityLevel).AddTo(this);
}
