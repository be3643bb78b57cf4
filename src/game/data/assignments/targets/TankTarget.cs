namespace Rivetmoor.Missions;

/// <summary>A target whose subject is a tank, optionally of one kind or in one family of paints.</summary>
public abstract class TankTarget : MissionTarget
{
    public bool specifyTank;
    public bool speciyPaintingGroup;
    public ModelReference<PaintingGroupMetadata> paintingGroupMetadata = new();

    protected bool IsWantedKind(Tank? subject, ModelReference<Tank> wanted) =>
        !specifyTank || subject?.ModelId == wanted.Required.ModelId;

    protected bool HasWantedPaint(Tank? subject) =>
        !speciyPaintingGroup || subject?.painting.Get()?.FindPaintingGroup().metadata.Get() == paintingGroupMetadata.Required;
}
