using Rivetmoor.Materials;

namespace Rivetmoor.Data;

/// <summary>A family of paints for one kind of tank.</summary>
public sealed class PaintingGroup : Model
{
    public ModelReference<PaintingGroupMetadata> metadata = new();
    public ModelReference<Tank> targetTank = new();
    public Dictionary<PaintingTarget, SmartAssetReference> normalMapsSAR = [];
    public Dictionary<PaintingTarget, SmartAssetReference> mixMapsSAR = [];
    public List<Painting> paintings = [];

    public bool IsForTank(Tank tank) => targetTank.Get()?.ModelId == tank.ModelId;
}
