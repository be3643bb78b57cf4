namespace Rivetmoor.Missions;

/// <summary>A target that listens to the progress bus. It only adds: capping and finishing are left to the service.</summary>
public abstract class MissionTarget : IMissionTarget
{
    public Assignment? mission { get; set; }

    protected abstract ProgressType Counted { get; }

    public void Start() => ProgressService.Instance.onNotify += OnNotify;

    public void Stop() => ProgressService.Instance.onNotify -= OnNotify;

    public bool IsActive() => mission?.status.Value == AssignmentStatus.Active;

    public void Finish() => mission?.currentValue.Value = mission.targetValue.Value;

    /// <summary>A filter that is switched on accepts no subject of the wrong kind.</summary>
    protected virtual bool Accepts(object? subject) => true;

    private void OnNotify(NotifyEventArgs report)
    {
        if (report.progressType == Counted && Accepts(report.subject))
        {
            mission?.currentValue.Value += report.value;
        }
    }
}
