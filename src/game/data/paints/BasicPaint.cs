using Rivetmoor.Materials;

namespace Rivetmoor.Data;

/// <summary>A paint that is one colour texture per paint slot.</summary>
public sealed class BasicPaint : Painting
{
    [AssetType(typeof(Texture))] public Dictionary<PaintingTarget, SmartAssetReference> albedoMapsSAR = [];

    public override List<SmartAssetReference> GetAssets() => [.. albedoMapsSAR.Values];
}
