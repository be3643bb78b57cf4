namespace Rivetmoor;

/// <summary>Keeps one component enabled exactly when another is.</summary>
public sealed class SyncEnable(Component objectToSync, Component referenceObject) : Component
{
    private readonly Component _objectToSync = objectToSync;
    private readonly Component _referenceObject = referenceObject;

    protected override void OnFrame() => _objectToSync.Enabled = _referenceObject.Enabled;
}
