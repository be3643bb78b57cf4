/*
 * Ties a list of paints to the tank they fit and to the shared metadata that holds their name,
 * price and unlocking.
 */
using Rivetmoor.Materials;

namespace Rivetmoor.Data;

/// <summary>A family of paints for one kind of tank.</summary>
public sealed class PaintingGroup : Model
{
    public ModelReference<PaintingGroupMetadata> metadata = new();
    public ModelReference<Tank> targetTank = new();
    [AssetType(typeof(Texture))] public Dictionary<PaintingTarget, SmartAssetReference> normalMapsSAR = [];
    [AssetType(typeof(Texture))] public Dictionary<PaintingTarget, SmartAssetReference> mixMapsSAR = [];
    public List<Painting> paintings = [];

    /// <summary>
    /// Compares ids, not objects; without a target tank the answer is false.
    /// </summary>
    public bool IsForTank(Tank tank) => targetTank.Get()?.ModelId == tank.ModelId;
}
